using SkiaSharp;

namespace ThreeTemples.Engine.Text;

/// <summary>A piece of text with one style: its colour (null for the text's own) and weight.</summary>
public readonly record struct TextSpan(string Text, SKColor? Color, bool Bold);
