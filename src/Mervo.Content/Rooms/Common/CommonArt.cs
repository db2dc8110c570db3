namespace Mervo.Content.Rooms.Common;

/// <summary>Drawings that several rooms use. The white ones are meant to be tinted.</summary>
public static class CommonArt
{
    public static Sheet Sheet => Art.Sheet("Rooms/Common/Art/common");

    public static Picture Sparkle => Sheet["sparkle"];

    public static Picture Drop => Sheet["drop"];

    public static Picture Bubble => Sheet["bubble"];

    /// <summary>A soft round patch of white, for steam and mist.</summary>
    public static Picture Puff => Sheet["puff"];

    /// <summary>Two units wide.</summary>
    public static Picture Shadow => Sheet["shadow"];

    /// <summary>Points down, with its tip on the pivot.</summary>
    public static Picture Arrow => Sheet["arrow"];

    /// <summary>A pointing hand with its fingertip on the pivot.</summary>
    public static Picture Pointer => Sheet["pointer"];
}
