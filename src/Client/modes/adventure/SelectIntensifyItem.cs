/*
 * Gives SelectIntensifyPick what a single card needs: its effects, timings, event and server
 * command. SetData fills the card with its face hidden and leaves the showing to the base's timed
 * entrance, started by ComeInSoon.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>A single card on offer after a win; its button takes it into the run deck.</summary>
public sealed class SelectIntensifyItem : SelectIntensifyPick
{
    public IntensifyCardItem intensifyCardItem = null!;
    public Node eftUIElementBorn = null!, eftUIElementDisappear = null!;

    protected override Node BornEffect => eftUIElementBorn;
    protected override Node DisappearEffect => eftUIElementDisappear;
    protected override (float Born, float FaceOut) Seconds => (1.3f, 0.15f);
    protected override UIAdventurePanel OthersOut => UIAdventurePanel.PlayIntensifyElementEft;
    protected override CommandDescriptor PickCommand => Client2ServerList.GetInst().C2S_ADVENTURE_INTENSIFY;

    protected override void OnCreate() => ListenToButton();

    public void SetData(int index)
    {
        ShowFace(false);
        var offer = AdventureData.Ins.GetSelectIntensifyInfos()[index];
        // The offer's own Position, not the index, is what the base sends to the server and Picked
        // hands to the panel.
        position = offer.Position;
        intensifyCardItem.InitUI(offer.CardId);
        intensifyCardItem.HideCardCount();
        ComeInSoon();
    }

    /// <summary>
    /// The button goes with the card, so the offer cannot be pressed until its face is in.
    /// </summary>
    protected override void ShowFace(bool shown)
    {
        selectBtn.Node.SetActive(shown);
        intensifyCardItem.slot.SetActive(shown);
    }

    protected override void Picked() => SelectIntensifyPanel.selectIntensifyElementPosition = position;
}
