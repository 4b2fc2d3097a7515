namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class DeckMgr
{
    // The deck pile objects come with the battle scene's props; until then the counts are kept and not shown.
    private void FindPiles() => NotBuilt.Warn("DeckMgr deck piles");

    private void RefreshPile(bool bMine, int count) => NotBuilt.Warn("DeckMgr pile display");

    private void PileTiredEffect(bool bMine, int times) => NotBuilt.Warn("DeckMgr pile fatigue effect");

    public void ShowNextHandCard() => NotBuilt.Warn("DeckMgr.ShowNextHandCard");

    public void SetCardDeckPic() => NotBuilt.Warn("DeckMgr.SetCardDeckPic");
}
