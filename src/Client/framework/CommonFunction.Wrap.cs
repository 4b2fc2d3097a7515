/*
 * Breaks text into lines in one pass, counting Chinese characters and the listed punctuation as
 * two units and other characters as one. Markup tags are copied uncounted, and a line feed already
 * in the text restarts the count. A line may break before any wide character, while narrow
 * characters are kept together as words and break at a blank or where their run began. For that
 * the loop remembers the last blank and the start of the latest narrow run as positions in the
 * output.
 */
using System.Text;
using System.Text.RegularExpressions;

using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Framework;

public static partial class CommonFunction
{
    private static readonly Regex _punctuationRegex = new("[，。；？~！：‘“”’【】（）]", RegexOptions.CultureInvariant);

    /// <summary>Inserts line feeds so that no line passes the width, in half-width units; markup tags have no width.</summary>
    public static string WrapWord(string text, int lineWidth)
    {
        var output = new StringBuilder(text.Length + 8);
        var width = 0;
        // Counts the line feeds put in before wide characters; lastBlank adds it to the text index
        // to allow for them.
        var addedBreaks = 0;
        var lastBlank = 0;
        var runStart = 0;
        var wide = false;
        try
        {
            for (var i = 0; i < text.Length; i++)
            {
                var c = text[i];
                if (c == '\n')
                {
                    output.Append(c);
                    width = 0;
                    continue;
                }
                if (c == '<')
                {
                    var close = text.IndexOf('>', i);
                    // A tag that is never closed ends the wrapping, and the rest of the text is
                    // copied as it stands.
                    if (close < 0)
                    {
                        output.Append(text, i, text.Length - i);
                        break;
                    }
                    output.Append(text, i, close - i + 1);
                    // Jumps to the closing bracket, and the loop's own step then moves past it.
                    i = close;
                    continue;
                }
                if (c == ' ')
                {
                    lastBlank = i + addedBreaks;
                }
                if (IsWide(c))
                {
                    width += 2;
                    // With a width of 10, five wide characters fill the line; the sixth makes 12,
                    // so the feed goes in before it and the count restarts at 2.
                    if (width > lineWidth)
                    {
                        output.Append('\n');
                        addedBreaks++;
                        lastBlank = 0;
                        width = 2;
                    }
                    output.Append(c);
                    wide = true;
                    continue;
                }
                if (wide)
                {
                    // The character is not appended yet, so the output's length is the place where
                    // the narrow run begins.
                    runStart = output.Length;
                }
                width++;
                if (width <= lineWidth)
                {
                    output.Append(c);
                    wide = false;
                    continue;
                }
                int breakAt;
                if (c == ' ')
                {
                    // A blank that crosses the edge becomes the line feed itself, so neither line
                    // carries it.
                    c = '\n';
                    breakAt = i;
                }
                else if (runStart > lastBlank)
                {
                    // The run began after the last blank, so it moves down whole: at width 6,
                    // "你好abc" becomes "你好", a line feed and "abc".
                    output.Insert(runStart, '\n');
                    breakAt = runStart;
                }
                else if (lastBlank != 0)
                {
                    // The blank is overwritten, so the output keeps its length.
                    output[lastBlank] = '\n';
                    breakAt = lastBlank;
                }
                else
                {
                    // No place to break is known, so the word stays whole.
                    breakAt = 0;
                }
                output.Append(c);
                width = i - breakAt;
                wide = false;
                lastBlank = 0;
            }
        }
        catch (ArgumentOutOfRangeException)
        {
            // Reached when a break position lies outside the output; the text is logged and the
            // part built so far is still returned.
            Log.Error("请检查卡牌描述:" + text);
        }
        return output.ToString();
    }

    /// <summary>
    /// The range test comes first, so the regex runs only for characters outside it. Other scripts,
    /// such as kana, count as one unit.
    /// </summary>
    private static bool IsWide(char c) => c is >= '\u4E00' and <= '\u9FA5' || _punctuationRegex.IsMatch(c.ToString());
}
