namespace Mervo.Game.Platform;

/// <summary>
/// Switches on the analytics plug-in's node, except on the maker's own test devices, which say so on the screen.
/// </summary>
public sealed class NeatPluginLocal : Behaviour
{
    public required Node neatPlugGameObj;
    public string[] testDeviceUniqueIDs = [];
    public bool excludeTestingDevices = true;
    public bool debugMode;

    /// <summary>Two hidden labels at the top of the screen.</summary>
    public required PanelText deviceLabel, noticeLabel;

    protected override void OnStart()
    {
        string? thisDeviceId = excludeTestingDevices ? Android.Bridge?.DeviceId : null;
        bool testingDevice = testDeviceUniqueIDs.Contains(thisDeviceId);
        if (!testingDevice || (debugMode && !neatPlugGameObj.Active))
        {
            Log.Info("Enabling Flurry Analytics");
            neatPlugGameObj.Active = true;
        }

        (deviceLabel.Text, noticeLabel.Text) = (thisDeviceId ?? "", "TESTING NEAT PLUG LOCAL");
        deviceLabel.Node.Active = noticeLabel.Node.Active = testingDevice;
    }
}
