namespace Mervo.Desktop;

/// <summary>Hands memory back while scenes change, where a short pause goes unnoticed.</summary>
public sealed class Sweeper(Stage stage)
{
    private const long MostGarbageWhileLoading = 8 << 20;
    private const int FramesBetweenTrims = 8;

    private string scene = stage.SceneName;
    private bool hasNewScene;
    private long kept = GC.GetTotalMemory(false);

    // Making a scene's sounds and pictures leaves tens of megabytes behind, and play makes too little garbage to set off
    // a collection by itself. The last scene's memory is swept a step after the new scene has come, so that the new one's
    // first picture is not held up by it.
    public void AfterStep()
    {
        bool pilesUp = stage.IsLoading && GC.GetTotalMemory(false) > kept + MostGarbageWhileLoading;
        if (hasNewScene || (scene.Length > 0 && pilesUp))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
            kept = GC.GetTotalMemory(false);
        }
        else if (stage.IsLoading && stage.Frame % FramesBetweenTrims == 0)
        {
            // The last scene's textures are let go a moment after it has ended.
            NativeHeap.Trim();
        }

        hasNewScene = scene.Length > 0 && stage.SceneName != scene;
        scene = stage.SceneName;
    }
}
