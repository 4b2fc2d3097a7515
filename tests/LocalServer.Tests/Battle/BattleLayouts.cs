using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// Every module-102 message the battle server sends, read field by field by its layout as the client's decoder
/// reads it (b bool, c byte, I int, s string, h short card, H full card, {..} a byte count of groups). A message
/// that ends early or has bytes left over fails, so a layout mistake on either side shows.
/// </summary>
internal static class BattleLayouts
{
    private const string Log = "bcscI{I{scI}}";
    private const string Drop = "IsII";

    public static readonly IReadOnlyDictionary<byte, string> ById = new Dictionary<byte, string>
    {
        [1] = "ssssssIIccccccccccb",
        [2] = "bhhh",
        [3] = "{Ih}",
        [4] = "{I}",
        [5] = "cc",
        [6] = "",
        [7] = "I",
        [8] = "b",
        [9] = "bb{" + Drop + "}cIIIcIII{cI}{" + Drop + "}{cIIc}IIII{" + Drop + "}cc",
        [10] = "bI",
        [11] = "bIIII{" + Drop + "}",
        [12] = "c",
        [13] = "I",
        [16] = "bc",
        [20] = "c",
        [21] = "bI",
        [23] = "b",
        [27] = "b{cI}{" + Drop + "}{cIIc}IIII{" + Drop + "}",
        [28] = "{" + Log + "}",
        [29] = "Ib",
        [30] = "",
        [31] = "H",
        [32] = "bcbII",
        [33] = "b",
        [50] = Log,
        [51] = "bccb",
        [52] = "bc",
        [53] = "bcI",
        [55] = "b",
        [56] = "{Is}",
        [57] = "",
        [58] = "{III}",
        [59] = "{II}",
        [61] = "b",
        [62] = "b{H}",
        [60] = "bcI{H}",
        [65] = "bc",
        [66] = "{h}",
        [70] = "cIccbb",
        [69] = "bcI",
        [67] = "bcIs{cII}",
        [68] = "cI",
        [71] = "bIb",
        [98] = "bIb",
        [100] = "bsIccIIbb",
        [101] = "bsI",
        [102] = "bsIccb",
        [103] = "bsIccb",
        [104] = "c",
        [105] = "bIb",
        [122] = "b{ch}",
        [130] = "Icbbb",
        [137] = "bccbb",
        [138] = "bc",
        [140] = "bcbb",
        [189] = "bIIsII",
        [150] = "III",
        [151] = "Ib",
        [152] = "Ib",
        [153] = "Ib",
        [154] = "Ib",
        [155] = "Ib",
        [158] = "Ib",
        [156] = "cIb",
        [159] = "Ib",
        [160] = "Ib",
        [162] = "Ib",
        [163] = "II",
        [164] = "II",
        [161] = "Ib",
        [167] = "II",
        [169] = "cIb",
        [168] = "Ib",
        [170] = "Ib",
        [171] = "Ib",
        [172] = "Ib",
        [180] = "II",
        [99] = "Ib",
        [116] = "I{I}",
        [117] = "III",
        [118] = "Ic",
        [120] = "H",
        [125] = "bI",
        [126] = "bcIsccII",
        [128] = "bH",
        [131] = "cI{cH}",
        [136] = "cb",
        [129] = "H",
        [143] = "{h}",
        [144] = "cIss",
        [145] = "cIsb",
        [181] = "I",
        [182] = "IIc",
        [183] = "",
        [184] = "Isc",
        [185] = "IIIIc",
        [190] = "II",
        [186] = "{I}",
        [187] = "bcIsccII",
        [193] = "I",
        [194] = "I",
        [195] = "I",
        [196] = "I",
        [197] = "I",
        [198] = "I",
        [200] = "cI",
        [201] = "b",
        [202] = "b",
        [211] = "bbb",
        [212] = "bbb",
        [213] = "bb",
        [214] = "bb",
        [63] = "",
        [54] = "bc",
        [115] = "Ic",
        [157] = "Ib",
        [165] = "Ib",
        [166] = "Ib",
        [188] = "ccIscc",
        [191] = "I",
        [192] = "I",
    };

