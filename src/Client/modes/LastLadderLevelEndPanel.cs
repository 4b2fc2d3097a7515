/*
 * Shows the highest ladder level of the last season, then hands over to the new season's starting
 * level. The ShowPanel event draws the high level and keeps the current level and the drops for
 * later. Closing queues the drops as awards, opens the next panel and passes it the current level.
 */
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The highest ladder level of the last season; closing it queues the season rewards and shows the new start.</summary>
public sealed partial class LastLadderLevelEndPanel : UIBase
{
    public const string TypeName = "LastLadderLevelEndPanel";

    public Button CloseBtn = null!;
    public SeasonLevelView Level = new();
    public int lastTallestLadderLevel;
    public int currentLadderLevel;
    public List<DropItem> lastLadderLevelDropList = [];

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseButton;
        RegisterEvent([UILastLadderLevelEndPanel.ShowPanel], data =>
        {
            if (data.ParaList is not [int high, int current, List<DropItem> drops, ..]) return;
            (lastTallestLadderLevel, currentLadderLevel, lastLadderLevelDropList) = (high, current, drops);
            Level.Draw(high);
        });
    }

    private void OnCloseButton()
    {
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        // This only queues the rewards under their title; nothing in this method shows them.
        AwardPanelMgr.GetInst().AnalysisDropList(lastLadderLevelDropList, ModeTexts.SeasonRewards);
        var ui = UIMgr.GetInstance();
        ui?.Open(CurrentLadderLevelShowPanel.TypeName);
        Events.DispatchUIEvent(UICurrentLadderLevelShowPanel.ShowPanel, currentLadderLevel);
        // The next panel is opened and filled before this one closes, all under the cover.
        ui?.Close(TypeName);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }
}
