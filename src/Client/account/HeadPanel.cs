/*
 * Shows the player's gold and diamonds and leads to the shop. OnAwake wires the buy button and
 * registers ProcessMessage, which answers UI events by showing or hiding the bar, rewriting an
 * amount or playing the attention clip. Amounts are read from RoleData when the event arrives, so
 * RoleData has to be updated first.
 */
using System.Globalization;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>The currency bar: gold, diamonds and the buy-diamond button.</summary>
public sealed partial class HeadPanel : UIBase
{
    public const string TemplatePath = "PrefabUI/Main/HeadPanel";
    public const string ClipAttention = "HeadPanel_Attention";
    public const int ShopTypeDiamond = 2;

    public Button PersonInfoBtn = null!, BuyDiamondBtn = null!;
    public Label GoldCount = null!, DiamondCount = null!;
    public ClipPlayer anim = null!;

    protected override void OnAwake()
    {
        BuyDiamondBtn.OnClick += () =>
        {
            // The panel is opened first because the two events that follow are addressed to it:
            // the first shows the diamond shop type, the second sets the toggle state.
            UIMgr.GetInstance()?.Open("ShopPanel");
            GameEventMgr.GetInstance().DispatchUIEvent(UIShopPanel.ShowUI, ShopTypeDiamond, 2);
            GameEventMgr.GetInstance().DispatchUIEvent(UIShopPanel.SetToggleState);
        };
        RegisterEvent([UIHeadPanel.ShowUI, UIHeadPanel.HideUI, UIHeadPanel.UpdateGold, UIHeadPanel.UpdateDiamond,
            UIHeadPanel.PlayColorChangeAnim, UIHeadPanel.SetBuyDiamondBtn], ProcessMessage);
    }

    public void InitUI() { }

    private void ProcessMessage(EventData data)
    {
        switch ((UIHeadPanel)data.Cmd)
        {
            case UIHeadPanel.ShowUI:
                Node.SetActive(true);
                WriteGold();
                WriteDiamond();
                break;
            case UIHeadPanel.HideUI: Node.SetActive(false); break;
            case UIHeadPanel.UpdateGold: WriteGold(); break;
            case UIHeadPanel.UpdateDiamond: WriteDiamond(); break;
            // The clip is a short scale bounce of the whole bar.
            case UIHeadPanel.PlayColorChangeAnim: anim.Play(ClipAttention); break;
            // Matches only when the first parameter is a bool; further ones are ignored. [true]
            // and [true, 5] both show the button, while an empty list or [1] changes nothing.
            case UIHeadPanel.SetBuyDiamondBtn when data.ParaList is [bool show, ..]: BuyDiamondBtn.Node.SetActive(show); break;
        }
    }

    /// <summary>
    /// The invariant culture keeps the text the same whatever the device's locale.
    /// </summary>
    private void WriteGold() => GoldCount.Text = RoleData.Gold.ToString(CultureInfo.InvariantCulture);

    private void WriteDiamond() => DiamondCount.Text = RoleData.Diamond.ToString(CultureInfo.InvariantCulture);
}
