namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The character's underwear, which stays on: a tug at it only makes the character cross.</summary>
public sealed class Trousers : Behaviour, TouchableInterface
{
    public void MouseDown(Vector2 position) =>
        CharacterAnimationManager.instance?.MakeAngry(CharacterAnimationManager.Fade, true);

    protected override void OnStart() => TouchSetUp.Check(Node);
}
