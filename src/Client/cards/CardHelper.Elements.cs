namespace ThreeTemples.Client.Cards;

// Element filters and the merges of card lists into per-kind dictionaries.
public static partial class CardHelper
{
    /// <summary>Keeps the cards of the chosen elements: all runes chosen for two or more, some rune for one; MULTI asks for mixed runes.</summary>
    public static Dictionary<CardEnum.CardEntityType, CardInfos> FilterCardByCardElement(List<int> elementList, Dictionary<CardEnum.CardEntityType, CardInfos> allCards)
    {
        var chosen = elementList.ToList();
        var multi = chosen.RemoveAll(e => e == (int)CardEnum.ElementType.MULTI) > 0;
        var digits = chosen.Select(e => e.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToHashSet();
        var kept = allCards.Values.SelectMany(c => c.cardDict.Values).Where(card =>
        {
            var runes = CardRow.Rune(card.cardId).Split(',');
            if (multi && runes.Distinct().Count() < 2)
            {
                return false;
            }
            return digits.Count switch
            {
                0 => true,
                1 => runes.Any(digits.Contains),
                _ => runes.All(digits.Contains),
            };
        }).ToList();
        return ListToDict(kept, false);
    }

    /// <summary>Neutral cards and the others, each in collection order, merged by key; cards without a row are logged and left out.</summary>
    public static Dictionary<CardEnum.CardEntityType, CardInfos> ListToDict(List<CardInfo> cardInfos, bool bConfCard)
    {
        var neutral = new List<CardInfo>();
        var others = new List<CardInfo>();
        foreach (var info in cardInfos)
        {
            var row = CardCI.GetCardInfo(info.cardId);
            if (row == null)
            {
                CardLog.Error("cardID Error" + info.cardId);
                continue;
            }
            (row.GetValue("Rune") == noColorStr ? neutral : others).Add(info);
        }
        SortCard(ref neutral);
        SortCard(ref others);
        var dict = new Dictionary<CardEnum.CardEntityType, CardInfos>();
        ChangeDict(ref dict, neutral);
        ChangeDict(ref dict, others);
        return dict;
    }

    /// <summary>Appends every entry of the dictionary to the list, sorting it when asked.</summary>
    public static void ChangeList(ref List<CardInfo> cardInfoList, Dictionary<CardEnum.CardEntityType, CardInfos> cardInfosDict, bool bSort)
    {
        cardInfoList.AddRange(cardInfosDict.Values.SelectMany(c => c.cardDict.Values));
        if (bSort)
        {
            SortCard(ref cardInfoList);
        }
    }
}
