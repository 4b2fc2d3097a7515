/*
 * Shows the offers after a win in two stages, single cards first and card sets when
 * SetIntensifyPanel is called with false. Each stage fills its slots from AdventureData by index
 * and hides the rest. A pressed offer writes its position into a static field here, and the
 * PlayOther methods read it to send out the offers that were not taken.
 */
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The two picks after a win: one of up to three single cards, then one of up to three card sets.</summary>
public sealed class SelectIntensifyPanel : Component
{
    public Node selectIntensifyPanel = null!, selectIntensifyGroupPanel = null!;
    public SelectIntensifyItem[] selectIntensifyItems = [];
    public SelectIntensifyGroupItem[] selectIntensifyGroupItems = [];
    public Label tipsTxt = null!;
    public int selectIntensifyCount = AdventureService.IntensifySlots, selectIntensifyGroupItemsCount = AdventureService.IntensifySlots;
    /// <summary>
    /// Static, so an offer can write its choice without a reference to the panel; the values last
    /// until the next pick.
    /// </summary>
    public static int selectIntensifyElementPosition, selectIntensifyGroupPosition;

    protected override void OnShown() => SetIntensifyPanel(true);

    public void SetIntensifyPanel(bool single)
    {
        selectIntensifyPanel.SetActive(single);
        selectIntensifyGroupPanel.SetActive(!single);
        if (single)
        {
            var offers = AdventureData.Ins.GetSelectIntensifyInfos();
            for (var i = 0; i < selectIntensifyItems.Length; i++)
            {
                selectIntensifyItems[i].Node.SetActive(i < offers.Count);
                // SetData reads the same offers by index, so a slot without one must be skipped:
                // with two offers, slot 2 stays hidden and unfilled.
                if (i >= offers.Count) continue;
                selectIntensifyItems[i].SetData(i);
                selectIntensifyItems[i].intensifyCardItem.SetCostBg(AdventureTables.IntensifyType(offers[i].CardId) == "1");
            }
            tipsTxt.Text = AdventureTexts.Get(AdventureTexts.PickCard);
            return;
        }
        var sets = AdventureData.Ins.GetSelectIntensifyGroupInfos();
        for (var i = 0; i < selectIntensifyGroupItems.Length; i++)
        {
            selectIntensifyGroupItems[i].Node.SetActive(i < sets.Count);
            if (i < sets.Count) selectIntensifyGroupItems[i].SetData(i);
        }
        tipsTxt.Text = AdventureTexts.Get(AdventureTexts.PickSet);
    }

    public void PlayOtherIntensifyElementOutEft()
    {
        // The stored position is compared with the slot index, so the two must number the offers
        // alike. The taken offer is left out because its own press already started its leaving
        // effect.
        for (var i = 0; i < selectIntensifyItems.Length; i++)
            if (i != selectIntensifyElementPosition && selectIntensifyItems[i].Node.ActiveSelf) selectIntensifyItems[i].PlayOutEft();
    }

    public void PlayOtherIntensifyGroupOutEft()
    {
        for (var i = 0; i < selectIntensifyGroupItems.Length; i++)
            if (i != selectIntensifyGroupPosition && selectIntensifyGroupItems[i].Node.ActiveSelf) selectIntensifyGroupItems[i].PlayOutEft();
    }
}
