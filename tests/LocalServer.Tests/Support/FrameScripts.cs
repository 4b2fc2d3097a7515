using System.Buffers.Binary;
using CsCheck;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>
/// Generated client byte streams: a few well-formed requests of the server's own connection, then one
/// ending: none, a truncated frame, a frame length out of bounds, raw bytes, or a well-formed frame with a
/// byte changed.
/// </summary>
internal static class FrameScripts
{
    public enum Ending
    {
        Clean,
        Truncated,
        BadLength,
        RawBytes,
        Corrupted,
    }

    public sealed record Script(bool Battle, byte[] Bytes, Ending Ending, bool HasRelogin, bool HasLogin)
    {
        public override string ToString() => $"{(Battle ? "battle" : "game")} {Ending} {Convert.ToHexString(Bytes)}";
    }

    private static readonly Command[] GameCommands = [.. CommandCatalogue.All.Where(c => !CommandCatalogue.IsBattleModule(c.Module))];
    private static readonly Command[] BattleCommands = [.. CommandCatalogue.All.Where(c => CommandCatalogue.IsBattleModule(c.Module) || c.Module == ModuleIds.Gm)];

    public static readonly Gen<Script> Any =
        from battle in Gen.Bool
        from frames in Gen.Select(Gen.Int, Gen.Int, Gen.Int[0, 8]).List[0, 3]
        from ending in Gen.Enum<Ending>()
        from cut in Gen.Int[1, int.MaxValue]
        from badLength in Gen.OneOf(Gen.Int[int.MinValue, 1], Gen.Int[WireLimits.MaxDataLength + 1, int.MaxValue])
        from raw in Gen.Byte.Array[1, 40]
        select Build(battle, frames, ending, cut, badLength, raw);

    /// <summary>A well-formed request: random values for its layout, then zero padding as the client sends.</summary>
    public static (Command Command, byte[] Frame) WellFormed(bool battle, int pick, int seed, int padding)
    {
        var commands = battle ? BattleCommands : GameCommands;
        var command = commands[(int)((uint)pick % commands.Length)];
        var random = new Random(seed);
        var payload = new List<byte> { command.Module, command.Message };
        var at = 0;
        WriteFields(command.Layout, ref at, random, payload);
        payload.AddRange(new byte[padding]);
        var frame = new byte[4 + payload.Count];
        BinaryPrimitives.WriteInt32BigEndian(frame, payload.Count);
        payload.CopyTo(frame, 4);
        return (command, frame);
    }

    private static Script Build(bool battle, List<(int, int, int)> frames, Ending ending, int cut, int badLength, byte[] raw)
    {
        var bytes = new List<byte>();
        var hasRelogin = false;
        var hasLogin = false;
        foreach (var (pick, seed, padding) in frames)
        {
            var (command, frame) = WellFormed(battle, pick, seed, padding);
            hasRelogin |= command is { Module: 1, Message: 3 };
            hasLogin |= command is { Module: 1, Message: 1 };
            bytes.AddRange(frame);
        }
        var (last, lastFrame) = WellFormed(battle, cut, cut, 0);
        switch (ending)
        {
            case Ending.Truncated:
                bytes.AddRange(lastFrame.AsSpan(0, 1 + (cut % (lastFrame.Length - 1))));
                break;
            case Ending.BadLength:
                var header = new byte[4];
                BinaryPrimitives.WriteInt32BigEndian(header, badLength);
                bytes.AddRange([.. header, .. raw]);
                break;
            case Ending.RawBytes:
                bytes.AddRange(raw);
                break;
            case Ending.Corrupted:
                lastFrame[4 + (cut % (lastFrame.Length - 4))] ^= raw[0];
                bytes.AddRange(lastFrame);
                break;
        }
        return new Script(battle, [.. bytes], ending, hasRelogin, hasLogin);
    }

    private static void WriteFields(string layout, ref int at, Random random, List<byte> payload)
    {
        while (at < layout.Length && layout[at] != '}')
        {
            var code = layout[at++];
            switch (code)
            {
                case 'I':
                    payload.AddRange(BitConverter.GetBytes(random.Next()));
                    break;
                case 'i':
                    payload.AddRange([(byte)random.Next(256), (byte)random.Next(256)]);
                    break;
                case 'c' or 'b':
                    payload.Add((byte)random.Next(256));
                    break;
                case 's':
                    var text = new string([.. Enumerable.Range(0, random.Next(13)).Select(_ => (char)random.Next(0x10000))]);
                    payload.AddRange(ClientPacker.Utf(text));
                    break;
                case '{':
                    var count = random.Next(4);
                    payload.Add((byte)count);
                    var start = at;
                    for (var i = 0; i < Math.Max(count, 1); i++)
                    {
                        at = start;
                        var group = new List<byte>();
                        WriteFields(layout, ref at, random, group);
                        if (count > 0)
                        {
                            payload.AddRange(group);
                        }
                    }
                    at++;
                    break;
            }
        }
    }
}
