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
    /// is one; a ram the robot destroys, stuns, disarms or takes over before it stands ready, or a trap of the robot's strikes
    /// down on its way, is followed by another, as a player would send one.
    /// </summary>
    private void RamAtEnemyHero(BattleManager bm)
    {
        for (var rams = 0; ; rams++)
        {
            if (rams == 3) throw new PlaythroughFailure($"no ram lived to strike the enemy hero ({Describe(bm)})");
            var uuid = RamReadyToAttack(bm);
            if (uuid >= 0 && RamStrikes(bm, uuid))
                return;
        }
    }

    /// <summary>Sends the ram at the enemy hero: true once the blow landed or the refusal was said, false when a sprung trap struck the ram down first.</summary>
    private bool RamStrikes(BattleManager bm, int uuid)
    {
        var ram = Standing(bm, uuid)!;
        var hero = bm.m_HeroMgr.GetHeroCard(false)!;
        var readyPastBlocker = ram.CanAttack && bm.m_TroopCardMgr.Troops(false).Any(t => t.AreaIndex == ram.AreaIndex);
        var (before, traps) = (hero.HP, bm.m_ArtiTrapMgr.GetTrapCount(false));
        bool Fell() => Standing(bm, uuid) == null;
        Drag(At(bm, ram.Node.Position), At(bm, hero.Node.Position), "faith-ram-at-hero");
        if (!Host.RunUntilReal(() => hero.HP < before || Said() || Fell(), TimeSpan.FromSeconds(8)))
            throw new PlaythroughFailure($"the ram's attack on the enemy hero did nothing and said nothing ({Describe(bm)}; {Troops(bm, uuid)})");
        if (hero.HP >= before && !Said())
        {
            // The board shows the trap turn face up and the ram fall: an answer, though not the one this move is for.
            if (!Host.RunUntilReal(() => bm.m_ArtiTrapMgr.GetTrapCount(false) < traps, TimeSpan.FromSeconds(6)))
                throw new PlaythroughFailure($"the ram fell attacking the enemy hero with no trap sprung and nothing said ({Describe(bm)}; {Troops(bm, uuid)}; enemy traps {traps})");
            WaitOwnTurn(bm);
            return false;
        }
        if (hero.HP >= before && readyPastBlocker)
            throw new PlaythroughFailure($"the ram, which may always attack the enemy hero, was refused past a blocker: \"{BattleMsgPanel.GetInst()!.Description.Text}\"");
        WaitOwnTurn(bm);
        Idle(0.6f);
        return true;
    }

    /// <summary>Sends a ram onto the emptiest island with room and ends turns until it may attack (three at most): its id, or -1 if the robot destroyed, stunned, disarmed or took it first.</summary>
    private int RamReadyToAttack(BattleManager bm)
    {
        WaitForResource(bm, SiegeRamCost, needsRoom: true);
        var area = Enumerable.Range(0, BoardIndex.AreaCount).Where(a => HasRoom(bm, a))
            .OrderBy(a => bm.m_TroopCardMgr.GetTroopCountInArea(true, a)).First();
        var card = DrawByGameMaster(bm, SiegeRam);
        var uuid = card.UUID;
        DragFromHand(bm, card, PositionMgr.GetAreaPos(true, area), null);
        WaitUntilReal(() => bm.m_TroopCardMgr.GetCard(uuid) != null && OwnTurnReady(bm), "the ram on its island", 20);
        for (var turn = 0; Standing(bm, uuid) is not { CanAttack: true }; turn++)
        {
            // A ram the robot destroyed, stunned, robbed of its attack or took control of is out of the game's promise.
            if (!StillOwnAndArmed(bm, uuid)) return -1;
            // A ram kept from attacking for three turns is sent at the hero all the same: the refusal must be said.
            if (turn == 3) break;
            EndTurn(bm);
            WaitOwnTurn(bm);
            Idle(0.6f);
        }
        return StillOwnAndArmed(bm, uuid) ? uuid : -1;
    }

    private static bool StillOwnAndArmed(BattleManager bm, int uuid) => Standing(bm, uuid) is { Stun: <= 0, ATK: > 0 };

    /// <summary>Takes the hand card up, once the hand would take it, and lets it go over the point; only a lifted card is judged.</summary>
    private void LiftOnto(BattleManager bm, HandCard card, System.Numerics.Vector3 to, string shot)
    {
        WaitOwnTurn(bm, 10);
        DragFromHand(bm, card, to, shot);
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

    /// <summary>The own troops with their places and states, the ram marked, for a failure that needs them.</summary>
    private static string Troops(BattleManager bm, int ram) =>
        "own troops: " + string.Join(", ", bm.m_TroopCardMgr.Troops(true).Select(t =>
            $"{(t.UUID == ram ? "ram " : "")}{t.CardID}#{t.UUID} area {t.AreaIndex}.{t.CardIndex} {t.ATK}/{t.HP}{(t.CanAttack ? " ready" : "")}{(t.IsSleep ? " asleep" : "")}"
            + $"{(t.Node.ActiveInHierarchy ? "" : " hidden")} at {At(bm, t.Node.Position):F0}"))
        + $"; enemy troops: {string.Join(", ", bm.m_TroopCardMgr.Troops(false).Select(t => $"{t.CardID} area {t.AreaIndex} {t.ATK}/{t.HP}"))}"
        + $"; enemy traps {bm.m_ArtiTrapMgr.GetTrapCount(false)}; hand holds the ram's id: {bm.m_HandCardMgr.GetHandCardListM().Any(c => c.UUID == ram)}";

    /// <summary>Whether the battle says something to the player now.</summary>
    private static bool Said() => BattleMsgPanel.GetInst() is { IsShowing: true } panel && panel.Description.Text.Length > 0;
}
