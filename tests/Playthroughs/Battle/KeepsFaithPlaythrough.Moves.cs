using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

// The moves of the won battle that must never fail without a word.
public sealed partial class KeepsFaithPlaythrough
{
    /// <summary>A spell that takes no target, and a troop that may always attack the enemy hero.</summary>
    private const string CinderCurse = "21006", SiegeRam = "11015";

    private const int CinderCurseCost = 2, SiegeRamCost = 3, MaxTurns = 8;

    /// <summary>The spell dropped onto the enemy hero is cast, or refused in words.</summary>
    private void SpellOntoEnemyHero(BattleManager bm)
    {
        WaitForResource(bm, CinderCurseCost, needsRoom: false);
        var spell = DrawByGameMaster(bm, CinderCurse);
        var hero = bm.m_HeroMgr.GetHeroCard(false) ?? throw new PlaythroughFailure("the battle has no enemy hero");
        var uuid = spell.UUID;
        LiftOnto(bm, spell, hero.Node.Position, "faith-spell-on-hero");
        if (!Host.RunUntilReal(() => bm.m_HandCardMgr.GetHandCardListM().All(c => c.UUID != uuid) || Said(), TimeSpan.FromSeconds(6)))
            throw new PlaythroughFailure("a spell dropped on the enemy hero went back to the hand without a word");
        WaitOwnTurn(bm);
        Idle(0.6f);
    }

    /// <summary>
    /// The ram goes onto an island and, a turn later, attacks the enemy hero, past a troop standing opposite if there
    /// is one; a ram the robot destroys, stuns or disarms before it stands ready is followed by another, as a player would send one.
    /// </summary>
    private void RamAtEnemyHero(BattleManager bm)
    {
        var uuid = RamReadyToAttack(bm);
        for (var rams = 1; uuid < 0; rams++)
        {
            if (rams == 3) throw new PlaythroughFailure($"no ram lived to stand ready to attack ({Describe(bm)})");
            uuid = RamReadyToAttack(bm);
        }
        var ram = bm.m_TroopCardMgr.GetCard(uuid)!;
        var hero = bm.m_HeroMgr.GetHeroCard(false)!;
        var readyPastBlocker = ram.CanAttack && bm.m_TroopCardMgr.Troops(false).Any(t => t.AreaIndex == ram.AreaIndex);
        var before = hero.HP;
        Drag(At(bm, ram.Node.Position), At(bm, hero.Node.Position), "faith-ram-at-hero");
        if (!Host.RunUntilReal(() => hero.HP < before || Said(), TimeSpan.FromSeconds(8)))
            throw new PlaythroughFailure("the ram's attack on the enemy hero did nothing and said nothing");
        if (hero.HP >= before && readyPastBlocker)
            throw new PlaythroughFailure($"the ram, which may always attack the enemy hero, was refused past a blocker: \"{BattleMsgPanel.GetInst()!.Description.Text}\"");
        WaitOwnTurn(bm);
        Idle(0.6f);
    }

    /// <summary>Sends a ram onto the emptiest island with room and ends turns until it may attack (three at most): its id, or -1 if the robot destroyed, stunned or disarmed it first.</summary>
    private int RamReadyToAttack(BattleManager bm)
    {
        WaitForResource(bm, SiegeRamCost, needsRoom: true);
        var area = Enumerable.Range(0, BoardIndex.AreaCount).Where(a => HasRoom(bm, a))
            .OrderBy(a => bm.m_TroopCardMgr.GetTroopCountInArea(true, a)).First();
        var card = DrawByGameMaster(bm, SiegeRam);
        var uuid = card.UUID;
        DragFromHand(bm, card, PositionMgr.GetAreaPos(true, area), null);
        WaitUntilReal(() => bm.m_TroopCardMgr.GetCard(uuid) != null && OwnTurnReady(bm), "the ram on its island", 20);
        for (var turn = 0; bm.m_TroopCardMgr.GetCard(uuid) is not { CanAttack: true }; turn++)
        {
            // A ram the robot destroyed, stunned or robbed of its attack is out of the game's promise.
            if (bm.m_TroopCardMgr.GetCard(uuid) is not { Stun: <= 0, ATK: > 0 }) return -1;
            // A ram kept from attacking for three turns is sent at the hero all the same: the refusal must be said.
            if (turn == 3) break;
            EndTurn(bm);
            WaitOwnTurn(bm);
            Idle(0.6f);
        }
        return uuid;
    }

    /// <summary>
    /// Takes the hand card up and lets it go over the point; a press that found the fan still settling and lifted
    /// nothing is made again, as a player would take the card up again, so that only a lifted card is judged.
    /// </summary>
    private void LiftOnto(BattleManager bm, HandCard card, System.Numerics.Vector3 to, string shot)
    {
        for (var attempt = 0; ; attempt++)
        {
            Host.PointerMove(At(bm, card.Node.Position) + new System.Numerics.Vector2(0, 30));
            Idle(0.5f);
            var (from, target) = (At(bm, card.Node.Position), At(bm, to));
            Host.PointerMove(from);
            Host.PointerDown(from);
            Host.Step();
            for (var i = 1; i <= 16; i++)
            {
                Host.PointerMove(System.Numerics.Vector2.Lerp(from, target, i / 16f));
                Host.Step();
            }
            Idle(0.3f);
            var lifted = card.IsDragging;
            if (lifted) Shot(shot);
            Host.PointerUp(target);
            Host.Step();
            if (lifted) return;
            if (attempt == 2) throw new PlaythroughFailure($"card {card.CardID} could not be taken up from the hand ({Describe(bm)})");
            WaitOwnTurn(bm, 10);
        }
    }

    private void WaitForResource(BattleManager bm, int cost, bool needsRoom)
    {
        for (var turn = 0; bm.m_CostMgr.CurResourceM < cost || needsRoom && FreeArea(bm) < 0; turn++)
        {
            if (turn == MaxTurns) throw new PlaythroughFailure($"the resource never reached {cost} with room on an island ({Describe(bm)})");
            EndTurn(bm);
            WaitOwnTurn(bm);
            Idle(0.6f);
        }
    }

    /// <summary>Whether the battle says something to the player now.</summary>
    private static bool Said() => BattleMsgPanel.GetInst() is { IsShowing: true } panel && panel.Description.Text.Length > 0;
}
