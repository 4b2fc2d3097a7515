/*
 * Shows the activity points of the last season and leads on to the highest-level screen. The
 * ShowPanel event fills the fields and plays the entry clip under a cover. The close button then
 * either goes straight to GoOn or shows the queued awards first, with GoOn as their callback. The
 * ladder values are not drawn here, only carried to the next screen.
 */
using System.Globalization;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The last season's activity; closing it shows the battle-pass rewards, then the ladder screen.</summary>
public sealed partial class LastActivityEndPanel : UIBase
{
    public const string TypeName = "LastActivityEndPanel";
    public const string Clip = "LastActivityEndPanel";

    public Button CloseBtn = null!;
    public Node BadgeNormalImage = null!;
    public Label lastActivityText = null!;
    public ClipPlayer anim = null!;
    public int lastTallestLadderLevel;
    public int currentLadderLevel;
    public List<DropItem> lastLadderLevelDropList = [];
    /// <summary>
    /// True skips the awards on closing, even when some are queued.
    /// </summary>
    public bool showLastLadderLevelEndPanel;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseButton;
        RegisterEvent([UILastActivityEndPanel.ShowPanel], data =>
        {
            // The values are matched by position and type; an event that doesn't fit leaves the
            // panel as it was.
            if (data.ParaList is not [int high, int current, List<DropItem> drops, bool direct, ..]) return;
            (lastTallestLadderLevel, currentLadderLevel, lastLadderLevelDropList, showLastLadderLevelEndPanel) = (high, current, drops, direct);
            // The badge stands for a season without the bought ticket, and a missing season record
            // counts as 0 points.
            BadgeNormalImage.SetActive(!BattlePassData.Instance.lastSeasonBuyTicket);
            lastActivityText.Text = (BattlePassData.Instance.GetLastSeasonInfo()?.currActivityPoint ?? 0).ToString(CultureInfo.InvariantCulture);
            Events.DispatchUIEvent(UICoverPanel.ShowUI);
            anim.Play(Clip);
            // The cover stays for the clip's own length, so a longer clip needs no change here.
            Call(Uncover, anim.Length(Clip));
        });
    }

    private void Uncover()
    {
        CancelCall(Uncover);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    private void OnCloseButton()
    {
        var awards = AwardPanelMgr.GetInst();
        // With no battle-pass reward queued the chain would never call back, so the ladder screen follows at once.
        if (showLastLadderLevelEndPanel || awards.Count == 0)
        {
            GoOn();
            return;
        }
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        // The callback is set before the awards are shown, so it is in place however soon they
        // end.
        awards.callBack = GoOn;
        awards.ShowUI();
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    private void GoOn()
    {
        var ui = UIMgr.GetInstance();
        ui?.Close(TypeName);
        ui?.Open(LastLadderLevelEndPanel.TypeName);
        // Sent after Open, with the values in the order the next panel's pattern expects.
        Events.DispatchUIEvent(UILastLadderLevelEndPanel.ShowPanel, lastTallestLadderLevel, currentLadderLevel, lastLadderLevelDropList);
    }
}
