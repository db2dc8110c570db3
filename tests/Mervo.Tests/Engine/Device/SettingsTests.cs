/*
 * Runs Settings on a temporary folder, new for each test, and compares the values in memory with
 * the files on disk. Each Rig reads the folder when it starts, so a file written beforehand, or
 * left by an earlier rig, shows what is loaded.
 */
using System.Text;

namespace Mervo.Tests.Engine.Device;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mervo-").FullName;

    private string SettingsFile => Path.Combine(folder, Settings.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_reach_the_disk_once_they_rest_or_the_game_ends()
    {
        using (var rig = new Rig(folder: folder))
        {
            // A value that changes with each step never rests, so nothing may be written yet. The
            // last one is 100 / 400 = 0.25.
            for (int frame = 1; frame <= 100; frame++)
            {
                rig.Stage.Settings.Set("volume", frame / 400f);
                rig.Step();
            }

            Assert.False(File.Exists(SettingsFile));
            rig.Wait(1);
            // The settings file must be alone, with nothing left over from the writing.
            Assert.Equal([SettingsFile], Directory.GetFiles(folder));
            // Set just before the rig is disposed, so only the write at the end can save it;
            // quotes and Cyrillic letters must survive it.
            rig.Stage.Settings.Set("name", "\"Мерво\"");
        }

        using var later = new Rig(folder: folder);
        var settings = later.Stage.Settings;
        Assert.Equal((0.25f, "\"Мерво\""), (settings.GetFloat("volume"), settings.GetText("name")));
        // Text that is no number reads as 0.
        Assert.Equal(0, settings.GetInt("name"));
    }

    public static TheoryData<string> Damaged => new()
    {
        "",
        """{"volume": "0.5", "na""",
        "[1, 2]",

        // Far beyond anything that the game writes, and too long a text to be written back at all.
        $$"""{"volume": "0.5", "name": "{{new string('x', 1 << 20)}}"}""",
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_set_aside(string text)
    {
        File.WriteAllText(SettingsFile, text);
        using var rig = new Rig(folder: folder);

        // A volume that stands readable before the damage is not taken over either.
        Assert.False(rig.Stage.Settings.Has("volume"));
        Assert.Equal(text, File.ReadAllText(SettingsFile + ".damaged"));
    }

    [Fact]
    public void A_byte_order_mark_is_taken_for_text()
    {
        File.WriteAllText(SettingsFile, """{"volume": "0.25"}""", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        using var rig = new Rig(folder: folder);

        Assert.Equal(0.25f, rig.Stage.Settings.GetFloat("volume"));
        Assert.False(File.Exists(SettingsFile + ".damaged"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_line()
    {
        File.WriteAllText(SettingsFile, "");
        // A folder below a plain file cannot be created, so the writing is bound to fail.
        using var rig = new Rig(folder: Path.Combine(SettingsFile, "below a file"));
        for (int i = 1; i <= 3; i++)
        {
            rig.Stage.Settings.Set("count", i);
            // Lets each value rest long enough to be written, so a failure could be logged three
            // times.
            rig.Wait(1);
        }

        Assert.Single(rig.Logged);
        Assert.Equal(3, rig.Stage.Settings.GetInt("count"));
    }
}
