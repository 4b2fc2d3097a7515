/*
 * Stands in for a running battle by ignoring each command and answering each question with false,
 * zero or null, so guide code can call it without first testing for a battle. It keeps no state.
 * With these answers the end-of-turn checks in NewbieMgr stay silent, since IsMineTurn is false
 * and the hand count is 0.
 */
namespace ThreeTemples.Client.Tutorial;

/// <summary>The battle as the guide sees it before any battle has been wired: none runs.</summary>
internal sealed class NoBattle : IGuideBattle
{
    public bool Exists => false;
    public void ResetHandPos() { }
    public void LayOutHand(bool raised, float seconds) { }
    public void MarkHandCards(string cardId, bool on) { }
    public void MarkHandCardAt(int index, bool on) { }
    public void ClearHandMarks() { }
    /// <summary>
    /// Finds no card for any id, so callers must test for null before ShowBig, which takes a
    /// non-null card.
    /// </summary>
    public object? FindHandCard(string cardId) => null;
    public void ShowBig(object handCard, bool show) { }
    public void CloseTurnBanner() { }
    public void HideEnemyHeroIcon() { }
    public void EndTurnLightOff() { }
    public void ShowGuideIcon(bool bMine, string iconName) { }
    public void RestoreHeroIcon(bool bMine) { }
    public void ShowUpgradeCube() { }
    public void EnableSaturation(bool on) { }
    public void DestroySettingsMenu() { }
    public bool IsMineTurn => false;
    public bool AttackedThisTurn => false;
    public bool HasReadyTroop => false;
    public bool HasAffordableReduceSpell => false;
    public int OwnHandCount => 0;
    public bool CanStillUpgrade => false;
}
