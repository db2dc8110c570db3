/*
 * Gathers the sounds once, when the class is first used, and sorts them by name. Distinct drops a
 * sound that is found twice, such as in a field and in a voice.
 */
using System.Reflection;
using Mervo.Content.Sounds;

namespace Mervo.Playtest;

/// <summary>Finds every sound of the game: those in the content's static fields, and the four voices.</summary>
public static class SoundCatalogue
{
    private const BindingFlags StaticFields = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IReadOnlyList<Sound> All { get; } =
        [.. InFields().Concat(InVoices()).Distinct().OrderBy(sound => sound.Name)];

    private static IEnumerable<Sound> InVoices() => Enumerable.Range(1, 4).SelectMany(kind => Voice.Of(kind).All);

    /// <summary>
    /// Open generic types are skipped because their static fields cannot be read. A field may hold
    /// one sound or a sequence, and a null one adds nothing.
    /// </summary>
    private static IEnumerable<Sound> InFields() =>
        from type in typeof(CommonSounds).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(StaticFields)
        where field.FieldType == typeof(Sound) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Sound>))
        let value = field.GetValue(null)
        from sound in value is Sound single ? [single] : value as IEnumerable<Sound> ?? []
        select sound;
}
