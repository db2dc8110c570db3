namespace Mervo.Game.Core.Input;

/// <summary>Something that answers to fingers. Positions are on the screen, in pixels.</summary>
public interface TouchableInterface
{
    /// <summary>A finger has taken hold of it.</summary>
    void MouseDown(Vector2 position) { }

    /// <summary>On every frame that the finger holds it, the last one included.</summary>
    void MouseDrag(Vector2 position) { }

    void MouseUp(Vector2 position) { }

    /// <summary>On every frame that any finger is over it, holding it or not.</summary>
    void MouseOver(Vector2 position) { }

    /// <summary>No finger is over it any more.</summary>
    void MouseExit(Vector2 position) { }
}
