namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>What all the dressing room's tools have in common.</summary>
internal static class DressRoom
{
    /// <summary>A tool has been picked up: the dye ball and the wardrobe get out of its way.</summary>
    public static void MakeWayForTool()
    {
        SkinDyes.instance?.TellToDie();
        Doors.instance?.DriveOut();
    }

    public static void Thank() => CharacterAnimationManager.instance?.MakeThank(CharacterAnimationManager.Fade, true);
}
