namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>How the character sits on the toilet.</summary>
internal static class Seat
{
    /// <summary>The child has turned to something else, so a character that was busy with the paper sits up again.</summary>
    public static void LeanBackFromPaper()
    {
        if (CharacterAnimationManager.instance is { } emotions
            && (emotions.IsLeanForward() || emotions.IsPointingToAssLOOP()
                || emotions.IsPointingToToiletLOOP() || emotions.IsLaughtingLOOP()))
        {
            emotions.MakeLeanBackwards(CharacterAnimationManager.Fade);
        }
    }
}
