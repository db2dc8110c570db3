/*
 * Runs the tests inherited from PlaythroughTests on the toilet scene.
 */
namespace Mervo.Tests.Game.Scenes.Bathroom.ToiletScene;

public class ToiletPlaythroughTests() : PlaythroughTests(SceneNames.Toilet);
