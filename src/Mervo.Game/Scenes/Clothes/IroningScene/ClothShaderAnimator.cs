using Mervo.Engine.Panels;

namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>For trying out a cloth's turn: a "flip" button at the top left of the screen. No room has one.</summary>
public sealed class ClothShaderAnimator(ClothTurn turn) : Behaviour
{
    public const string FlipState = "Flip";

    private const int Order = 2000;

    protected override void OnStart()
    {
        var screen = Stage.Scene.Child("Cloth Trial").With(new PanelRect(0, 0)).With(new ScreenPanel());
        screen.Child("flip")
            .With(new PanelRect(100, 40) { Anchor = Vector2.UnitY, Pivot = Vector2.UnitY, Position = new Vector2(10, -10) })
            .With(new PanelPlate(new Colour(0.3f, 0.3f, 0.3f)) { SortingOrder = Order })
            .With(new PanelText("flip") { SortingOrder = Order + 1 })
            .Add(new PanelButton { Order = Order }).Clicked += () => Run(turn.Flip(FlipState));
    }
}
