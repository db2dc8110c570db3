namespace Mervo.Desktop;

/// <summary>Hands memory back when the scene changes, where a short pause goes unnoticed.</summary>
public sealed class Sweeper(Stage stage)
{
    private string scene = stage.SceneName;

    // Making a scene's sounds and pictures leaves tens of megabytes behind, and play makes too little garbage to set off
    // a collection by itself.
    public void AfterStep()
    {
        if (scene.Length > 0 && stage.SceneName != scene)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        scene = stage.SceneName;
    }
}
