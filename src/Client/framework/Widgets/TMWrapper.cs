using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Fits card names into their field by font size, and wraps and places rules texts by measured width.</summary>
public static partial class TMWrapper
{
    /// <summary>The size of the default label style that the name constants below are measured in.</summary>
    public const float DefaultStyleSize = 13;

    public const float NameWidth = 91, NameStep = 8, NameFontSize = 35;

    private static TextLayout? m_style;
    private static readonly Regex m_PCTRegex = Pct();

    [GeneratedRegex("[，。+-,.:<>/\\#]")]
    private static partial Regex Pct();

    /// <summary>The width and height of a text in the default label style.</summary>
    public static Vector2 CalcSize(string str)
    {
        m_style ??= new TextLayout { Role = FontRole.Title, FontSize = DefaultStyleSize, Wrap = false };
        m_style.Text = str;
        return m_style.Measure(0);
    }

    /// <summary>Lowers the font size of a name that is too wide for its field; a name that fits keeps the size it has.</summary>
    public static void WrapName(Label? text, string name)
    {
        if (text == null || string.IsNullOrEmpty(name)) return;
        if (FittedNameSize(CalcSize(name).X - NameWidth) is { } size) text.FontSize = size;
    }

    /// <summary>The font size for a name that overshoots its field by the given width, or null when it fits.</summary>
    internal static float? FittedNameSize(float excess) =>
        excess < 0 ? null : NameFontSize - 2 * MathF.Ceiling(excess / NameStep);

    /// <summary>Wraps a text at a measured line width, then places it by its line count.</summary>
    public static void WrapDesc(Label? text, string str, float lineWidth, float lineHeight)
    {
        if (string.IsNullOrEmpty(str) || text == null)
        {
            if (text != null) text.Text = "";
            return;
        }
        var output = new StringBuilder();
        float width = 0;
        var lastBlank = 0;
        var inTag = false;
        foreach (var c in str)
        {
            output.Append(c);
            var pct = m_PCTRegex.IsMatch(c.ToString());
            inTag = c != '>' && (inTag || c == '<');
            if (char.IsWhiteSpace(c)) lastBlank = output.Length - 1;
            if (pct || inTag)
            {
                if (inTag && c == '\n') width = 0;
                continue;
            }
            if (c == '\n')
            {
                width = 0;
                continue;
            }
            var w = CalcSize(c.ToString()).X;
            width += w;
            if (width < lineWidth) continue;
            if (lastBlank == 0)
            {
                output.Append('\n');
                width = w;
            }
            else if (char.IsWhiteSpace(output[lastBlank]))
            {
                output[lastBlank] = '\n';
                width = CalcSize(output.ToString(lastBlank, output.Length - lastBlank)).X;
                lastBlank = 0;
            }
            else
            {
                output.Append('\n');
                width = w;
            }
        }
        Relocate(text, output.ToString(), lineHeight);
    }

    /// <summary>Sets a text with a font size and depth by its number of lines.</summary>
    public static void Relocate(Label? text, string str, float lineHeight)
    {
        if (text == null) return;
        if (lineHeight <= 0 || string.IsNullOrEmpty(str))
        {
            text.Text = "";
            return;
        }
        var lines = (int)CalcSize(str).Y / (int)lineHeight;
        text.FontSize = 100 - 10 * lines;
        text.Text = str;
        var p = text.Node.LocalPosition;
        text.Node.LocalPosition = new Vector3(p.X, p.Y, -0.07f * lines - 0.41f);
    }
}
