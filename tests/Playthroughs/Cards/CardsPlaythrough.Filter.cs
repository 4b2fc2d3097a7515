/*
 * Drives the collection's filter panel by taps and typed text, then checks what that left behind:
 * the conditions in ConditionManager, the last search word sent as a UI event, and the cards
 * SearchManager finds without and with the word. A SearchProbe, registered before the panel opens,
 * writes the search events into a list that is read afterwards. The conditions have to be read
 * before Reset is tapped, since Reset must clear them.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Cards;

public sealed partial class CardsPlaythrough
{
    // The collection's filter: a few conditions picked, a word typed, then Finish keeps them.
    private void Filter()
    {
        var searches = new List<string>();
        var probe = new SearchProbe(searches);
        GameEventMgr.GetInstance().RegisterHandler(EventType.UIMsg, probe);
        GameEventMgr.GetInstance().DispatchUIEvent(UICardSearchFilter.ShowUI);
        UIMgr.GetInstance()!.Open("CardSearchFilterPanel");
        var panel = WaitShown("CardSearchFilterPanel");
        Idle(0.6f);
        Tap(Inside(panel, "Type2"));
        Tap(Inside(panel, "Beast"));
        Tap(Inside(panel, "Q4"));
        Tap(Inside(panel, "Search"));
        var word = Language == "en" ? "Roc" : "巨鹏";
        Host.Type(word);
        Host.Step();
        Idle(0.3f);
        Shot("card-filter");

        // Troops of the Beast race at quality 4 are the Leviathan and the Roc; the typed word keeps the Roc.
        var conditions = ConditionManager.GetInstance().GetConditionDict();
        // Keys with no choice are left out and the rest sorted, so the text does not hang on
        // dictionary order. CardType comes before CardQuality, so the key's order is not
        // alphabetical.
        var picked = string.Join(";", conditions.Where(c => c.Value.Count > 0).OrderBy(c => c.Key).Select(c => $"{c.Key}={string.Join(",", c.Value)}"));
        if (picked != "CardType=Troop;CardQuality=4;CardRace=Beast")
            throw new PlaythroughFailure($"the filter kept {picked}");
        // Typing may send several searches, so only the last must carry the whole word. The empty
        // list is tested first because searches[^1] would throw on it.
        if (searches.Count == 0 || searches[^1] != word) throw new PlaythroughFailure($"the last search was for '{(searches.Count == 0 ? "nothing" : searches[^1])}', not '{word}'");
        var search = SearchManager.GetInstance();
        // Worked out here from the whole card table, not read from tiles on the screen.
        var byConditions = search.ConditionSearch(CardCI.GetConfCards(), conditions).Select(c => c.cardId).ToList();
        var shown = search.FuzzySearch(search.ConditionSearch(CardCI.GetConfCards(), conditions), word).Select(c => c.cardId).ToList();
        if (!byConditions.SequenceEqual(["13008", "14008"]) || !shown.SequenceEqual(["14008"]))
            throw new PlaythroughFailure($"the filter found {string.Join(",", byConditions)} and, with the word, {string.Join(",", shown)}");
        Tap(Inside(panel, "Reset"));
        Idle(0.3f);
        if (ConditionManager.GetInstance().IsSelectCondition()) throw new PlaythroughFailure("reset left conditions selected");
        UIMgr.GetInstance()!.Close("CardSearchFilterPanel");
        GameEventMgr.GetInstance().UnRegisterHandler(probe);
        Idle(0.3f);
    }

    private sealed class SearchProbe(List<string> searches) : IEventHandler
    {
        public bool HandleMessage(GameEvent evt)
        {
            // Other commands may arrive as UIMsg too; the pattern lets only SearchCard through.
            if (evt.Para is EventData { Cmd: (ushort)UIDeckBuilderPanel.SearchCard } d) searches.Add(d.Arg(0, ""));
            return false;
        }

        public bool IsHasHandler(GameEvent evt) => false;
    }
}
