using Mervo.Game.Parents.Promotion;

namespace Mervo.Game.Core.Flow;

/// <summary>An element of a menu screen. It drives in when its screen comes on show, and a button can drive it out.</summary>
public sealed class DriveInMenuObjects : Behaviour
{
    public string whichScreen = "";

    /// <summary>Waits until there are more apps to show, and takes its corner of the screen anew before it drives in.</summary>
    public bool moreAppsButton;

    public bool needToDriveIn = true;
    public float driveInDelayTime;
    public float driveInDuration;
    public Vector3 driveInEndPosition;

    public bool needToScaleIn;
    public float scaleInDelayTime;
    public float scaleInDuration;
    public Vector3 scaleInEndScale;

    public bool needToDriveOut = true;
    public float driveOutDelayTime;
    public float driveOutDuration;

    /// <summary>Drives out to <see cref="driveOutEndPosition"/> instead of back to where it started.</summary>
    public bool overrideDriveOutPosition;
    public Vector3 driveOutEndPosition;

    public bool needToScaleOut;
    public float scaleOutDelayTime;
    public float scaleOutDuration;

    /// <summary>This element makes the sounds for its whole screen.</summary>
    public bool mainForSounds;
    public bool needToPlaySoundOnDriveIn = true;
    public Sound? driveInSound;
    public bool needToPlaySOundOnDriveOut;
    public Sound? driveOutSound;

    private Vector3 startPosition;
    private Vector3 startScale;
    private bool updatedScreen;

    public void DriveInScaleIn()
    {
        PlaySound(needToPlaySoundOnDriveIn && (needToDriveIn || needToScaleIn), driveInSound, driveInDelayTime);
        if (needToDriveIn)
        {
            Node.MoveTo(driveInEndPosition, driveInDuration, Ease.OutBack, driveInDelayTime);
        }

        if (needToScaleIn)
        {
            Node.ScaleTo(scaleInEndScale, scaleInDuration, Ease.OutBack, scaleInDelayTime);
        }
    }

    public void DriveOutScaleOut()
    {
        PlaySound(needToPlaySOundOnDriveOut && (needToDriveOut || needToScaleOut), driveOutSound, driveOutDelayTime);
        DriveOut();
        ScaleOut();
    }

    public void DriveOut()
    {
        if (needToDriveOut)
        {
            Node.MoveTo(driveOutEndPosition, driveOutDuration, Ease.OutBack, driveOutDelayTime);
        }
    }

    public void ScaleOut()
    {
        if (needToScaleOut)
        {
            Node.ScaleTo(Vector3.Zero, scaleOutDuration, Ease.OutQuad, scaleOutDelayTime);
            After(scaleOutDelayTime + scaleOutDuration, () => Node.LocalScale = Vector3.Zero);
        }
    }

    /// <summary>Puts the element back where it started, ready for the next visit of its screen.</summary>
    public void Reset()
    {
        StopAllSteps();
        updatedScreen = false;
        (Node.Position, Node.LocalScale) = (startPosition, startScale);
    }

    protected override void OnStart()
    {
        (startPosition, startScale) = (Node.Position, Node.LocalScale);
        if (!overrideDriveOutPosition)
        {
            driveOutEndPosition = startPosition;
        }
    }

    protected override void OnFrame()
    {
        if (updatedScreen || whichScreen != SceneDivider.whichScreen || (moreAppsButton && !MoreAppsButton2.needMoreAppsButton))
        {
            return;
        }

        if (moreAppsButton)
        {
            Node.Get<RepositionElementOnScreen>()?.Reposition();
        }

        updatedScreen = true;
        DriveInScaleIn();
    }

    private void PlaySound(bool wanted, Sound? clip, float delay) =>
        AudioPlayer.instance?.PlayOneShot(wanted && mainForSounds ? clip : null, delay);
}
