/*
 * Opens a sink scene for each test, since xUnit builds a new instance per test case, and closes it
 * in Dispose. States and Emotions read static instances, so they are to be used only while that
 * scene is open.
 */
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

/// <summary>A test that plays at the sink.</summary>
public abstract class SinkTest : IDisposable
{
    protected Play Sink { get; } = Play.Open(SceneNames.Sink);

    protected ScriptedFinger Finger => Sink.Finger;

    protected static SinkSceneStates States => SinkSceneStates.instance!;

    protected static CharacterAnimationManager Emotions => CharacterAnimationManager.instance!;

    public void Dispose()
    {
        Sink.Dispose();
        GC.SuppressFinalize(this);
    }
}
