using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>What sheets and bottles land on and bump into.</summary>
internal sealed record Surroundings(Sprite Shelf, KeepOutCircle KeepOut, SortDragableObjects Sorter)
{
    /// <summary>The layer of what things can stand on.</summary>
    public const int Surfaces = 20;
    public const float ShelfTop = -1.7f;

    // It ends where the wall behind it does, which a wide screen shows.
    private const float ShelfLength = 4.9f;

    private const int Obstacles = 21;
    private const float FloorTop = -10.9f;
    private const float Thick = 10;
    private const float Long = 60;

    public static Surroundings Build(Node area, Node basinButton)
    {
        area.Add(new CollidingLayers((Layers.OnGround, Surfaces), (Layers.OnGround, Obstacles), (Layers.InAir, Obstacles)));
        area.Child("Floor", 0, FloorTop - Thick / 2).OnLayer(Surfaces).Add(new BoxCollider(Long, Thick) { Bounciness = 0.25f });
        var shelf = area.Child("Shelf", 4.15f, ShelfTop).OnLayer(Surfaces)
            .With(new BoxCollider(ShelfLength, 0.7f) { Offset = new Vector2(ShelfLength / 2, -0.35f), Bounciness = 0.15f })
            .Add(new Sprite(ToiletRoom.Sheet("toilet")["shelf"]) { SortingOrder = Order.Fittings });

        // Whatever falls on the button slides off into the room, down a slope that rises towards the wall.
        area.Child("ButtonGuard", basinButton.Position).OnLayer(Obstacles)
            .With(new CircleCollider(WayButtons.Radius) { Friction = 0 })
            .Child("Slope").OnLayer(Obstacles).Turned(-20)
            .Add(new BoxCollider(5, 2) { Offset = new Vector2(-2.5f, WayButtons.Radius - 1), Friction = 0 });

        var borders = area.Add(new RoomBorders
        {
            leftBorder = Wall(Thick, Long),
            rightBorder = Wall(Thick, Long),
            topBorder = Wall(Long, Thick),
            bottomBorder = Wall(Long, Thick),
        });
        var keepOut = new KeepOutCircle(basinButton, WayButtons.Radius + 1.6f, borders);
        return new Surroundings(shelf, keepOut, area.Add(new SortDragableObjects()));

        Node Wall(float width, float height) =>
            area.Child("Border").OnLayer(Obstacles).With(new BoxCollider(width, height) { Friction = 0 });
    }
}
