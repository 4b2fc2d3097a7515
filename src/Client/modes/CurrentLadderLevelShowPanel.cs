using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The level the new season starts at; closing it shows the season rewards, then asks for the day's sign-in.</summary>
public sealed partial class CurrentLadderLevelShowPanel : UIBase
{
    public const string TypeName = "CurrentLadderLevelShowPanel";
    public const string Clip = "CurrentLadderLevelShowPanel";

    public Button CloseBtn = null!;
    public ClipPlayer anim = null!;
    public SeasonLevelView Level = new();
    public int currentLadderLevel;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseButton;
        RegisterEvent([UICurrentLadderLevelShowPanel.ShowPanel], data =>
        {
            if (data.ParaList is not [int current, ..]) return;
            currentLadderLevel = current;
            Level.Draw(current);
        });
    }

    private void OnCloseButton()
    {
        anim.Play(Clip);
        Call(Finish, anim.Length(Clip));
    }

    private void Finish()
    {
        CancelCall(Finish);
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        var awards = AwardPanelMgr.GetInst();
        // A season end without ladder rewards queues nothing, and the chain would never ask for the sign-in.
        if (awards.Count == 0) SendSignIn();
        else
        {
            awards.callBack = SendSignIn;
            awards.ShowUI();
        }
        UIMgr.GetInstance()?.Close(TypeName);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    private static void SendSignIn() => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_SIGNIN_INFO);
}
