namespace Mervo.Game.Core.Screen;

/// <summary>Fits the main camera to the screen: the room's whole width always shows, and a tall screen sees higher.</summary>
public sealed class CameraController : Behaviour, ISingleton
{
    /// <summary>The widest shape that the play takes: a wider screen shows more of the room at its sides, but no more play.</summary>
    public const float WidestPlay = 3f / 4;

    private const float UsualSize = 12;
    private const float UsualRatio = 0.6666667f;
    private const float UsualFixedRatio = 0.6673f;

    /// <summary>Grows the view around its centre, instead of keeping its bottom edge.</summary>
    public bool centralWeight;
    public float defaultSize = UsualSize;
    public float defaultRatio = UsualRatio;
    public float fixedRatio = UsualFixedRatio;

    /// <summary>
    /// The part of the main camera's view where things are held, dropped and thrown: all of it but the sides of a screen wider
    /// than <see cref="WidestPlay"/>.
    /// </summary>
    public static Box PlayArea
    {
        get
        {
            var view = Camera.Main.View;
            float half = MathF.Min(view.Size.X, view.Size.Y * WidestPlay) / 2;
            return new Box(new Vector2(view.Centre.X - half, view.Min.Y), new Vector2(view.Centre.X + half, view.Max.Y));
        }
    }

    /// <summary>Half the width of the view that a camera with the usual settings takes on a screen of this shape.</summary>
    public static float HalfWidthOn(float shape) => SizeOn(MathF.Min(UsualFixedRatio, shape), UsualSize, UsualRatio) * shape;

    public void ChangeView(float screenAspect)
    {
        var camera = Node.Need<Camera>();
        float before = camera.Size;
        camera.Size = SizeOn(screenAspect, defaultSize, defaultRatio);
        if (!centralWeight)
        {
            Node.Y += camera.Size - before;
        }
    }

    // Half the view's height.
    private static float SizeOn(float aspect, float size, float ratio) => size / aspect * ratio;

    // Done on loading, so that whatever is placed by the view at its start finds the final one.
    protected override void OnLoad() => ChangeView(MathF.Min(fixedRatio, Stage.Display.Shape));
}
