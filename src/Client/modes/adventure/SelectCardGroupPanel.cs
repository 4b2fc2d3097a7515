/*
 * Fills the deck slots from the offers in AdventureData when shown, then plays the farewell after
 * a choice. PlayEff stores the index in position, which both timed steps read: 0.3 s later the
 * chosen deck plays its tail, and 1.3 s after that the rest leave.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The four starting decks on offer; the chosen one flies into the run deck once the run has begun.</summary>
public sealed class SelectCardGroupPanel : Component
{
    public CardGroup[] cardGroups = [];
    public int position;
    public int cardGroupsCount = AdventureService.StartingDecks;

    protected override void OnShown() => SetUIData();

    public void SetUIData()
    {
        var offers = AdventureData.Ins.GetSelectCardGroupInfos();
        for (var i = 0; i < cardGroups.Length; i++)
        {
            cardGroups[i].Node.SetActive(i < offers.Count);
            if (i < offers.Count) cardGroups[i].SetUI(offers[i]);
        }
    }

    public void PlayEff(int chosen)
    {
        position = chosen;
        Call(ChosenFarewell, 0.3f);
    }

    private void ChosenFarewell()
    {
        CancelCall(ChosenFarewell);
        // An index outside the array plays no tail; OthersFarewell then sends out every deck, as
        // none matches it.
        if (position >= 0 && position < cardGroups.Length) cardGroups[position].PlayCardTailEff();
        Call(OthersFarewell, 1.3f);
    }

    private void OthersFarewell()
    {
        CancelCall(OthersFarewell);
        for (var i = 0; i < cardGroups.Length; i++)
            if (i != position) cardGroups[i].PlayOutEft();
    }
}
