using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>A recommended deck in the browser: its name, elements and how much of it the player owns; selecting it previews it.</summary>
public sealed class RecommendItem : Component
{
    public static readonly SkiaSharp.SKColor CompleteColor = new(246, 212, 98, 255);

    public Toggle ToggleItem = null!;
    public Image itemBg = null!;
    public Image[] elementImgArr = [];
    public Label CardCountTxt = null!;
    public Label CardGroupNameTxt = null!;
    public string m_cardDeckID = "";
    public ConfigRow? m_cfgRow;

    protected override void OnCreate()
    {
        ToggleItem.SetIsOnWithoutNotify(false);
        ToggleItem.OnValueChanged += OnValueChangeCallBack;
    }

    public void InitItem(ConfigRow row)
    {
        m_cfgRow = row;
        m_cardDeckID = row.GetValue("DeckID") ?? "";
        CardGroupNameTxt.Text = CardGroupCI.GetDeckName(m_cardDeckID);
        var elements = CardGroupCI.Elements(row);
        for (var i = 0; i < elementImgArr.Length; i++)
        {
            elementImgArr[i].Node.SetActive(i < elements.Count);
            if (i < elements.Count) elementImgArr[i].Art = CardArt.Emblem(elements[i]);
        }
        itemBg.Art = CardArt.PathOf("Texture/CardGroup/RecommendCardGroup/" + row.GetValue("Res"));
        var owned = EquipCardPanelData.CheckInvalidCardInfoList(CardGroupCI.GetCardInfoList(m_cardDeckID)).Where(c => c.isValid).Sum(c => c.cardCount);
        var size = DeckRules.DeckSize;
        CardCountTxt.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", owned, size);
        CardCountTxt.Color = owned >= size ? CompleteColor : SkiaSharp.SKColors.White;
    }

    public void SetToggleOn(bool on) => ToggleItem.IsOn = on;

    private void OnValueChangeCallBack(bool on)
    {
        ToggleItem.Interactable = !on;
        if (!on || m_cfgRow == null) return;
        var model = EquipCardPanelData.GetInst();
        model.m_cardGroupName = CardGroupCI.GetDeckName(m_cardDeckID);
        model.SetElement(CardGroupCI.Elements(m_cfgRow));
        model.SetEquipCardList(CardGroupCI.GetCardInfoList(m_cardDeckID));
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UIEquipCardPanel.SetPreviewMode, true);
        events.DispatchUIEvent(UIEquipCardPanel.UpdateUI);
        events.DispatchUIEvent(UIEquipCardPanel.ShowEffect);
    }
}
