namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>Records each finger's trail in the sheet of fog, and tells how much of the sheet is clear.</summary>
public sealed class OffSceenCamera : Behaviour
{
    public required OffScreenMirrorCreator offScreenMirrorObj;
    public float eraserRadius = 1;

    private readonly Dictionary<int, Vector2> lastPositions = [];

    public WipeableSprite Fog => offScreenMirrorObj.Plane;

    /// <summary>Forgets every trail, so that the fog is whole again.</summary>
    public void SetNewMirrorEfect()
    {
        Fog.Restore();
        lastPositions.Clear();
    }

    /// <summary>Clears the whole way from where the finger last was, so that a fast stroke leaves no gaps.</summary>
    /// <returns>Whether the finger has moved on the glass.</returns>
    public bool Erase(Finger finger)
    {
        var spot = Camera.Main.ToWorld(finger.Position);
        var last = lastPositions.GetValueOrDefault(finger.Id, spot);
        Fog.Wipe(last, spot, eraserRadius);
        lastPositions[finger.Id] = spot;
        if (finger.IsLifted)
        {
            lastPositions.Remove(finger.Id);
        }

        return last != spot && Fog.Bounds.Contains(spot);
    }

    /// <summary>How many points of an even grid over the glass are clear.</summary>
    public int CountClear(int columns, int rows)
    {
        var (glass, clear) = (Fog.Bounds, 0);
        var spacing = glass.Size / new Vector2(columns + 1, rows + 1);
        for (int column = 1; column <= columns; column++)
        {
            for (int row = 1; row <= rows; row++)
            {
                clear += Fog.IsWipedAt(glass.Min + spacing * new Vector2(column, row)) ? 1 : 0;
            }
        }

        return clear;
    }
}
