/*
 * Offers entry to the arena by ticket or by purchase and sends the matching command once the panel
 * has played out. PlayInAnim refreshes the labels and picks the ticket or the purchase view. Each
 * button path stores its command in m_AnimCallBack and then calls PlayOutAnim, whose delayed
 * HideTicketPanel invokes the stored action. The purchase paths go through a message box first.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>The way into a run: a held ticket, or the entry price in gold; the server decides what is charged.</summary>
public sealed class EntranceTicketPanel : Component
{
    public const string ClipIn = "EntranceTicketPanel_In", ClipOut = "EntranceTicketPanel_Out";
    public const string PriceKey = "ARENA_TICKET_GOLD_PRICE";

    public Button EnterBtn = null!, CostGoldBtn = null!, CostMoneyBtn = null!;
    public Label CostGoldTxt = null!, CostMoneyTxt = null!, CostTicketTxt = null!, LeftTicketCountTxt = null!;
    public Node BuyTicketPanel = null!, EnterPanel = null!;
    public ClipPlayer m_Anim = null!;
    /// <summary>
    /// The action HideTicketPanel runs; it must be set before PlayOutAnim, and it is kept
    /// afterwards until the next choice overwrites it.
    /// </summary>
    public Action? m_AnimCallBack;

    /// <summary>The entry price as the table stores it.</summary>
    public static string PriceText => ConfigData.GetValue("InitValues_Common", PriceKey, "Value") ?? "";

    protected override void OnCreate()
    {
        EnterBtn.OnClick += OnEnterCallBack;
        CostGoldBtn.OnClick += OnCostGoldCallBack;
        CostMoneyBtn.OnClick += OnCostMoneyCallBack;
    }

    public void InitInfo()
    {
        // Exactly one view is active: 2 tickets show EnterPanel and "x2", 0 tickets show
        // BuyTicketPanel and "x0".
        var held = RoleData.ArenaTicketCount > 0;
        BuyTicketPanel.SetActive(!held);
        EnterPanel.SetActive(held);
        LeftTicketCountTxt.Text = "x" + RoleData.ArenaTicketCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CostGoldTxt.Text = CostMoneyTxt.Text = "x" + PriceText;
    }

    public void PlayInAnim()
    {
        InitInfo();
        m_Anim.Play(ClipIn);
    }

    private void PlayOutAnim()
    {
        m_Anim.Play(ClipOut);
        // A fixed delay, not the length of ClipOut, so a longer clip is cut off when the node is
        // hidden.
        Call(HideTicketPanel, 0.2f);
    }

    private void HideTicketPanel()
    {
        CancelCall(HideTicketPanel);
        m_AnimCallBack?.Invoke();
        Node.SetActive(false);
    }

    private void OnEnterCallBack()
    {
        m_AnimCallBack = SendEnterArena;
        PlayOutAnim();
    }

    /// <summary>
    /// Carries no values; the message byte alone tells the server that a ticket is used rather than
    /// a purchase.
    /// </summary>
    private static void SendEnterArena() => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_ENTER_ARENA);

    private static void SendEnterArenaBuy() => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_ENTER_ARENA_BUY);

    private void OnCostGoldCallBack()
    {
        // Text that does not parse gives a price of 0, which the prompt then shows.
        var price = int.TryParse(PriceText, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var p) ? p : 0;
        MsgBoxPanel.ShowMsgBox("", ArenaTexts.Format(ArenaTexts.BuyEntry, price), UIBtnType.AllBtn, () =>
        {
            // Gold is compared inside the callback, so the balance is the one held at confirmation
            // and not at the click; too little gold shows a warning and leaves the panel open.
            if (RoleData.Gold < price)
            {
                PopWarning.GetInst()?.Show(ArenaTexts.Get(ArenaTexts.NotEnoughGold), 2);
                return;
            }
            m_AnimCallBack = SendEnterArenaBuy;
            PlayOutAnim();
        });
    }

    /// <summary>
    /// Sends the same purchase command as the gold button, but without a local balance check and
    /// with the price text unparsed in the prompt.
    /// </summary>
    private void OnCostMoneyCallBack() =>
        MsgBoxPanel.ShowMsgBox("", ArenaTexts.Format(ArenaTexts.BuyEntry, PriceText), UIBtnType.AllBtn, () =>
        {
            m_AnimCallBack = SendEnterArenaBuy;
            PlayOutAnim();
        });
}
