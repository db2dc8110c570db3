namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>Once the character is dry, rolls the bath away and the wardrobe in.</summary>
public sealed class DriveIn : Behaviour
{
    public Sound? driveInSound;

    public required Node bath;
    public Vector2 startBathPosition;
    public Vector2 endBathPosition;

    public required Node cupboard;
    public Vector2 startCupboardPosition;
    public Vector2 endCupboardPosition;

    public float appearDelayTime;
    public float speed = 0.5f;

    private bool drivenIn;

    protected override void OnStart() => (bath.XY, cupboard.XY) = (startBathPosition, startCupboardPosition);

    protected override void OnFrame()
    {
        if (!drivenIn && DressStates.instance!.driveIn)
        {
            drivenIn = true;
            Run(StartDriveIn());
        }
    }

    // Each is left alone once it is there, since from then on the doors move the wardrobe.
    private IEnumerable<Wait> StartDriveIn()
    {
        yield return Wait.Seconds(appearDelayTime);
        AudioPlayer.Effect(driveInSound);
        for (bool bathIsThere = false, cupboardIsThere = false; !(bathIsThere && cupboardIsThere);)
        {
            bathIsThere = bathIsThere || bath.RollTowards(endBathPosition, speed);
            cupboardIsThere = cupboardIsThere || cupboard.RollTowards(endCupboardPosition, speed);
            yield return Wait.NextFrame;
        }
    }
}
