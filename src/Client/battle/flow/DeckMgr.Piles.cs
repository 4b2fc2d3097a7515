/*
 * Forwards the counts and fatigue numbers kept by the other half of the class to two scene nodes,
 * which FindPiles must look up first; a side without its node is skipped.
 */
using ThreeTemples.Client.Battle.Scene;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class DeckMgr
{
    private CardDeck? _cardDeckM, _cardDeckE;

    private void FindPiles()
    {
        // A missing link anywhere in this chain leaves both fields null.
        var decks = _battleMgr.BattleBoxTran?.FindChild("CardDeck");
        _cardDeckM = decks?.FindChild("M")?.GetComponent<CardDeck>();
        _cardDeckE = decks?.FindChild("E")?.GetComponent<CardDeck>();
    }

    private void RefreshPile(bool bMine, int count) => (bMine ? _cardDeckM : _cardDeckE)?.SetCardDeckState(count);

    private void PileTiredEffect(bool bMine, int times) => (bMine ? _cardDeckM : _cardDeckE)?.SetTiredEffect(times);

    public void ShowNextHandCard() => _cardDeckM?.ShowNextHandCard();

    public void SetCardDeckPic()
    {
        _cardDeckM?.SetCardDeckPic();
        _cardDeckE?.SetCardDeckPic();
    }
}
