using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

// Board operations the scene objects call that the board model's own work provides; each says once that it is missing.
internal static class PendingBoard
{
    public static void SetAreaChooseMark(this BattleManager bm, int areaIndex, Node collider, int minLevel) => Unbuilt.Warn("BattleManager.SetAreaChooseMark");

    public static void SetUnderAttackLight(this BattleManager bm, TroopCard attacker) => Unbuilt.Warn("BattleManager.SetUnderAttackLight(troop)");

    public static void PlayHitShock(this TroopCardMgr mgr, TroopCard beHit, TroopCard hit) => Unbuilt.Warn("TroopCardMgr.PlayHitShock");

    public static void PlayDownShock(this TroopCardMgr mgr, TroopCard troop, bool heavy) => Unbuilt.Warn("TroopCardMgr.PlayDownShock");

    public static TroopCard? PlayTroopReturnMineFake(this HandCardMgr mgr, string cardId, HandCard card, int areaIndex, int cardIndex)
    {
        Unbuilt.Warn("HandCardMgr.PlayTroopReturnMineFake");
        return null;
    }

    public static ArtifactCard? PlayArtifactReturnMineFake(this HandCardMgr mgr, string cardId, HandCard card, int areaIndex, int cardIndex)
    {
        Unbuilt.Warn("HandCardMgr.PlayArtifactReturnMineFake");
        return null;
    }

    public static HeroCard? GetHeroCard(this HeroMgr mgr, bool bMine) => HeroCard.Of(bMine);

    public static void ForgetHandCard(this HandCardMgr mgr, int uuid)
    {
        Unbuilt.Warn("HandCardMgr.ForgetHandCard");
        if (HandCard.Lookup(uuid) is { } card)
            card.DestroyGo();
    }

    private static HandCard? _next;

    extension(HandCardMgr mgr)
    {
        /// <summary>The next-card preview of a deck peek.</summary>
        public HandCard? m_NextHandCard
        {
            get => _next;
            set => _next = value;
        }
    }
}
