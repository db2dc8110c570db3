/*
 * Hands the name "BathPlay" to the tests inherited from PlaythroughTests.
 */
namespace Mervo.Tests.Game.Scenes.Bathroom.BathScene;

public sealed class BathPlayPlaythroughTests() : PlaythroughTests("BathPlay");
