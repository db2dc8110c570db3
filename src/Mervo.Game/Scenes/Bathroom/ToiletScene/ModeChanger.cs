/*
 * Switches between the two views by setting one root active and the other inactive. While the
 * toilet shows, each frame records whether the stomach is small, and Change uses that record to
 * shrink it again when it brings the toilet back.
 */
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>Shows the toilet or the basin, and sees to it that a tummy that has shrunk stays small.</summary>
public sealed class ModeChanger : Behaviour, ISingleton, ICurtainedAreas
{
    public required Node toiletRootObj;
    public required Node sinkRootObj;

    /// <summary>
    /// Once true it stays true, since OnFrame only ors into it.
    /// </summary>
    private bool smallStomach;

    public bool toiletScene { get; private set; } = true;

    public static void ChangeObjectsVisibility(Node parent, bool visibility) => parent.Active = visibility;

    public void Change()
    {
        var (hidden, shown) = toiletScene ? (toiletRootObj, sinkRootObj) : (sinkRootObj, toiletRootObj);
        ChangeObjectsVisibility(hidden, false);
        ChangeObjectsVisibility(shown, true);
        toiletScene = !toiletScene;
        if (toiletScene && smallStomach)
        {
            CharacterAnimationManager.instance?.MakeStomachSmall();
        }
    }

    protected override void OnFrame() =>
        smallStomach |= toiletScene && CharacterAnimationManager.instance?.IsStomachSmall() == true;
}
