/*
 * Runs the tests inherited from PlaythroughTests on the sink scene.
 */
namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

public class SinkPlaythroughTests() : PlaythroughTests(SceneNames.Sink);
