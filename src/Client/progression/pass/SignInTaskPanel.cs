/*
 * Shows the sign-in cycle and claims the day's reward when the player closes it. The ShowPanel
 * event brings the day, fills the cards and plays the opening once; the button sends the claim and
 * closes the panel through UIMgr. The ShowAwardPanel event then plays the awards, and their
 * callback sends the battle pass sign-in. Both events are registered in OnAwake, which also hides
 * the panel until the first one arrives.
 */
using System.Globalization;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The daily sign-in: the cycle's day cards with today's highlighted; closing claims today's reward.</summary>
public sealed partial class SignInTaskPanel : UIBase
{
    public const string TypeName = "SignInTaskPanel";
    public const string ClipIn = "SignInTaskPanel_In", ClipTextIn = "FightResultPanel_TextIn", ClipTextLoop = "FightResultPanel_TextLoop";

    public Button CloseBtn = null!;
    public SignInItem[] ItemArr = [];
    /// <summary>
    /// Counted from 0: the index of today's card, and so also the number of cards marked as
    /// claimed.
    /// </summary>
    public int m_signInDay;
    public ClipPlayer textAnim = null!, signInTaskPanelAnim = null!;
    public Label signInTxt = null!;
    public Image TitleImage = null!;
    /// <summary>
    /// True once the opening animation has started; OnClose clears it, so the next opening plays it
    /// again.
    /// </summary>
    public bool bGet;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseCallBack;
        RegisterEvent([UISignInPanel.ShowPanel, UISignInPanel.ShowAwardPanel], ProcessMessage);
    }

    public override void OnClose()
    {
        base.OnClose();
        bGet = false;
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UISignInPanel)data.Cmd)
        {
            // Acts only when the first parameter is an int; without a day the event is ignored.
            case UISignInPanel.ShowPanel when data.ParaList is [int day, ..]:
                m_signInDay = day;
                BlackBgPanel.GetInst()?.ShowPanel(true);
                InitSignInTaskPanel();
                if (!Node.ActiveSelf) Node.SetActive(true);
                // A second ShowPanel while the panel is open refreshes the cards but does not
                // replay the opening.
                if (!bGet)
                {
                    bGet = true;
                    StartRoutine(InAnim());
                }
                break;
            case UISignInPanel.ShowAwardPanel:
                // The award boxes lift the backdrop as they open; a claim that brings none must not leave it standing.
                if (AwardPanelMgr.GetInst().Count == 0) BlackBgPanel.GetInst()?.ShowPanel(false);
                // Set before ShowUI, so the battle pass sign-in is ready to follow the awards.
                AwardPanelMgr.GetInst().callBack = SendBattlePassSign;
                AwardPanelMgr.GetInst().ShowUI();
                break;
        }
    }

    public void InitSignInTaskPanel()
    {
        // The text key is built from the day counted from 1, so day 0 asks for the title of day 1.
        signInTxt.Text = TaskTexts.Get(string.Format(CultureInfo.InvariantCulture, TaskTexts.SignInDayFormat, m_signInDay + 1));
        for (var i = 0; i < ItemArr.Length; i++)
        {
            var item = ItemArr[i];
            // Clears the marks of the previous showing before the card is filled again, since
            // InitAward does not reset them.
            item.HideObj();
            item.InitAward(i);
            // With m_signInDay at 2, cards 0 and 1 are marked claimed, card 2 is highlighted, and
            // cards 3 to 6 show just their rewards.
            if (i < m_signInDay) item.SetHaveGetSign(true);
            else if (i == m_signInDay)
            {
                item.SetSelectImage(true);
                item.SetHaveGetSign(false);
            }
        }
    }

    public void OnCloseCallBack() => OutAnim();

    /// <summary>
    /// The cover goes up before the claim is sent, so it already blocks the screen while the panel
    /// closes.
    /// </summary>
    public void OutAnim()
    {
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_RECEIVE_SIGNIN);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    /// <summary>
    /// Claims and closes as OutAnim does but raises no cover; written to serve as a delayed call,
    /// it first cancels its own pending one.
    /// </summary>
    public void ClosePanel()
    {
        CancelCall(ClosePanel);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_RECEIVE_SIGNIN);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    public void OnAnimFinish()
    {
        CancelCall(OnAnimFinish);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
    }

    public void SendBattlePassSign() => TaskService.SendBattlePassSign();

    /// <summary>
    /// The cover stays up through the opening: the title's rise gets 0.3 seconds before the loop
    /// replaces it, and OnAnimFinish lifts the cover one second later, about 1.3 seconds after the
    /// start.
    /// </summary>
    private IEnumerator<Wait?> InAnim()
    {
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
        signInTaskPanelAnim.Play(ClipIn);
        textAnim.Play(ClipTextIn);
        yield return Wait.Seconds(0.3f);
        textAnim.Play(ClipTextLoop);
        Call(OnAnimFinish, 1);
    }
}
