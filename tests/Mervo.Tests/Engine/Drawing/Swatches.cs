namespace Mervo.Tests.Engine.Drawing;

/// <summary>Plain pictures whose colours are easy to tell apart.</summary>
internal static class Swatches
{
    public const int White = 0xFFFFFF;
    public const int Black = 0x000000;
    public const int Red = 0xFF0000;
    public const int Green = 0x00FF00;
    public const int Blue = 0x0000FF;

    /// <summary>Two units square: red at the top left, green at the top right, blue below.</summary>
    public static Picture Flag => SheetOf("""
        <g id="flag" data-crop="-40 -40 80 80">
          <path d="M-40-40h80v80h-80z" fill="#0000FF"/>
          <path d="M-40-40h40v40h-40z" fill="#FF0000"/>
          <path d="M0-40h40v40h-40z" fill="#00FF00"/>
        </g>
        """)["flag"];

    /// <summary>Two units square.</summary>
    public static Picture Square(int colour) => Drawn($"<path d='M-40-40h80v80h-80z' fill='#{colour:X6}'/>");

    public static Picture Drawn(string shapes) => SheetOf($"<g id='it'>{shapes}</g>")["it"];

    public static Sheet SheetOf(string markup) => Sheet.FromText($"<svg xmlns='http://www.w3.org/2000/svg'>{markup}</svg>");
}
