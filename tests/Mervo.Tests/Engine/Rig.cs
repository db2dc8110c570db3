using SkiaSharp;

namespace Mervo.Tests.Engine;

/// <summary>A stage on a make-believe device, with a camera and a scene that the test fills.</summary>
internal sealed class Rig : IDevice, IDisposable
{
    public const string FirstScene = "First";

    private readonly string scratch = Directory.CreateTempSubdirectory("mervo-").FullName;
    private readonly Painter painter;

    /// <summary>Makes the stage and runs the scene's first frame.</summary>
    public Rig(
        Action<Node>? build = null, int seed = 1, bool faultsAreFatal = true, string? folder = null, SceneDefinition? next = null)
    {
        DataFolder = folder ?? scratch;
        var first = new SceneDefinition(FirstScene, root =>
        {
            root.Child("Camera", z: -10).Add(new MainCamera());
            build?.Invoke(root);
        });
        Stage = new Stage(this, next is null ? [first] : [first, next], new StageOptions
        {
            Seed = seed,
            FaultsAreFatal = faultsAreFatal,
            WaitsForAssets = true,
            LogSink = (_, message) => Logged.Add(message),
        });
        painter = new Painter(Stage) { Bars = Colour.White };
        Stage.LoadScene(FirstScene);
        Stage.Step();
    }

    public Stage Stage { get; }

    public Node Scene => Stage.Scene;

    public List<string> Logged { get; } = [];

    public string Language => "en";

    public string DataFolder { get; }

    public float DotsPerInch => 0;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step();
        }
    }

    public void Wait(float seconds) => Step(Clock.FramesIn(seconds));

    /// <summary>
    /// Paints the window on white. A frame that is written down is drawn after it has all been painted, as the window on the
    /// processor does.
    /// </summary>
    public Snapshot Look(bool writtenDown = false)
    {
        var bitmap = new SKBitmap((int)Stage.Display.WindowSize.X, (int)Stage.Display.WindowSize.Y);
        using var canvas = new SKCanvas(bitmap);
        if (writtenDown)
        {
            using var recorder = new SKPictureRecorder();
            painter.Paint(recorder.BeginRecording(SKRect.Create(bitmap.Width, bitmap.Height)));
            using var frame = recorder.EndRecording();
            canvas.DrawPicture(frame);
        }
        else
        {
            painter.Paint(canvas);
        }

        return new Snapshot(bitmap, Stage.Display, Camera.Main);
    }

    public void OpenLink(Uri link) => throw new NotSupportedException();

    public void LetScreenSleep() => throw new NotSupportedException();

    public void Quit() => throw new NotSupportedException();

    public void Dispose()
    {
        painter.Dispose();
        Stage.Dispose();
        Directory.Delete(scratch, recursive: true);
    }
}
