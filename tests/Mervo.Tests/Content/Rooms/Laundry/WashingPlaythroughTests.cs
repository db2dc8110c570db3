/*
 * Passes the washing scene's name to PlaythroughTests, which supplies everything else.
 */
namespace Mervo.Tests.Content.Rooms.Laundry;

public sealed class WashingPlaythroughTests() : PlaythroughTests(SceneNames.Washing);
