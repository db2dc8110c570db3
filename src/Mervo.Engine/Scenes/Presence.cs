using System.Diagnostics.CodeAnalysis;

namespace Mervo.Engine.Scenes;

/// <summary>Tells whether something that is held on to is still there.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsDestroyed: false };
}
