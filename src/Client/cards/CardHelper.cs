namespace ThreeTemples.Client.Cards;

/// <summary>The collection and deck orders of card lists, element pages, and the rune-fit test against element slots.</summary>
public static partial class CardHelper
{
    /// <summary>The rune of a neutral card.</summary>
    public const string noColorStr = "0";

    private static readonly string[] AnyChoice = { "0", "1", "2", "3", "4" };

    /// <summary>The collection order: cost, then rune text, then id; a list of two or more is replaced by a new one.</summary>
    public static void SortCard(ref List<CardInfo> cardInfoList)
    {
        if (cardInfoList.Count < 2)
        {
            return;
        }
        cardInfoList = cardInfoList
            .OrderBy(c => CardRow.Int(c.cardId, "Cost"))
            .ThenBy(c => CardRow.Rune(c.cardId), StringComparer.Ordinal)
            .ThenBy(c => CardCI.GetCardInfo(c.cardId)?.GetValue("ID") ?? "", StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>The deck order: cost, then card type, then rune text.</summary>
    public static List<CardInfo> SortEquipCard(List<CardInfo> cardInfoList)
    {
        if (cardInfoList.Count < 2)
        {
            return cardInfoList;
        }
        return cardInfoList
            .OrderBy(c => CardRow.Int(c.cardId, "Cost"))
            .ThenBy(c => (int)CardCI.GetCardType(c.cardId))
            .ThenBy(c => CardRow.Rune(c.cardId), StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>The entries whose runes include the element, in collection order.</summary>
    public static List<CardInfo> FilterCard(int element, List<CardInfo> allCards, bool bConfCard = false)
    {
        var digit = element.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var list = allCards.Where(c => CardRow.Rune(c.cardId).Split(',').Contains(digit)).ToList();
        SortCard(ref list);
        return list;
    }

    /// <summary>The items (entries or bare ids) that cannot join a deck with these slots, in input order.</summary>
    public static List<T> FilterCardByCardGroupElement<T>(IReadOnlyList<int> cardGroupElementList, IEnumerable<T> allCards)
    {
        var choices = SlotChoices(cardGroupElementList);
        var gray = new List<T>();
        foreach (var item in allCards)
        {
            var cardId = item switch
            {
                CardInfo info => info.cardId,
                string id => id,
                _ => "",
            };
            if (CheckIsGray(choices, CardRow.Rune(cardId)))
            {
                gray.Add(item);
            }
        }
        return gray;
    }

    /// <summary>True when the runes fit none of the words the slot choices can spell.</summary>
    public static bool CheckIsGray(string[][] allPosRuneArr, string runeArr)
    {
        var runes = runeArr.Replace(",", "", StringComparison.Ordinal);
        if (runes == noColorStr)
        {
            return false;
        }
        foreach (var a in allPosRuneArr[0])
        {
            foreach (var b in allPosRuneArr[1])
            {
                foreach (var c in allPosRuneArr[2])
                {
                    var word = (a + b + c).Replace("0", "", StringComparison.Ordinal);
                    if (word.Length > 0 && FindPermutations(word).Contains(runes))
                    {
                        return false;
                    }
                }
            }
        }
        return true;
    }

    /// <summary>Every ordering of the word's characters, repeats kept, in the fixed insertion order.</summary>
    public static List<string> FindPermutations(string word)
    {
        if (word.Length <= 1)
        {
            return new List<string> { word };
        }
        if (word.Length == 2)
        {
            return new List<string> { word, new string(new[] { word[1], word[0] }) };
        }
        var first = word[0];
        var result = new List<string>();
        foreach (var p in FindPermutations(word[1..]))
        {
            var chars = (first + p).ToCharArray();
            result.Add(new string(chars));
            for (var i = 0; i < chars.Length - 1; i++)
            {
                (chars[i], chars[i + 1]) = (chars[i + 1], chars[i]);
                result.Add(new string(chars));
            }
        }
        return result;
    }

    /// <summary>Merges the list into per-type dictionaries; a later entry of a key replaces an earlier one.</summary>
    public static void ChangeDict(ref Dictionary<CardEnum.CardEntityType, CardInfos> cardInfosDict, List<CardInfo> cardInfoList)
    {
        foreach (var info in cardInfoList)
        {
            if (!cardInfosDict.TryGetValue(info.cardEntityType, out var infos))
            {
                infos = new CardInfos();
                cardInfosDict[info.cardEntityType] = infos;
            }
            infos.cardDict[info.cardId] = info;
        }
    }

    internal static string[][] SlotChoices(IReadOnlyList<int> slots)
    {
        var choices = new string[3][];
        for (var k = 0; k < 3; k++)
        {
            var v = k < slots.Count ? slots[k] : 0;
            choices[k] = v != 0
                ? new[] { v.ToString(System.Globalization.CultureInfo.InvariantCulture), "0" }
                : AnyChoice;
        }
        return choices;
    }
}
