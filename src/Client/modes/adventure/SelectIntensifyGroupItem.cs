/*
 * Gives SelectIntensifyPick what a card set needs: its effects, timings, event and server command.
 * SetData fills the name and rows while the background is hidden, then ComeInSoon starts the
 * base's timed entrance, which shows it. On a press the base calls Picked first, so the panel's
 * static position is set before the event that sends the other sets out.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>A card set on offer after a win: its name and its cards, one row a copy; its button takes it into the run deck.</summary>
public sealed class SelectIntensifyGroupItem : SelectIntensifyPick
{
    public Node groupBg = null!;
    public Label groupNameTxt = null!;
    public Node eftUICardSetBorn = null!, eftUICardSetDisappear = null!;
    public List<RunDeckRow> equipCardItems = [];

    protected override Node BornEffect => eftUICardSetBorn;
    protected override Node DisappearEffect => eftUICardSetDisappear;
    protected override (float Born, float FaceOut) Seconds => (1.5f, 0.1f);
    protected override UIAdventurePanel OthersOut => UIAdventurePanel.PlayIntensifyGroupEft;
    protected override CommandDescriptor PickCommand => Client2ServerList.GetInst().C2S_ADVENTURE_INTENSIFYGROUP;

    protected override void OnFirstFrame() => ListenToButton();

    public void SetData(int index)
    {
        ShowFace(false);
        var offer = AdventureData.Ins.GetSelectIntensifyGroupInfos()[index];
        position = offer.Position;
        groupNameTxt.Text = AdventureTables.SetName(offer.groupId);
        // Repeats each card by its count: card A twice and card B once give A, A, B, so three rows
        // of one copy each. Spare rows are hidden, and entries past the last row are not shown.
        var entries = AdventureTables.SetCards(offer.groupId).SelectMany(c => Enumerable.Repeat(c.cardId, c.cardCount)).ToList();
        for (var j = 0; j < equipCardItems.Count; j++)
        {
            equipCardItems[j].Node.SetActive(j < entries.Count);
            if (j < entries.Count) equipCardItems[j].InitData(entries[j], 1);
        }
        ComeInSoon();
    }

    protected override void ShowFace(bool shown) => groupBg.SetActive(shown);

    protected override void Picked() => SelectIntensifyPanel.selectIntensifyGroupPosition = position;
}
