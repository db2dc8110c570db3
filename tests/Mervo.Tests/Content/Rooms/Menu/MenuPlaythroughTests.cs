/*
 * Passes the menu scene's name to PlaythroughTests, which supplies everything else.
 */
namespace Mervo.Tests.Content.Rooms.Menu;

public sealed class MenuPlaythroughTests() : PlaythroughTests(SceneNames.Menu);
