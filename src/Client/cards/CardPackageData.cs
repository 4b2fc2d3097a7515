using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Cards;

/// <summary>The player's unopened card packs by pack type.</summary>
public class CardPackageData : SingletonClass<CardPackageData>
{
    private readonly Dictionary<string, int> _cardPackDict = new(StringComparer.Ordinal);

    public static CardPackageData GetInst() => Instance;

    public void SetCardPackCount(string packType, int count) => _cardPackDict[packType] = count;

    public int GetCardPackCount(string packType) => _cardPackDict.GetValueOrDefault(packType);

    /// <summary>The live map, in the order the types first arrived.</summary>
    public IReadOnlyDictionary<string, int> GetCardPackDict() => _cardPackDict;

    /// <summary>Forgets the counts at logout; the next account's reply fills them again.</summary>
    public void ClearData() => _cardPackDict.Clear();
}
