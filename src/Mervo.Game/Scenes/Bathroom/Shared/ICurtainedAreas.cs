namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>Two areas of a scene that take turns behind the curtains.</summary>
public interface ICurtainedAreas
{
    /// <summary>Hides the area on show and shows the other.</summary>
    void Change();
}
