/*
 * Turns a request's bytes into values by walking its layout string and the payload side by side.
 * ReadSequence reads one code at a time and hands a '{' to ReadGroups, which calls it back for
 * each group, so groups may nest. All share the position at, which each must leave just past what
 * it has handled.
 */
namespace ThreeTemples.LocalServer.Wire;

/// <summary>Reads a request's fields by its layout; bytes after the last field are the client's padding.</summary>
internal static class FieldLayout
{
    public static Fields Read(string layout, PayloadReader reader)
    {
        var at = 0;
        var fields = ReadSequence(layout, ref at, reader);
        // ReadSequence also stops at a '}', which at the outermost level has no partner.
        if (at != layout.Length)
        {
            throw new InvalidOperationException($"layout '{layout}' has an unmatched '}}'");
        }
        return fields;
    }

    private static Fields ReadSequence(string layout, ref int at, PayloadReader reader)
    {
        var values = new List<object>();
        while (at < layout.Length && layout[at] != '}')
        {
            var code = layout[at++];
            values.Add(code switch
            {
                'I' => reader.ReadInt(),
                'i' => reader.ReadShort(),
                'c' => reader.ReadByte(),
                'b' => reader.ReadBool(),
                's' => reader.ReadUtf(),
                '{' => ReadGroups(layout, ref at, reader),
                _ => throw new InvalidOperationException($"layout '{layout}' has an unknown code '{code}'"),
            });
        }
        return new Fields(values);
    }

    /// <summary>
    /// Replays the same stretch of layout for each group. In "I{s}b" with a count of 2, start is 2;
    /// each pass reads one string and stops at 3, on the '}', and the final step moves to 4, the
    /// 'b'.
    /// </summary>
    private static IReadOnlyList<Fields> ReadGroups(string layout, ref int at, PayloadReader reader)
    {
        int count = reader.ReadByte();
        var start = at;
        var groups = new List<Fields>(count);
        if (count == 0)
        {
            SkipGroup(layout, ref at);
        }
        for (var i = 0; i < count; i++)
        {
            at = start;
            groups.Add(ReadSequence(layout, ref at, reader));
        }
        if (count > 0)
        {
            at++;
        }
        return groups;
    }

    /// <summary>
    /// With no groups nothing is read, yet the layout must still be passed; counting depth finds
    /// the matching '}' beyond nested groups.
    /// </summary>
    private static void SkipGroup(string layout, ref int at)
    {
        var depth = 1;
        while (depth > 0)
        {
            if (at >= layout.Length)
            {
                throw new InvalidOperationException($"layout '{layout}' has an unmatched '{{'");
            }
            depth += layout[at] switch { '{' => 1, '}' => -1, _ => 0 };
            at++;
        }
    }
}
