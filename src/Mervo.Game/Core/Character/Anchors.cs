namespace Mervo.Game.Core.Character;

/// <summary>Hangs a scene's targets on places of the character, so that they move with it.</summary>
internal static class Anchors
{
    public static void Hang(Node? target, Node? anchor, Vector3 offset = default)
    {
        if (target.Exists() && anchor is not null)
        {
            target.SetParent(anchor);
            target.Position = anchor.Position + offset;
        }
    }

    public static void Hang(Node?[] targets, Node[] anchors, Vector3[]? offsets = null)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            Hang(targets[i], anchors[i], offsets?[i] ?? default);
        }
    }
}
