/*
 * Hands the bathroom scene's name to the tests inherited from PlaythroughTests.
 */
namespace Mervo.Tests.Game.Scenes.Bathroom.BathScene;

public sealed class BathPlaythroughTests() : PlaythroughTests(SceneNames.Bathroom);
