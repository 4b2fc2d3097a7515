using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A side's deck pile: its thickness, fatigue fires, cover and next-card peek.</summary>
public sealed class CardDeck : Component
{
    public bool IsMine { get; set; }

    // Filled by the deck pile.
    public void SetCardDeckPic() => Unbuilt.Warn("CardDeck.SetCardDeckPic");

    public void SetCardDeckState(int cardCount) => Unbuilt.Warn("CardDeck.SetCardDeckState");

    public void SetTiredEffect(int times) => Unbuilt.Warn("CardDeck.SetTiredEffect");

    public void ShowNextHandCard() => Unbuilt.Warn("CardDeck.ShowNextHandCard");
}
