using Mervo.Content;
using Mervo.Desktop;
using Mervo.Game.Parents;

NativeHeap.Tune();

try
{
    // The first SVG of a run is by far the slowest to read, so the icon's goes ahead of everything.
    var icon = Task.Run(WindowIcon.Draw);
    using var desktop = new DesktopDevice();
    var size = desktop.FittingWindowSize();

    // The first scene is built and its pictures are made while the window opens.
    var starting = Task.Run(() => Start(desktop, size * desktop.PixelDensity));
    using var window = new GameWindow(size);
    window.SetIcon(icon.Result);
    using var audio = new AudioOutput();
    using var stage = starting.GetAwaiter().GetResult();
    new GameLoop(stage, window, audio, desktop).Run();
    return 0;
}
catch (NoDisplayException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}

static Stage Start(IDevice device, Vector2 windowSize)
{
    var stage = MervoGame.Start(device, new StageOptions());
    stage.Display.WindowSize = windowSize;
    Publisher.Current = Publisher.Read(Path.Join(AppContext.BaseDirectory, Publisher.FileName));
    stage.Step();
    return stage;
}
