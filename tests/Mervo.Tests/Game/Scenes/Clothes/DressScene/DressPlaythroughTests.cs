/*
 * Runs the tests inherited from PlaythroughTests on the dressing room.
 */
namespace Mervo.Tests.Game.Scenes.Clothes.DressScene;

public sealed class DressPlaythroughTests() : PlaythroughTests(SceneNames.Dress);
