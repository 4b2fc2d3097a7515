/*
 * Turns the tutorial's requests into calls on the running battle's managers, and answers its
 * questions from their present state. It stores nothing: the battle and the own hand are fetched
 * afresh at each call, so one instance can serve several battles in turn. Without a battle the
 * commands fall through null checks and the hand reads as an empty list, so the questions answer
 * false, zero or null.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>The running battle as the guide's steps see it: what they switch, mark and ask about; nothing happens without a battle.</summary>
public sealed class GuideBattle : IGuideBattle
{
    private static BattleManager? Bm => BattleManager.GetInst();

    public bool Exists => Bm != null;

    public void ResetHandPos() => Bm?.BattleResetHandPos();

    public void LayOutHand(bool raised, float seconds) => Bm?.m_HandCardMgr.ResetHandCardsPosMine(raised, seconds, -1, false);

    public void MarkHandCards(string cardId, bool on)
    {
        // Marks each copy of the card in hand, not just the first, since two cards can share a
        // CardID.
        foreach (var card in OwnHand().Where(c => c.CardID == cardId)) Mark(card, on);
    }

    public void MarkHandCardAt(int index, bool on)
    {
        if (OwnHand().FirstOrDefault(c => c.HandIndex == index) is { } card) Mark(card, on);
    }

    public void ClearHandMarks()
    {
        // Removes the marks directly and not through Mark, so it also works once the tutorial is
        // no longer running.
        foreach (var card in OwnHand()) card.DestroyGuideCardEffect();
    }

    public object? FindHandCard(string cardId) => OwnHand().FirstOrDefault(c => c.CardID == cardId);

    public void ShowBig(object handCard, bool show)
    {
        // The caller may have kept the object from FindHandCard while the card left the hand, so a
        // destroyed card, null or an object of another type is ignored.
        if (handCard is not HandCard { IsDestroyed: false } card) return;
        if (show) card.FaceToCam();
        card.BigShow(show);
    }

    public void CloseTurnBanner() => BattleTurnPanel.Current?.Close();

    public void HideEnemyHeroIcon() => Bm?.m_HeroMgr.GetHeroCard(false)?.HideIcon();

    public void EndTurnLightOff() => Bm?.m_TurnObj?.SetEndTurnLight(false);

    public void ShowGuideIcon(bool bMine, string iconName) => Bm?.m_HeroMgr.GetHeroCard(bMine)?.ShowGuideIcon(iconName);

    public void RestoreHeroIcon(bool bMine) => Bm?.m_HeroMgr.GetHeroCard(bMine)?.ReinitHeadIcon();

    public void ShowUpgradeCube()
    {
        // One lookup serves all the calls below, so they act on the same battle.
        if (Bm is not { } bm) return;
        bm.ResetCanUpgrade(false);
        bm.m_HeroMgr.OpenCover(true);
        bm.m_CubeMgr.CubeM?.Born();
    }

    public void EnableSaturation(bool on) => Bm?.EnableSaturation(on);

    public void DestroySettingsMenu() => BattleSettingPanel.DestorySelf();

    public bool IsMineTurn => Bm?.BattleTurn == BattleEnum.BattleTurn.MineTurn;

    public bool AttackedThisTurn => Bm is { } bm && (bm.AlreadyAttack || bm.AlreadySpellAttack);

    /// <summary>
    /// GetCard may yield null for an id; the property pattern rejects that too, and a troop with 0
    /// attack does not count even if it can attack.
    /// </summary>
    public bool HasReadyTroop => Bm is { } bm && bm.m_TroopCardMgr.GetAllTroopUUID(true)
        .Select(bm.m_TroopCardMgr.GetCard).Any(t => t is { ATK: > 0, CanAttack: true });

    /// <summary>
    /// Needs one card that meets all three conditions: a spell, a cost no higher than the current
    /// resource (cost 3 with 3 left passes), and a sub-skill type containing "Reduce" in exactly
    /// this casing. A card without skill rows gives an empty type list and fails.
    /// </summary>
    public bool HasAffordableReduceSpell => Bm is { } bm && OwnHand().Any(c => c.CardType == BattleEnum.CardType.Spell
        && c.Cost <= bm.m_CostMgr.CurResourceM
        && SkillHandler.GetSubSkillType(c.CardID).Any(t => t.Contains("Reduce", StringComparison.Ordinal)));

    public int OwnHandCount => OwnHand().Count;

    public bool CanStillUpgrade => Bm is { } bm && bm.m_AreaMgr.CanUpgradeM && !bm.AlreadyAreaUpgrade;

    private static IReadOnlyList<HandCard> OwnHand() => Bm?.m_HandCardMgr.GetHandCardListM() ?? [];

    // The marks belong to the tutorial: a step that asks for one outside it changes nothing.
    private static void Mark(HandCard card, bool on)
    {
        if (!NewbieMgr.IsInGuide) return;
        if (on) card.AddGuideCardEffect();
        else card.DestroyGuideCardEffect();
    }
}
