using System.Text;
using ICSharpCode.SharpZipLib.BZip2;

namespace ThreeTemples.LocalServer.Content;

/// <summary>Writes the tables as the client's packed configuration file: text, UTF-8, bzip2, head-and-tail scramble.</summary>
internal static class ConfigPacker
{
    public const string TableMarker = "------@";

    /// <summary>Bytes of the head and of the tail that the scramble mixes; the client uses the same number.</summary>
    public const int ScrambleLength = 32;

    public static byte[] Pack(IEnumerable<TsvTable> tables) => Scramble(Compress(Encoding.UTF8.GetBytes(ToText(tables))));

    public static string ToText(IEnumerable<TsvTable> tables)
    {
        var text = new StringBuilder();
        foreach (var table in tables)
        {
            text.Append(TableMarker).Append(table.Name).Append('\n');
            text.AppendJoin('\t', table.Columns).Append('\n');
            text.AppendJoin('\t', table.Rows.Select(row => row[0])).Append('\n');
            foreach (var row in table.Rows)
            {
                text.AppendJoin('\t', row.Skip(1)).Append('\n');
            }
        }
        return text.ToString();
    }

    public static byte[] Compress(byte[] bytes)
    {
        using var input = new MemoryStream(bytes, writable: false);
        using var output = new MemoryStream();
        BZip2.Compress(input, output, isStreamOwner: false, level: 9);
        return output.ToArray();
    }

    /// <summary>Mixes the first and last bytes in place: two rounds of head-with-mirrored-tail, then tail-with-head.</summary>
    public static byte[] Scramble(byte[] data)
    {
        var n = data.Length;
        if (n < 2)
        {
            return data;
        }
        var e = 2 * ScrambleLength >= n ? n / 2 : ScrambleLength;
        for (var round = 0; round < 2; round++)
        {
            for (var j = 0; j < e; j++)
            {
                data[j] ^= data[n - 1 - j];
            }
            for (var j = 0; j < e; j++)
            {
                data[n - e + j] ^= data[j];
            }
        }
        return data;
    }
}
