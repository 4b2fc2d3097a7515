using System.Text;

namespace ThreeTemples.Benchmarks.Battle;

/// <summary>Writes a battle message frame by its layout: bool, byte, int, string and the short card form.</summary>
internal sealed class BattleFrameWriter(int id)
{
    private readonly List<byte> _bytes = [(byte)id];

    public byte[] Bytes => [.. _bytes];

    public BattleFrameWriter B(bool v) => C(v ? 1 : 0);

    public BattleFrameWriter C(int v)
    {
        _bytes.Add((byte)v);
        return this;
    }

    public BattleFrameWriter I(int v)
    {
        _bytes.AddRange([(byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v]);
        return this;
    }

    public BattleFrameWriter S(string v)
    {
        var bytes = Encoding.UTF8.GetBytes(v);
        _bytes.AddRange([(byte)(bytes.Length >> 8), (byte)bytes.Length]);
        _bytes.AddRange(bytes);
        return this;
    }

    /// <summary>A hand card without attack and health: type, uuid, card id, cost, pathfinder.</summary>
    public BattleFrameWriter Card(int type, int uuid, string cardId, int cost) => C(type).I(uuid).S(cardId).C(cost).C(3);
}
