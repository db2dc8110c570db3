namespace Mervo.Game.Core.Screen;

/// <summary>Gives a panel text larger letters on a small screen.</summary>
public sealed class FontResizer : Behaviour
{
    public PanelText? thisText;
    public float targetDiagonalInches = 5.5f;
    public int minimumFontSize = 50;
    public int maximumFontSize = 60;

    protected override void OnFrame()
    {
        // A screen that does not tell its density counts as a large one.
        float currentDiagonalInches = Stage.Display.WindowSize.Length() / Stage.Device.DotsPerInch;
        (thisText ?? Node.Get<PanelText>())?.FontSize =
            currentDiagonalInches > targetDiagonalInches ? minimumFontSize : maximumFontSize;
        Enabled = false;
    }
}
