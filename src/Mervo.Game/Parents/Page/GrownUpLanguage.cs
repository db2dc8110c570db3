namespace Mervo.Game.Parents.Page;

/// <summary>The texts of the page for parents in one language.</summary>
public readonly record struct GrownUpLanguage(string Language, string Title, string Content, string Content2, string Footer);
