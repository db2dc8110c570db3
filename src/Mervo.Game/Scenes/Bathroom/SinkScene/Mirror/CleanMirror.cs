/*
 * Fades the fog in when the mirror is enabled, lets fingers wipe it, and fades it out once enough
 * is clear or timeToShowMirror has passed. OnFrame first passes the touches to
 * offScreenCameraScript, then moves the current fade on; needFadeIn and needFadeOut say which one
 * runs. Once set, needFadeOut holds until OnEnable begins a new round. The sheet of fog must exist
 * by then, since OnEnable already restores it and sets its opacity.
 */
namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The fog on the mirror. Fingers wipe trails through it, and it goes once most is wiped, or in time.</summary>
public sealed class CleanMirror : Behaviour, TouchableInterface
{
    public required OffSceenCamera offScreenCameraScript;
    public Visual? steamOverlay;
    public Sound? brushingSound;
    public bool needToPlayBrushingSound = true;
    public float fadeTime = 1;

    /// <summary>The columns and rows of the points at which the fog is tested.</summary>
    public int xRayCount = 4;
    public int yRayCount = 3;
    public float percentageCleaned = 0.8f;
    public float timeToShowMirror = 30;
    public float timerToShowMirror;

    private readonly ScrubLoop squeak;
    private bool needFadeIn;
    private bool needFadeOut;

    public CleanMirror() => squeak = new ScrubLoop(this);

    public WipeableSprite fog => offScreenCameraScript.Fog;

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        SoundSetUp.Check(brushingSound);
    }

    protected override void OnEnable()
    {
        offScreenCameraScript.SetNewMirrorEfect();
        (needFadeIn, needFadeOut, timerToShowMirror) = (true, false, 0);
        Show(0);
    }

    protected override void OnDisable() => squeak.StopNow();

    protected override void OnFrame()
    {
        FollowFingers();
        timerToShowMirror += Clock.Delta;
        // The time runs from OnEnable, fade-in included, and passing it also cuts short a fade-in
        // still under way.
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
            // |= calls Erase for each finger even after one has rubbed; a short-circuiting ||
            // would leave the later fingers' trails unwiped. The lift is checked afterwards, so
            // the last stretch is counted too.
            rubbed |= offScreenCameraScript.Erase(finger);
            if (finger.IsLifted)
            {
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

    private void CheckPixels()
    {
        int howManyCleaned = offScreenCameraScript.CountClear(xRayCount, yRayCount);
        // With 4 by 3 points and 0.8 the bar is 9.6, so 10 of the 12 must be clear. A lift during
        // the fade-in can't end the round, but its trails remain for a later count.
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
        // MoveTowards ends on the target itself without overshooting, so the exact comparison does
        // come true.
        return fog.Alpha == alpha;
    }

    private void Show(float alpha)
    {
        fog.Alpha = alpha;
        steamOverlay?.Alpha = alpha;
    }
}
