/*
 * Swaps the bottle's picture around the pouring of Detergent, and opens the drawer on pick-up only
 * for a loaded machine.
 */
namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The bottle of liquid detergent, whose cap is off while it is held.</summary>
public sealed class LiquidBottle : Detergent
{
    public Picture? inAirSprite;

    private Picture? onGroundSprite;

    /// <summary>
    /// Dragging can still open the drawer before that, through Pour.
    /// </summary>
    protected override bool OpensDrawer => WashingM.instance is { IsLoaded: true };

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        spriteRenderer?.Picture = inAirSprite;
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        spriteRenderer?.Picture = onGroundSprite;
    }

    protected override void OnStart()
    {
        base.OnStart();
        onGroundSprite = spriteRenderer?.Picture;
    }
}
