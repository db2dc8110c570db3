/*
 * Runs the tests inherited from PlaythroughTests for the name "Parents".
 */
namespace Mervo.Tests.Game.Parents;

public sealed class ParentsPlaythroughTests() : PlaythroughTests("Parents");
