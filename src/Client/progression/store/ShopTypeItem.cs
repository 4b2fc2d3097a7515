/*
 * Drives one shop tab, whose toggle state decides the label colour and the area shown. InitInfo
 * ties it to a table row and the shared group. Any change of the toggle, by tap or through
 * SetToggleState, runs OnSelectCallBack, and switching on dispatches ShowUI to ShopPanel.
 */
using SkiaSharp;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>One tab of the shop: selecting it shows its area.</summary>
public sealed class ShopTypeItem : Component
{
    public static readonly SKColor OffColour = new(87, 89, 95, 255), OnColour = new(235, 226, 208, 255);

    public Toggle TypeToggle = null!;
    public Label ShowText = null!;
    public ShopTypeEnum m_shopType;
    public int shopType;
    public Image? TypeIcon;

    protected override void OnCreate()
    {
        // Set without notice and before the handler is attached, so creating a tab opens no area.
        TypeToggle.SetIsOnWithoutNotify(false);
        TypeToggle.OnValueChanged += OnSelectCallBack;
        // The sound hangs on the click, not on the value change, so tabs switched by code stay
        // silent.
        UIEventListener.Get(TypeToggle.Node).onClick = _ => OnToggleClick();
    }

    public void InitInfo(ConfigRow row, ToggleGroup group)
    {
        TypeToggle.Group = group;
        shopType = Pass.BattlePassCI.Number(row.GetValue("Type"));
        m_shopType = (ShopTypeEnum)shopType;
        ShowText.Text = Pass.TaskTexts.Cell(ShopCI.ShopTypeTextTable, row.GetValue("ID") ?? "", "Text") ?? "";
        if (TypeIcon != null) TypeIcon.Art = m_shopType == ShopTypeEnum.Diamond ? ShopPanel.DiamondArt : CardPackagePanel.PackArt;
        // Only the exact text "1" opens a tab; a missing value leaves it closed.
        SetInteractable(row.GetValue("IsOpen") == "1");
        ShowText.Color = OffColour;
    }

    public void OnSelectCallBack(bool on)
    {
        if (on)
        {
            GameEventMgr.GetInstance().DispatchUIEvent(UIShopPanel.ShowUI, m_shopType, shopType);
            ShowText.Color = OnColour;
        }
        else
        {
            ShowText.Color = OffColour;
        }
    }

    public void OnToggleClick() => AudioManager.GetInst()?.PlayUI("shop002");

    /// <summary>
    /// Not just a visual change: switching on dispatches ShowUI through OnSelectCallBack.
    /// </summary>
    public void SetToggleState(bool on) => TypeToggle.IsOn = on;

    public void SetInteractable(bool selectable) => TypeToggle.Interactable = selectable;

    public bool GetToggleState() => TypeToggle.IsOn;
}
