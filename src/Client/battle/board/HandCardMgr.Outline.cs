/*
 * Gives the hand manager a set of entry points that leave the hand as it is: each method passes
 * its own name to NotBuilt.Warn and touches no list, dictionary or card. Those that return a value
 * then hand back a constant 0 or false, whatever the arguments. The calls share no state and need
 * no order. The one piece of data declared here is the reference to the enlarged card copy, which
 * none of these methods reads or sets.
 */
using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    /// <summary>The enlarged copy of a card offered for immediate play, or null.</summary>
    public Scene.HandCard? m_HandCopy;

    public int GetHandCount(bool bMine)
    {
        // The name is a plain string, so renaming the method does not update it.
        NotBuilt.Warn("HandCardMgr.GetHandCount");
        // A constant, not a count of either hand list: with five cards held it is still 0, so 0
        // does not prove an empty hand.
        return 0;
    }

    public int GetHandCountSpell()
    {
        NotBuilt.Warn("HandCardMgr.GetHandCountSpell");
        return 0;
    }

    public void ResetBacklight() => NotBuilt.Warn("HandCardMgr.ResetBacklight");

    public void HideBacklight() => NotBuilt.Warn("HandCardMgr.HideBacklight");

    public bool HasCanPlayHandCard()
    {
        NotBuilt.Warn("HandCardMgr.HasCanPlayHandCard");
        // No card is examined, so false says nothing about whether a card could be played.
        return false;
    }

    public void HideAllHand() => NotBuilt.Warn("HandCardMgr.HideAllHand");

    public void ResetHandCardsPosMine(bool bInHand, float during, int handIndex, bool bOperate) => NotBuilt.Warn("HandCardMgr.ResetHandCardsPosMine");

    public void HandChoose(List<int> uuids, int chooseCount) => NotBuilt.Warn("HandCardMgr.HandChoose");

    public void HandChooseEnd(bool bCancel) => NotBuilt.Warn("HandCardMgr.HandChooseEnd");

    public void FindCardSetActive(bool active) => NotBuilt.Warn("HandCardMgr.FindCardSetActive");

    public void ConstructTrapSetActive(bool active) => NotBuilt.Warn("HandCardMgr.ConstructTrapSetActive");

    public void DeckCheckSetActive(bool active) => NotBuilt.Warn("HandCardMgr.DeckCheckSetActive");

    public void LookAtTop(HandCardData card) => NotBuilt.Warn("HandCardMgr.LookAtTop");

    public void LookAtTopReturn(int uuid) => NotBuilt.Warn("HandCardMgr.LookAtTopReturn");

    /// <summary>
    /// Leaves m_HandCopy unchanged, so a caller can't rely on a copy existing afterwards.
    /// </summary>
    public void SetCopyHand() => NotBuilt.Warn("HandCardMgr.SetCopyHand");

    public void ShowArrowTarget(bool bDrag, bool bMine, int fromUUID, int toUUID) => NotBuilt.Warn("HandCardMgr.ShowArrowTarget");

    public void ShowDragHandCard(bool bDrag, bool bMine, int cardType, int uuid) => NotBuilt.Warn("HandCardMgr.ShowDragHandCard");

    public void EnemyClickCard(int uuid) => NotBuilt.Warn("HandCardMgr.EnemyClickCard");

    public void CreateNextHandCard(HandCardData card) => NotBuilt.Warn("HandCardMgr.CreateNextHandCard");

    public void ClearHand() => NotBuilt.Warn("HandCardMgr.ClearHand");

    /// <summary>
    /// m_HandCopy keeps its reference after this call, with bAnim true or false.
    /// </summary>
    public void ClearHandCopy(bool bAnim) => NotBuilt.Warn("HandCardMgr.ClearHandCopy");

    public float PlayTroopReturnMine(string cardId, int uuid, int areaIndex, int cardIndex, int curAtk, int curHp, bool bFalled, bool bChain)
    {
        NotBuilt.Warn("HandCardMgr.PlayTroopReturnMine");
        // The same 0 comes back whatever bFalled and bChain say, and no card joins the hand.
        return 0;
    }

    public float PlayTroopReturnEnemy(string cardId, int uuid, int areaIndex, int cardIndex, int curAtk, int curHp, bool bChain)
    {
        NotBuilt.Warn("HandCardMgr.PlayTroopReturnEnemy");
        return 0;
    }

    public float PlayTrapArtiReturnMine(string cardId, int uuid, int areaIndex, int cardIndex, bool bFalled)
    {
        NotBuilt.Warn("HandCardMgr.PlayTrapArtiReturnMine");
        return 0;
    }

    public float PlayTrapArtiReturnEnemy(string cardId, int uuid, int areaIndex, int cardIndex, bool bFalled)
    {
        NotBuilt.Warn("HandCardMgr.PlayTrapArtiReturnEnemy");
        return 0;
    }

    public void PlaySpellReturn(bool bMine, string cardId, int uuid) => NotBuilt.Warn("HandCardMgr.PlaySpellReturn");

    public void DrawOpeningHand(HandCardData card, int index, bool bChange) => NotBuilt.Warn("HandCardMgr.DrawOpeningHand");

    /// <summary>
    /// Registers nothing under uuid, so a later lookup in m_dicHandCard finds no card on account of
    /// this call.
    /// </summary>
    public void CreateHandCardAndHide(BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder) => NotBuilt.Warn("HandCardMgr.CreateHandCardAndHide");
}
