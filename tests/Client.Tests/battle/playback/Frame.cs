using System.Text;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>Writes a module-102 frame by its layout codes: b, c, I, s and the two card forms.</summary>
internal sealed class Frame
{
    private readonly List<byte> _bytes = [];

    public Frame(int id) => _bytes.Add((byte)id);

    public byte[] Bytes => [.. _bytes];

    public Frame B(bool v)
    {
        _bytes.Add(v ? (byte)1 : (byte)0);
        return this;
    }

    public Frame C(int v)
    {
        _bytes.Add((byte)v);
        return this;
    }

    public Frame I(int v)
    {
        _bytes.AddRange([(byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v]);
        return this;
    }

    public Frame S(string v)
    {
        var bytes = Encoding.UTF8.GetBytes(v);
        _bytes.AddRange([(byte)(bytes.Length >> 8), (byte)bytes.Length]);
        _bytes.AddRange(bytes);
        return this;
    }

    /// <summary>H: type, uuid, card id, cost, pathfinder, attack, health.</summary>
    public Frame H(int type, int uuid, string cardId, int cost, int pathfinder, int atk, int hp) =>
        C(type).I(uuid).S(cardId).C(cost).C(pathfinder).I(atk).I(hp);

    /// <summary>h: the card without attack and health.</summary>
    public Frame Hs(int type, int uuid, string cardId, int cost, int pathfinder) => C(type).I(uuid).S(cardId).C(cost).C(pathfinder);
}