    /// <summary>The message's fields in order, groups as nested lists; fails on any mismatch with its layout.</summary>
    public static List<object> Read(ServerMessage m)
    {
        Assert.Equal(102, m.Module);
        var values = m.Message switch
        {
            25 => Snapshot(m),
            26 => Adventure(m),
            123 => EnemyDraw(m),
            139 => Find(m),
            119 => Steal(m),
            127 => HandDiscard(m),
            121 => HandTransform(m),
            64 => DeckCheck(m),
            141 => Construct(m),
            142 => ConstructEnd(m),
            132 => EnemyHandSummon(m),
            _ => ById.TryGetValue(m.Message, out var layout) ? Sequence(m, layout) : throw new Xunit.Sdk.XunitException($"message 102/{m.Message} has no layout the client reads"),
        };
        Assert.True(m.AtEnd, $"message 102/{m.Message} has bytes after its last field");
        return values;
    }

    private static List<object> Sequence(ServerMessage m, string layout)
    {
        var at = 0;
        return ReadUntilClose(m, layout, ref at);
    }

    private static List<object> ReadUntilClose(ServerMessage m, string layout, ref int at)
    {
        var values = new List<object>();
        while (at < layout.Length && layout[at] != '}')
        {
            var code = layout[at++];
            if (code == '{')
            {
                var start = at;
                var count = Take(m, () => m.Byte());
                var groups = new List<object>();
                var end = start;
                SkipGroup(layout, ref end);
                for (var i = 0; i < count; i++)
                {
                    var inner = start;
                    groups.Add(ReadUntilClose(m, layout, ref inner));
                }
                at = end;
                values.Add(groups);
                continue;
            }
            values.AddRange(Field(m, code));
        }
        if (at < layout.Length)
        {
            at++;
        }
        return values;
    }

    private static void SkipGroup(string layout, ref int at)
    {
        for (var depth = 1; depth > 0; at++)
        {
            depth += layout[at] switch { '{' => 1, '}' => -1, _ => 0 };
        }
    }

    private static IEnumerable<object> Field(ServerMessage m, char code) => code switch
    {
        'b' => [Take(m, m.Bool)],
        'c' => [(int)Take(m, m.Byte)],
        'I' => [Take(m, m.Int)],
        's' => [Take(m, m.Utf)],
        'h' => [Card(m, full: false)],
        'H' => [Card(m, full: true)],
        _ => throw new ArgumentException($"no field code {code}"),
    };

    /// <summary>A card as [type, uuid, id, cost, pathfinder] or with [.., attack, health].</summary>
    public static List<object> Card(ServerMessage m, bool full)
    {
        List<object> card = [(int)Take(m, m.Byte), Take(m, m.Int), Take(m, m.Utf), (int)Take(m, m.Byte), (int)Take(m, m.Byte)];
        if (full)
        {
            card.AddRange([Take(m, m.Int), Take(m, m.Int)]);
        }
        return card;
    }

    private static List<object> Snapshot(ServerMessage m)
    {
        var values = Sequence(m, "bbbIIcccccc{bIsccccII}{bIsccccc}{bIsccccc}{cIscc}{I}I");
        if ((int)values[^1] > 0)
        {
            values.AddRange(Sequence(m, "cscc"));
        }
        return values;
    }

    private static List<object> Adventure(ServerMessage m)
    {
        var values = Sequence(m, "b");
        if ((bool)values[0])
        {
            values.AddRange(Sequence(m, "cb"));
            if ((bool)values[2])
            {
                values.AddRange(Sequence(m, "{" + Drop + "}"));
            }
        }
        return values;
    }

