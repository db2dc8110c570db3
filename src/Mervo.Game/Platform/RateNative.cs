/*
 * Keeps one stored tally of openings, raised at start and at each resume by RateChecker, while a
 * flag on NextLevelName blocks a second count until a pause clears it.
 */
namespace Mervo.Game.Platform;

/// <summary>
/// Counts each launch and each return from the background. It outlives every scene, and never asks for a rating.
/// </summary>
public sealed class RateNative : Behaviour, ISingleton
{
    private const string TimesOpened = "TimesOpened";
    private const string Rated = "Rated";

    public int showPopupEvery = 5;

    public void RateChecker()
    {
        if (NextLevelName.isRateIncrementedThisLaunch)
        {
            return;
        }

        NextLevelName.isRateIncrementedThisLaunch = true;
        int count = Stage.Settings.GetInt(TimesOpened) + 1;
        // With showPopupEvery at 5, a stored 5 becomes 6 and is saved as 1, but only if Rated is 0
        // and the download flag is set; otherwise the tally climbs on.
        bool startsOver = Stage.Settings.GetInt(Rated) == 0 && NextLevelName.downloadedGrownUpsSuccesfully
            && count > showPopupEvery;
        Stage.Settings.Set(TimesOpened, startsOver ? 1 : count);
    }

    protected override void OnLoad() => this.KeepIfFirst();

    protected override void OnStart() => RateChecker();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            NextLevelName.isRateIncrementedThisLaunch = false;
        }
        else
        {
            RateChecker();
        }
    }
}
