/*
 * Records links, the leave to sleep and the wish to quit instead of acting on them, so that
 * playthroughs can check them. Neither flag goes back to false, but a reader may clear the links.
 */
namespace Mervo.Playtest;

/// <summary>A device that only notes what the game asks of it.</summary>
public sealed class PretendDevice(string language, string dataFolder) : IDevice
{
    public string Language => language;

    public string DataFolder => dataFolder;

    public float DotsPerInch { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    public bool MaySleep { get; private set; }

    public bool HasQuit { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void LetScreenSleep() => MaySleep = true;

    public void Quit() => HasQuit = true;
}
