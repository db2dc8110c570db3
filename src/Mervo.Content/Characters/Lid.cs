namespace Mervo.Content.Characters;

/// <summary>How closed eyes look.</summary>
internal enum Lid
{
    None,
    Happy,
    Calm,
    Tight,
}
