namespace Mervo.Engine.Device;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The user's language as two lower-case letters.</summary>
    string Language { get; }

    /// <summary>Where the game may keep files. It need not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>Real pixels to an inch, or 0 when that is not known.</summary>
    float DotsPerInch { get; }

    void OpenLink(Uri link);

    /// <summary>From now on the screen goes to sleep as the system says.</summary>
    void LetScreenSleep();

    void Quit();
}
