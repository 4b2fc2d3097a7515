/*
 * Moves, replaces and restores troops on the board and plays their attack and shock animations.
 * The area lists decide who stands where, so changes to them are followed by ResetTroopIndex and
 * then ResetTroopPos, which need the final list. Methods that return seconds take them from the
 * animation data, so a caller can time its next step. AttackPause and Attack are linked through
 * the set of paused attackers, which shortens the time Attack reports.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class TroopCardMgr
{
    private const string MoveLeft = "MoveLeft", MoveRight = "MoveRight";
    private const string Shock = "Shock", Shock01 = "Shock01", Shock02 = "Shock02", Down = "Down";

    /// <summary>Moves a troop to another area and slot, maybe to the other side; returns the seconds the move takes.</summary>
    public float MoveTroop(TroopCard tc, int toArea, int toIndex, bool bToMine)
    {
        var to = Area(bToMine, toArea);
        var from = Area(tc.IsMine, tc.AreaIndex);
        // The troop leaves its list before the room check, so a move inside a full area frees its
        // own slot and still passes.
        from.Remove(tc);
        ResetTroopIndex(tc.IsMine, tc.AreaIndex);
        if (to.Count >= BoardIndex.TroopSlots)
        {
            // Puts the troop back at its old slot, which CardIndex still holds, before throwing,
            // so the refused move leaves the source area occupied as before.
            from.Insert(Math.Min(tc.CardIndex, from.Count), tc);
            ResetTroopIndex(tc.IsMine, tc.AreaIndex);
            throw new BattleRecordException($"troop {tc.UUID} moves into full area {toArea}");
        }

        var clip = tc.AreaIndex < toArea ? MoveLeft : MoveRight;
        // A move across two areas plays at 0.8 speed, and the duration is divided by the same
        // factor: a clip of 1 s then takes 1.25 s. A move within the same area uses MoveRight.
        var speed = Math.Abs(toArea - tc.AreaIndex) < 2 ? 1f : 0.8f;
        tc.Anim?.Play(clip, speed);
        // Only the insertion is clamped; the raw toIndex is stored on the card first, and
        // ResetTroopIndex then runs over the target area.
        to.Insert(Math.Clamp(toIndex, 0, to.Count), tc);
        (tc.AreaIndex, tc.CardIndex, tc.IsMine) = (toArea, toIndex, bToMine);
        var duration = (tc.Anim?.Length(clip) ?? 0) / speed;
        ResetTroopIndex(bToMine, toArea);
        ResetTroopPos(bToMine, toArea, duration, -1);
        return duration;
    }

    /// <summary>A new card takes the old troop's place at once; the old one stays registered, in no list.</summary>
    public void TransformTroop(bool bMine, int fromUUID, int toUUID, string cardId, int curAtk, int curHp)
    {
        var old = Require(fromUUID);
        _battleMgr.m_HandCardMgr.CreateSummonHandCard(bMine, toUUID, cardId, BattleEnum.CardType.Troop);
        // The old card's area and slot are read after this call to place the new card, so hiding
        // must leave them intact.
        old.Hide(0);
        CreateTroopCard(bMine, toUUID, cardId, old.AreaIndex, old.CardIndex, curAtk, curHp, BattleEnum.CardBornType.Transfrom, false);
    }

    /// <summary>Lifts the optimistically placed own troop off the board; zero when there was none.</summary>
    public System.Numerics.Vector3 PullBackTroop1()
    {
        if (GetCard(_battleMgr.ToPlayHandUUID) == null)
        {
            return System.Numerics.Vector3.Zero;
        }

        // The lift of 1.8 is added to the place CardFloat returns; a zero vector is reserved for
        // the case without a troop.
        return _battleMgr.CardFloat(BattleEnum.CardType.Troop, _battleMgr.ToPlayHandUUID, false, false) + new System.Numerics.Vector3(0, 1.8f, 0);
    }

    /// <summary>Puts back the troop the optimistic placement was replacing.</summary>
    public void PullBackTroop2()
    {
        if (_battleMgr.SelectedCardToReplace is not TroopCard troop)
        {
            return;
        }

        var list = Area(troop.IsMine, troop.AreaIndex);
        // Removing before inserting keeps the troop from being listed twice if it is still there.
        // The clamp covers a shorter row: slot 2 in a list of one goes in at index 1.
        list.Remove(troop);
        list.Insert(Math.Clamp(troop.CardIndex, 0, list.Count), troop);
        ResetTroopIndex(troop.IsMine, troop.AreaIndex);
        troop.CancelHide();
        ResetTroopPos(troop.IsMine, troop.AreaIndex, LayoutSeconds, -1);
    }

    /// <summary>The attacker turns to its target and holds; returns its turn time.</summary>
    public float AttackPause(int atkUUID, int defUUID, int atkLevel)
    {
        var attacker = Require(atkUUID);
        // Remembers that the turn has already been reported, so that the following Attack leaves
        // it out.
        _paused.Add(atkUUID);
        attacker.FightPauseAnim(Target(defUUID), atkLevel);
        return attacker.AttackTime.X;
    }

    /// <summary>The attacker lunges and returns; a paused attack goes on from its pause.</summary>
    public float Attack(int atkUUID, int defUUID, int atkLevel)
    {
        var attacker = Require(atkUUID);
        attacker.FightAnim(Target(defUUID), atkLevel);
        var t = attacker.AttackTime;
        // X is the turn time. With times 0.2, 0.3 and 0.4 a full attack returns 0.9 and a paused
        // one 0.7; Remove also ends the pause, so the next attack counts in full again.
        return _paused.Remove(atkUUID) ? t.Y + t.Z : t.X + t.Y + t.Z;
    }

    private readonly HashSet<int> _paused = [];

    /// <summary>
    /// The uuid range picks the registry: below HeroMgr.HeroUuidLimit it is a hero, otherwise a
    /// troop.
    /// </summary>
    private CardBase Target(int uuid) => HeroMgr.IsHeroUuid(uuid)
        ? _battleMgr.m_HeroMgr.GetHeroCard(uuid) ?? throw new BattleRecordException($"no hero {uuid}")
        : Require(uuid);

    public void PlayHitShock(TroopCard tcBeHit, TroopCard tcHit)
    {
        // The two fighters are left out because they play their own attack and hit moves. The
        // victim's neighbours in its area get Shock01 and everyone else gets Shock.
        for (var a = 0; a < BoardIndex.AreaCount; a++)
        {
            foreach (var t in Area(tcBeHit.IsMine, a).Where(t => t != tcBeHit))
            {
                t.SubAnim3?.Play(a == tcBeHit.AreaIndex ? Shock01 : Shock);
            }

            foreach (var t in Area(!tcBeHit.IsMine, a).Where(t => t != tcHit))
            {
                t.SubAnim3?.Play(Shock);
            }
        }
    }

    public void PlayHitShockAll()
    {
        foreach (var t in Troops(true).Concat(Troops(false)))
        {
            t.SubAnim3?.Play(Shock);
        }
    }

    public void PlayDownShock(TroopCard tc, bool bHeavy)
    {
        // A light landing moves only the neighbours in the same area, with Down. A heavy one also
        // plays Shock02 on the side's other areas and on the whole opposing side.
        for (var a = 0; a < BoardIndex.AreaCount; a++)
        {
            foreach (var t in Area(tc.IsMine, a).Where(t => t != tc))
            {
                if (a == tc.AreaIndex)
                {
                    t.SubAnim3?.Play(Down);
                }
                else if (bHeavy)
                {
                    t.SubAnim3?.Play(Shock02);
                }
            }

            if (bHeavy)
            {
                foreach (var t in Area(!tc.IsMine, a))
                {
                    t.SubAnim3?.Play(Shock02);
                }
            }
        }
    }

    /// <summary>The peer's attack aim, from the attacking troop to its target.</summary>
    public void ShowArrowTarget(bool bDrag, int fromUUID, int toUUID)
    {
        var arrow = _battleMgr.m_ArrowLine;
        if (!bDrag)
        {
            arrow?.Hide(0);
            return;
        }

        // An unknown attacker or target leaves the arrow as it is; only bDrag false hides it.
        if (GetCard(fromUUID) is not { } from)
        {
            return;
        }

        CardBase? to = HeroMgr.IsHeroUuid(toUUID) ? _battleMgr.m_HeroMgr.GetHeroCard(toUUID) : GetCard(toUUID);
        if (to != null)
        {
            arrow?.SetPosAndDirection(from.Node.Position, to.Node.Position + new System.Numerics.Vector3(0, 0.3f, 0));
        }
    }

    public void ChangeTroopCardId(int uuid, string cardId, int pathfinder)
    {
        Require(uuid).ChangeCardId(cardId);
        // A hand card may exist under the same uuid and must show the same card id; pathfinder is
        // passed only to it.
        _battleMgr.m_HandCardMgr.m_dicHandCard.GetValueOrDefault(uuid)?.ChangeCardId(cardId, pathfinder);
    }

    public HeroCard? PlaySmash(int uuid) => Require(uuid).SmashEffect();
}
