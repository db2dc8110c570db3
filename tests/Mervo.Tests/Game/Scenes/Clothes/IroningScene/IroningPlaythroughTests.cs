/*
 * Runs the tests inherited from PlaythroughTests on the ironing scene.
 */
namespace Mervo.Tests.Game.Scenes.Clothes.IroningScene;

public sealed class IroningPlaythroughTests() : PlaythroughTests(SceneNames.Ironing);
