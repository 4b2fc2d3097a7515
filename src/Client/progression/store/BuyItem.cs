/*
 * Fills one offer toggle from its shop row and reports when it is chosen. InitItem stores the pack
 * id and writes count, price and currency; switching the toggle on then dispatches that id with
 * SetSelectPack, which BuyPanel answers by showing the offer. InitItem therefore has to run before
 * SetToggleSelect(true), or the event carries the former id.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>One offer toggle of the buy panel: its pack count, its price and the currency it is paid in.</summary>
public sealed class BuyItem : Component
{
    public Label? PackCountTxt, MoneyCountTxt;
    public Toggle ItemToggle = null!;
    public Node CoinImage = null!, DiamondImage = null!;
    public int m_packID;

    protected override void OnCreate()
    {
        // Set off silently and before the handler is attached, so creating the item announces no
        // selection.
        ItemToggle.SetIsOnWithoutNotify(false);
        ItemToggle.OnValueChanged += OnValueChanged;
    }

    public void OnValueChanged(bool on)
    {
        if (!on) return;
        AudioManager.GetInst()?.PlayUI("shop004");
        GameEventMgr.GetInstance().DispatchUIEvent(UIBuyPanel.SetSelectPack, m_packID);
    }

    public void InitItem(int packId)
    {
        m_packID = packId;
        if (CardPackCI.GetPackInfo(packId) is not { } row)
        {
            Log.Error("packId :" + packId.ToString(System.Globalization.CultureInfo.InvariantCulture) + " no data found");
            return;
        }
        if (PackCountTxt != null) PackCountTxt.Text = ProgressionLook.Format(StoreTexts.PackCount, row.GetValue("Count") ?? "");
        if (MoneyCountTxt != null) MoneyCountTxt.Text = row.GetValue("Cost") ?? "";
        var currency = row.GetValue("CostType");
        // Cost type "0" shows the coin, "1" the diamond; any other value hides both.
        CoinImage.SetActive(currency == BuyPanel.Gold);
        DiamondImage.SetActive(currency == BuyPanel.Diamonds);
    }

    public void SetToggleSelect(bool on) => ItemToggle.IsOn = on;
}