    /// <summary>The offered cards come as short cards to the one who picks, as bare uuids to the opponent.</summary>
    private static List<object> Find(ServerMessage m)
    {
        var values = Sequence(m, "bIcc");
        for (var i = 0; i < (int)values[2]; i++)
        {
            values.Add((bool)values[0] ? Card(m, full: false) : Take(m, m.Int));
        }
        return values;
    }

    /// <summary>Stolen cards come whole to the thief and as bare uuids to the one robbed.</summary>
    private static List<object> Steal(ServerMessage m)
    {
        var values = Sequence(m, "b");
        var entries = new List<object>();
        for (int i = 0, n = Take(m, m.Byte); i < n; i++)
        {
            entries.Add(new List<object> { Take(m, m.Bool), (bool)values[0] ? Card(m, full: true) : Take(m, m.Int) });
        }
        values.Add(entries);
        return values;
    }

    /// <summary>Thrown cards come as uuids to their owner and whole to the opponent.</summary>
    private static List<object> HandDiscard(ServerMessage m)
    {
        var values = Sequence(m, "b");
        for (int i = 0, n = Take(m, m.Byte); i < n; i++)
        {
            values.Add((bool)values[0] ? Take(m, m.Int) : Card(m, full: true));
        }
        return values;
    }

    private static List<object> DeckCheck(ServerMessage m)
    {
        var values = Sequence(m, "bIcc");
        for (var i = 0; i < (int)values[2]; i++)
        {
            values.Add((bool)values[0] ? Card(m, full: true) : Take(m, m.Int));
        }
        return values;
    }

    private static List<object> Construct(ServerMessage m)
    {
        var values = Sequence(m, "bIb");
        for (int i = 0, n = Take(m, m.Byte); i < n; i++)
        {
            values.Add((bool)values[0] ? Sequence(m, "Isc") : Sequence(m, "I"));
        }
        return values;
    }

    /// <summary>The built card: whole to its builder, whole with its values to the opponent when burnt, else a uuid.</summary>
    private static List<object> ConstructEnd(ServerMessage m)
    {
        var values = Sequence(m, "bbb");
        if ((bool)values[0])
        {
            values.Add(Sequence(m, "cIscc").Skip(1).ToList());
        }
        else if ((bool)values[2])
        {
            var card = Sequence(m, "cIscc");
            card.AddRange((int)card[0] == 1 ? Sequence(m, "II") : [0, 0]);
            values.Add(card);
        }
        else
        {
            values.Add(Take(m, m.Int));
        }
        return values;
    }

    /// <summary>The new card comes as a short card to its holder, as a bare new uuid to the opponent.</summary>
    private static List<object> HandTransform(ServerMessage m)
    {
        var values = Sequence(m, "b");
        for (int i = 0, n = Take(m, m.Byte); i < n; i++)
        {
            values.Add(new List<object> { Take(m, m.Int), (bool)values[0] ? Card(m, full: false) : Take(m, m.Int) });
        }
        return values;
    }

    private static List<object> EnemyHandSummon(ServerMessage m)
    {
        var values = Sequence(m, "cI");
        var entries = new List<object>();
        for (int i = 0, n = Take(m, m.Byte); i < n; i++)
        {
            var shown = Take(m, m.Bool);
            entries.Add(new List<object> { shown, shown ? Card(m, full: true) : Take(m, m.Int) });
        }
        values.Add(entries);
        return values;
    }

    private static List<object> EnemyDraw(ServerMessage m)
    {
        var values = Sequence(m, "b");
        var entries = new List<object>();
        for (int i = 0, n = Take(m, m.Byte); i < n; i++)
        {
            var shown = Take(m, m.Bool);
            entries.Add(new List<object> { shown, shown ? Card(m, full: true) : Take(m, m.Int) });
        }
        values.Add(entries);
        return values;
    }

    private static T Take<T>(ServerMessage m, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception cut) when (cut is ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            throw new Xunit.Sdk.XunitException($"message 102/{m.Message} ends before its layout does");
        }
    }
}
