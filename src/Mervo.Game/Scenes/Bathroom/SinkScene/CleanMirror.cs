/*
 * Runs one round of fog each time the node is enabled: the fog is restored, fades in, is wiped by
 * fingers and fades out, after which the node turns itself off. OnFrame first follows the fingers,
 * then the timer, then takes one step of whichever fade is on. Two things start the fade out:
 * enough wiped test points when a finger lifts, or timerToShowMirror running past
 * timeToShowMirror.
 */
namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The fog on the mirror. Fingers wipe trails through it, and it goes once most is wiped, or in time.</summary>
public sealed class CleanMirror : Behaviour, TouchableInterface
{
    public required WipeableSprite fog;
    public Visual? steamOverlay;
    public Sound? brushingSound;
    public bool needToPlayBrushingSound = true;
    public float eraserRadius = 1;
    public float fadeTime = 1;

    /// <summary>The columns and rows of the points at which the fog is tested.</summary>
    public int xRayCount = 4;
    public int yRayCount = 3;
    public float percentageCleaned = 0.8f;
    public float timeToShowMirror = 30;
    public float timerToShowMirror;

    /// <summary>
    /// Where each finger was on the last frame, by finger id. The entry goes when the finger lifts,
    /// so that a later touch with the same id starts a new trail instead of a streak from the old
    /// spot.
    /// </summary>
    private readonly Dictionary<int, Vector2> lastPositions = [];
    private readonly ScrubLoop squeak;
    private bool needFadeIn;
    private bool needFadeOut;

    public CleanMirror() => squeak = new ScrubLoop(this);

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        if (brushingSound is null)
        {
            Log.Warn("No Sound");
        }
    }

    protected override void OnEnable()
    {
        fog.Restore();
        lastPositions.Clear();
        (needFadeIn, needFadeOut, timerToShowMirror) = (true, false, 0);
        Show(0);
    }

    protected override void OnDisable() => squeak.StopNow();

    protected override void OnFrame()
    {
        FollowFingers();
        timerToShowMirror += Clock.Delta;
        // The time limit also cuts short a fade in that is still going on.
        if (timerToShowMirror > timeToShowMirror)
        {
            (needFadeIn, needFadeOut) = (false, true);
        }

        if (needFadeIn)
        {
            FadeIn();
        }
        else if (needFadeOut)
        {
            FadeOut();
        }
    }

    private void FollowFingers()
    {
        bool rubbed = false;
        foreach (var finger in MultiTouch.instance is { } touches ? touches.currentTouches : [])
        {
            rubbed |= CleanSpot(finger);
            if (finger.IsLifted)
            {
                lastPositions.Remove(finger.Id);
                CheckPixels();
            }
        }

        // A tool's own sound comes first.
        if (!rubbed || needFadeOut)
        {
            squeak.StopSoon();
        }
        else if (AudioPlayer.instance is { } audio && (!audio.IsPlayingSfxLoop() || audio.sfxLoopingPlayer.Clip == brushingSound))
        {
            squeak.KeepUp(needToPlayBrushingSound ? brushingSound : null);
        }
    }

    /// <returns>Whether the finger has moved on the glass.</returns>
    private bool CleanSpot(Finger finger)
    {
        var spot = Camera.Main.ToWorld(finger.Position);
        // A finger seen for the first time has no entry, so last equals spot: the fog is wiped at
        // that one place, and the touch does not yet count as rubbing.
        var last = lastPositions.GetValueOrDefault(finger.Id, spot);
        lastPositions[finger.Id] = spot;
        fog.Wipe(last, spot, eraserRadius);
        return last != spot && fog.Bounds.Contains(spot);
    }

    private void CheckPixels()
    {
        var (glass, howManyCleaned) = (fog.Bounds, 0);
        // Dividing by the count plus one keeps the points off the edges. With 4 columns and 3 rows
        // they lie at 1/5 to 4/5 of the width and 1/4 to 3/4 of the height.
        var spacing = glass.Size / new Vector2(xRayCount + 1, yRayCount + 1);
        for (int column = 1; column <= xRayCount; column++)
        {
            for (int row = 1; row <= yRayCount; row++)
            {
                howManyCleaned += fog.IsWipedAt(glass.Min + spacing * new Vector2(column, row)) ? 1 : 0;
            }
        }

        // With the defaults 4 * 3 * 0.8 = 9.6, so 10 of the 12 points must be wiped. Nothing
        // counts until the fade in is over, and a fade out once begun is not called off here.
        needFadeOut |= !needFadeIn && howManyCleaned >= xRayCount * yRayCount * percentageCleaned;
    }

    private void FadeIn()
    {
        needFadeIn = !FadeTowards(1);
        if (!needFadeIn && SinkTap.instance is { } tap)
        {
            tap.Close();
            tap.mirrorEffectTimer = 0;
        }
    }

    private void FadeOut() => Node.Active = !FadeTowards(0);

    private bool FadeTowards(float alpha)
    {
        Show(Maths.MoveTowards(fog.Alpha, alpha, Clock.Delta / fadeTime));
        // The exact comparison works because MoveTowards stops on the goal and does not overshoot
        // it.
        return fog.Alpha == alpha;
    }

    private void Show(float alpha)
    {
        fog.Alpha = alpha;
        steamOverlay?.Alpha = alpha;
    }
}
