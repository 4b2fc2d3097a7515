using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Popups;

// The box fits its text: as narrow and short as the message allows, within bounds that keep short lines
// from floating in a large panel and long ones from running off the screen.
public sealed partial class MsgBoxPanel
{
    internal const float MinWidth = 880, MaxWidth = 1120, MinHeight = 380, MaxHeight = 820;
    private const float Padding = 40, TitleHeight = 72, TitleBand = 104, ButtonBand = 136, Margin = 80;
    private const float MinTextWidth = MinWidth - 2 * (Padding + Margin), MaxTextWidth = MaxWidth - 2 * (Padding + Margin);
    private const float MaxTextHeight = MaxHeight - 2 * Padding - TitleBand - ButtonBand;

    public Node frame = null!;

    private void FitToText()
    {
        var layout = UIContent.Layout;
        var natural = layout.Measure(0).X;
        var textWidth = Math.Clamp(MathF.Ceiling(natural) + 2, MinTextWidth, MaxTextWidth);
        var textHeight = Math.Min(MaxTextHeight, layout.Measure(textWidth).Y);
        var width = textWidth + 2 * (Padding + Margin);
        var height = Math.Clamp(2 * Padding + TitleBand + textHeight + ButtonBand, MinHeight, MaxHeight);
        frame.EnsureRect().SizeDelta = new Vector2(width, height);
        // The text stands in the middle of the room between the title and the buttons.
        var room = height - 2 * Padding - TitleBand - ButtonBand;
        var top = TitleBand + (room - textHeight) / 2;
        UIContent.Node.EnsureRect().SizeDelta = new Vector2(textWidth, textHeight + 4);
        UIContent.Node.Rect!.AnchoredPosition = new Vector2(0, -top);
        var titleWidth = width - 2 * Padding - 160;
        UITitleBg.EnsureRect().SizeDelta = new Vector2(titleWidth, TitleHeight);
        UITitel.Node.EnsureRect().SizeDelta = new Vector2(titleWidth, TitleHeight);
    }
}
