namespace Mervo.Content.Characters;

/// <summary>The mouths of the face sheet, where each is named in lower case.</summary>
internal enum Mouth
{
    Happy,
    Grin,
    Smile,
    Oh,
    Frown,
    Wavy,
    Pucker,
    Pressed,
    Clenched,
    Wide,
    Panting,
}
