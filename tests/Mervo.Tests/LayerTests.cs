/*
 * Checks the layering of the projects through the references recorded in their assemblies: Stage's
 * names no other Mervo project, and MervoGame's names neither the desktop project nor SDL.
 */
using Mervo.Content;

namespace Mervo.Tests;

public class LayerTests
{
    [Fact]
    public void Each_project_names_only_those_below_it_and_the_rules_name_no_library()
    {
        Assert.DoesNotContain(Named(typeof(Stage)), name => name.StartsWith("Mervo.", StringComparison.Ordinal));
        // An exact match, so a newly used library would fail here too.
        Assert.Equal(["Mervo.Engine"], Named(typeof(CharacterKind)));
        Assert.DoesNotContain(
            Named(typeof(MervoGame)), name => name == "Mervo.Desktop" || name.StartsWith("SDL", StringComparison.Ordinal));
    }

    // The assemblies beyond the runtime that a project's code names.
    private static string[] Named(Type inProject) => [.. inProject.Assembly.GetReferencedAssemblies()
        .Select(reference => reference.Name!)
        .Where(name => !name.StartsWith("System", StringComparison.Ordinal) && name != "netstandard")
        .Order()];
}
