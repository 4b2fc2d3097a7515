/*
 * Filters a card list by turning the search input into SearchFilter objects, running them against
 * each card id and sorting what is left. The text search keeps a card when one of its filters
 * passes, whereas the condition search needs them all to pass. Both collect into a new list, so
 * the caller's list keeps its order, though the CardInfo objects in it are shared.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Cards;

/// <summary>The collection's card search: a condition search, then a text search, each in collection order.</summary>
public class SearchManager : SingletonClass<SearchManager>
{
    public static SearchManager GetInstance() => Instance;

    public List<CardInfo> FuzzySearch(List<CardInfo> cardInfoList, string filterStr)
    {
        var filters = FuzzyContain(filterStr);
        // One hit is enough, so typing 3 finds cards with a 3 in their name, attack, health, rules
        // text or subtype.
        var result = cardInfoList.Where(c => filters.Any(f => f.Execute(c.cardId))).ToList();
        CardHelper.SortCard(ref result);
        return result;
    }

    public List<SearchFilter> FuzzyContain(string filterStr) => new()
    {
        new SearchFilter { Fun = SearchFilterFun.CardName, FunArg = filterStr },
        new SearchFilter { Fun = SearchFilterFun.CardAttack, FunArg = filterStr },
        new SearchFilter { Fun = SearchFilterFun.CardDefence, FunArg = filterStr },
        new SearchFilter { Fun = SearchFilterFun.CardEffectDetail, FunArg = filterStr },
        new SearchFilter { Fun = SearchFilterFun.CardSubTypeDetail, FunArg = filterStr },
    };

    public List<CardInfo> ConditionSearch(List<CardInfo> cardInfoList, Dictionary<EConditionType, List<object>> conditionDict)
    {
        var filters = GetConditionFilter(conditionDict);
        // Values within a condition are alternatives, but the conditions add up: costs 2 and 3
        // with quality 4 keeps a card of cost 3 and quality 4, and drops one of cost 3 and quality
        // 1. With no conditions, All is true and every card stays.
        var result = cardInfoList.Where(c => filters.All(f => f.Execute(c.cardId))).ToList();
        CardHelper.SortCard(ref result);
        return result;
    }

    public List<SearchFilter> GetConditionFilter(Dictionary<EConditionType, List<object>> conditionDict) =>
        conditionDict.Select(kv => new SearchFilter { FunMulti = Test(kv.Key), FunArgs = kv.Value }).ToList();

    /// <summary>
    /// A type without a test accepts each card, so a new enum member does not narrow the search
    /// until it gets a case here.
    /// </summary>
    private static Func<string, List<object>, bool> Test(EConditionType type) => type switch
    {
        EConditionType.CardType => SearchFilterFun.CardType,
        EConditionType.CardCost => SearchFilterFun.CardCost,
        EConditionType.CardElement => SearchFilterFun.CardElement,
        EConditionType.CardQuality => SearchFilterFun.CardQuality,
        EConditionType.CardRace => SearchFilterFun.CardRace,
        EConditionType.CardRuneCount => SearchFilterFun.CardRuneCount,
        _ => (_, _) => true,
    };
}
