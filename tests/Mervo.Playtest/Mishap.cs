namespace Mervo.Playtest;

/// <summary>What can befall a game in the middle of an action.</summary>
public enum Mishap
{
    BackKey,
    ExitButton,

    /// <summary>The window is resized, loses the focus, is minimised and comes back.</summary>
    Window,
}
