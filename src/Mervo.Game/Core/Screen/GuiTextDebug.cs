namespace Mervo.Game.Core.Screen;

/// <summary>A log for hunting a fault, which is silent until it is switched on.</summary>
public static class GuiTextDebug
{
    public static bool debugIsOn { get; set; }

    public static void debug(string newString)
    {
        if (debugIsOn)
        {
            Log.Info(newString);
        }
    }
}
