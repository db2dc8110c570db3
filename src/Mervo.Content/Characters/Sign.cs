namespace Mervo.Content.Characters;

/// <summary>The little drawings around the head that help to tell an emotion.</summary>
internal enum Sign
{
    None,
    Love,
    Wonder,
    Tears,
    Huff,
    Shiver,
    Effort,
    Scent,
    Wind,
}
