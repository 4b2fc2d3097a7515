namespace ThreeTemples.Client.Battle.Flow;

/// <summary>Which cards buffed which card by how much, for the buff-source popup; emptied when a battle begins and at logout.</summary>
public static class BuffMgr
{
    private static readonly Dictionary<int, Dictionary<int, int>> _dicBuff = [];

    /// <summary>Sets the value of one source on a card, replacing that source's earlier value.</summary>
    public static void AddBuff(int mainCardId, int sourceCardId, int value)
    {
        if (!_dicBuff.TryGetValue(mainCardId, out var sources))
        {
            sources = [];
            _dicBuff[mainCardId] = sources;
        }

        sources[sourceCardId] = value;
    }

    /// <summary>Removes one source; the card's map stays, possibly empty.</summary>
    public static void RemoveBuff(int mainCardId, int sourceCardId)
    {
        if (_dicBuff.TryGetValue(mainCardId, out var sources))
        {
            sources.Remove(sourceCardId);
        }
    }

    /// <summary>The card's sources (source uuid to value) in the order they came, or null when it never had one.</summary>
    public static IReadOnlyDictionary<int, int>? GetBuff(int mainCardId) => _dicBuff.GetValueOrDefault(mainCardId);

    /// <summary>Uuids repeat from battle to battle, so an earlier battle's sources must not show in a new one.</summary>
    public static void Clear() => _dicBuff.Clear();
}
