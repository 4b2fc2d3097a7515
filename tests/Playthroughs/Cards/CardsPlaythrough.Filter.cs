using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Scenes;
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
        Tap(Inside(panel, "N3"));
        Tap(Inside(panel, "Beast"));
        Tap(Inside(panel, "Q4"));
        Tap(Inside(panel, "Search"));
        Host.Type(Language == "en" ? "wolf" : "狼");
        Host.Step();
        Idle(0.3f);
        Shot("card-filter");
        if (ConditionManager.GetInstance().GetConditionDict().Values.Sum(v => v.Count) != 4) throw new PlaythroughFailure("the filter did not keep four conditions");
        if (searches.Count == 0) throw new PlaythroughFailure("the filter never asked for a search");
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
            if (evt.Para is EventData { Cmd: (ushort)UIDeckBuilderPanel.SearchCard } d) searches.Add(d.Arg(0, ""));
            return false;
        }

        public bool IsHasHandler(GameEvent evt) => false;
    }
}
