/*
 * Offers the season ticket at the price held in BattlePassCI. Each showing reads the price again
 * and writes it on the buy button; buying checks the diamonds, sends the request and starts the
 * closing, while cancelling only closes. Both ways end in HideObj, which plays the closing clip
 * and leaves DelayClosePanel to switch the node off.
 */
using System.Globalization;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The box that sells the season ticket for diamonds, inside the battle pass tab.</summary>
public sealed class BuyTicketBox : Component
{
    public const string ClipIn = "MessageBox_In", ClipOut = "MessageBox_Out";

    public Node titleBg = null!;
    public Label titelTxt = null!, contentTxt = null!;
    public Button enterBtn = null!, cancelBtn = null!;
    public Label enterBtnTxt = null!;
    public ClipPlayer anim = null!;
    /// <summary>
    /// The price read at the last showing, so the amount on the button and the amount checked on a
    /// click are the same.
    /// </summary>
    public int ticketCost;

    protected override void OnCreate()
    {
        enterBtn.OnClick += OnEnterBtn;
        cancelBtn.OnClick += OnCancelBtn;
    }

    protected override void OnShown()
    {
        ticketCost = BattlePassCI.TicketCost;
        enterBtnTxt.Text = TaskTexts.Get(PassTexts.UnlockFor) + ticketCost.ToString(CultureInfo.InvariantCulture);
        anim.Play(ClipIn);
    }

    public void OnEnterBtn()
    {
        // A balance equal to the price is enough. With too few diamonds the box stays open and
        // nothing is sent.
        if (RoleData.Diamond < ticketCost)
        {
            PopWarning.GetInst()?.Show(TaskTexts.Get(PassTexts.NotEnoughDiamonds), 2);
            return;
        }
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_BATTLEPASS_BUY_SEASON_TICKET);
        HideObj();
    }

    public void OnCancelBtn() => HideObj();

    public void HideObj()
    {
        AudioManager.GetInst()?.PlayUI("mbox006");
        anim.Play(ClipOut);
        // The node must stay active while the clip plays, so it is switched off 0.3 seconds later.
        Call(DelayClosePanel, 0.3f);
    }

    public void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
        Node.SetActive(false);
    }
}
