namespace Mervo.Game.Platform;

/// <summary>Marks where a build would register for notifications. None does.</summary>
public class ParseNotifications : Behaviour;

/// <inheritdoc/>
public sealed class ParseNotificationsAndroid : ParseNotifications;

/// <inheritdoc/>
public sealed class ParseNotificationsIOS : ParseNotifications;
