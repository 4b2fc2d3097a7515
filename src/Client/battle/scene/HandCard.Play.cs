/*
 * Takes a dropped card from the pointer to a play. ReleaseCard chooses the path by the BattleState
 * the drag has set; cards for the board go through PlayToArea, which finds the island under the
 * pointer, and on to PlayTroop, PlayTrap or PlayArtifact. Those check the area's level first and
 * the slot second, then send the command, enter a select state to pick a target, or queue a
 * replacement through LocalReplace. Refusals show a message and end in CancelPlay.
 */
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Tutorial;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

// The release of a dragged card: the play goes to the server, starts a warcry pick, or a local replace when the slot is taken.
public sealed partial class HandCard
{
    public void ReleaseCard()
    {
        var bm = Bm;
        if (bm == null || bm.BattleTurn != BattleTurn.MineTurn)
            return;
        switch (bm.BattleState)
        {
            case BattleState.Normal:
                // No target state was entered during the drag, so there is nothing to play and the
                // card goes back.
                CancelPlay(true);
                break;
            case BattleState.TroopDragToArea:
                PlayToArea(CardType.Troop);
                break;
            case BattleState.TrapDragToArea:
                PlayToArea(CardType.Trap);
                break;
            case BattleState.ArtifactDragToArea:
                PlayToArea(CardType.Artifact);
                break;
            case BattleState.SpellChooseUnit:
                PlaySpellForUnit();
                bm.HideUnderAttackLight();
                bm.m_TroopCardMgr.ShowCanAttackBacklight();
                break;
            case BattleState.SpellChooseArea:
                PlaySpellForArea();
                break;
            case BattleState.SpellChooseNone:
                PlaySpellForChooseNone();
                break;
            case BattleState.SpellChooseMuti:
                // The check on the board comes before the pick starts, so the player is never
                // asked to choose among no targets.
                if (bm.m_TroopCardMgr.GetTroopCount(false) > 0)
                    PlaySpellForChooseMuti();
                else
                    Refuse(BattleTextKeys.NoValidTarget, true);
                break;
            case BattleState.SpellChooseDrowerDwarfInArea:
                if (bm.m_TroopCardMgr.HasDrowerAndDwarfInSameArea())
                    PlaySpellForChooseDrowerDwarfInArea();
                else
                    Refuse(BattleTextKeys.NoValidTarget, true);
                break;
        }
    }

    public void PlayToArea(CardType type)
    {
        var hit = BattlePick.Hit(BattlePick.Pointer, BattlePick.LayerAreaChoice);
        // Own islands are 0 to 2, enemy ones start at EnemyAreaOffset, and -1 stands for a miss.
        var index = hit is { } h ? BattlePick.AreaIndexOf(h.Node) : -1;
        // An enemy island, opened or not, never takes a card of the player's.
        if (index is >= BoardIndex.EnemyAreaOffset and < BoardIndex.EnemyAreaOffset + BoardIndex.AreaCount)
        {
            Refuse(BattleTextKeys.PlayOnOwnIslands, true);
            return;
        }
        // A drop beside the islands, or on one the running guide does not accept, goes back
        // without a message.
        if (index is < 0 or > 2 || !NewbieMgr.CheckGuideCanFinish(EGuideType.DragPlaceCard, BattlePicks.Of(index)))
        {
            CancelPlay(true);
            return;
        }
        // The area marks go only once the drop has an accepted island.
        Bm?.m_AreaMgr.HideChooseArea();
        switch (type)
        {
            case CardType.Trap:
                PlayTrap(index, false);
                break;
            case CardType.Artifact:
                PlayArtifact(index, false);
                break;
            default:
                PlayTroop(index, -1);
                break;
        }
    }

    /// <summary>Plays this troop into an own area; -1 takes the next free slot.</summary>
    public void PlayTroop(int areaIndex, int cardIndex)
    {
        var bm = Bm;
        if (bm == null)
            return;
        // Level 1 is enough for a troop, while traps and artifacts need 2; see AreaTakes.
        var level = bm.m_AreaMgr.GetAreaLevel(true, areaIndex);
        if (!AreaTakes(CardType.Troop, level))
        {
            Refuse(BattleTextKeys.AreaNotOpen, false);
            return;
        }
        if (!bm.m_AreaMgr.CanPlayTroop(areaIndex))
        {
            Refuse(BattleTextKeys.AreaFull, false);
            return;
        }
        // Slots fill from 0, so the count of troops is the next free slot: two troops give slot 2.
        if (cardIndex == -1)
            cardIndex = bm.m_TroopCardMgr.GetTroopCountInArea(true, areaIndex);
        // An area has slots 0 to 2, but at level 1 only slot 0. A second troop on a level 1 area
        // resolves to slot 1 and a fourth on a higher one to slot 3; both lead to a replacement.
        if (cardIndex > 2 || (level <= 1 && cardIndex >= 1))
        {
            BattlePick.SetLayer(Node, BattlePick.LayerCardEx);
            SetPosTween(PositionMgr.GetAreaPos(IsMine, areaIndex).X, 1, 1, 0.3f, 0, null);
            SetRotImmediately(0, 0, 0);
            bm.CanOperate = false;
            LocalReplace(bm, areaIndex, cardIndex, BattleState.ReplaceTroop, SkillTargetType.TroopAreaSelf);
            return;
        }
        var key = SubSkillWithTarget is { Trigger: "Warcry" } warcry ? warcry.Target : "";
        // With five or fewer enemy cards on the table the condition is not met, so the troop is
        // played without asking for a target.
        if (key.Length > 0 && SkillGenius.Contains("EnemyCard6") && bm.GetCardCountOnTable(false) <= 5)
            key = "";
        // When no target kind is found or _PlayTroop declines, control falls through to the plain
        // play with an empty pick.
        if (WarcryTargets.Find(key, bm, areaIndex) is { } target && _PlayTroop(areaIndex, cardIndex, target))
            return;
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_TABLE_CARD, UUID, (byte)areaIndex, (byte)cardIndex, "");
    }

    /// <summary>Whether an own area of that level takes a card of that kind: troops need it open, traps and artifacts a temple.</summary>
    public static bool AreaTakes(CardType type, int level) => level >= (type == CardType.Troop ? 1 : 2);

    public bool _PlayTroop(int areaIndex, int cardIndex, SkillTargetType target)
    {
        var bm = Bm;
        var genius = SubSkillWithTarget?.Genius ?? "";
        // Each false return comes before any state is changed, so the caller can still send the
        // plain play. NotFirst needs an earlier play, Pathfinder the very area the card was found
        // for, and a temple word its own temple.
        if (bm == null || (genius == "NotFirst" && !bm.AlreadyPlay) || (genius == "Pathfinder" && areaIndex != _iPathfinderValue) || !TempleWarcry(areaIndex))
            return false;
        BattleState state;
        if (IsTargetTypeArea(target))
        {
            if (target == SkillTargetType.AreaEmptyE && !bm.m_AreaMgr.HasEmptyArea(false))
                return false;
            state = BattleState.WarcryChooseArea;
        }
        else if (target == SkillTargetType.HeroTroop2LE)
        {
            state = BattleState.WarcryChooseUncertain;
        }
        else
        {
            // A warcry that moves a unit has its own state, since the pick of a unit is followed
            // by a destination.
            state = SubSkillWithTarget?.Type == "Move" ? BattleState.WarcryMove : BattleState.WarcryChooseUnit;
        }
        bm.HideAreaChooseMark(true);
        // Nothing is sent yet: the manager keeps the card, area and slot while the player picks.
        // The hand closes up around this card's index, and the card placed on the board for show
        // lights the possible targets.
        bm.ToSelectState(UUID, areaIndex, cardIndex, state);
        bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, HandIndex, false);
        bm.m_HandCardMgr.PlayTroopReturnMineFake(CardID, this, areaIndex, cardIndex)?.WarcryTargetLight(target, areaIndex, UUID);
        return true;
    }

    public bool TempleWarcry(int areaIndex)
    {
        var element = (SubSkillWithTarget?.Genius ?? "") switch
        {
            "FireTemple" => 1,
            "EarthTemple" => 2,
            "WaterTemple" => 3,
            "AirTemple" => 4,
            _ => 0,
        };
        // A card without a temple word passes on any area.
        if (element == 0)
            return true;
        var areas = Bm?.m_AreaMgr;
        // The level must be exactly 2 and the type must match: EarthTemple passes only on an own
        // level 2 area of type 2.
        return areas != null && areas.GetAreaLevel(true, areaIndex) == 2 && areas.GetAreaType(true, areaIndex) == element;
    }

    public void PlayTrap(int areaIndex, bool bReplace)
    {
        var bm = Bm;
        if (bm == null)
            return;
        if (!AreaTakes(CardType.Trap, bm.m_AreaMgr.GetAreaLevel(true, areaIndex)))
        {
            Refuse(BattleTextKeys.AreaNotOpen, false);
            return;
        }
        // bReplace skips the check for a taken slot, so the play goes out even when a trap lies
        // there. Troops use slots 0 to 2, the trap 3 and the artifact 4.
        if (bm.m_ArtiTrapMgr.IsEmptyTrap(areaIndex) || bReplace)
        {
            BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_TABLE_CARD, UUID, (byte)areaIndex, (byte)3, "");
            return;
        }
        SetPosTween(Node.Position.X, Node.LocalPosition.Y, 0, 0.3f, 0, null);
        LocalReplace(bm, areaIndex, 3, BattleState.ReplaceTrap, SkillTargetType.TrapAreaSelf);
    }

    public void PlayArtifact(int areaIndex, bool bReplace)
    {
        var bm = Bm;
        if (bm == null)
            return;
        if (!AreaTakes(CardType.Artifact, bm.m_AreaMgr.GetAreaLevel(true, areaIndex)))
        {
            Refuse(BattleTextKeys.AreaNotOpen, false);
            return;
        }
        if (bm.m_ArtiTrapMgr.IsEmptyArtifact(areaIndex) || bReplace)
        {
            var key = SubSkillWithTarget is { Trigger: "Warcry" } warcry ? warcry.Target : "";
            // The pick needs at least one own troop; without one the artifact is sent with no
            // target.
            if (key == "C_TroopMine" && bm.m_TroopCardMgr.GetTroopCount(true) >= 1)
                _PlayArtifact(areaIndex, 4, SkillTargetType.TroopM);
            else
                BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_TABLE_CARD, UUID, (byte)areaIndex, (byte)4, "");
            return;
        }
        SetPosTween(Node.Position.X, Node.LocalPosition.Y, 0, 0.3f, 0, null);
        LocalReplace(bm, areaIndex, 4, BattleState.ReplaceArtifact, SkillTargetType.ArtifactAreaSelf);
    }

    public bool _PlayArtifact(int areaIndex, int cardIndex, SkillTargetType target)
    {
        var bm = Bm;
        if (bm == null)
            return true;
        bm.HideAreaChooseMark(true);
        bm.ToSelectState(UUID, areaIndex, cardIndex, BattleState.WarcryChooseUnit);
        bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, -1, false);
        bm.m_HandCardMgr.PlayArtifactReturnMineFake(CardID, this, areaIndex, cardIndex)?.WarcryTargetLight(target, areaIndex, UUID);
        return true;
    }

    // The slot is taken: a local record asks the player which card to replace, in playback order.
    private void LocalReplace(BattleManager bm, int areaIndex, int slot, BattleState state, SkillTargetType target)
    {
        // The values go in by position: card, area, slot, state to enter, target kind. Whatever
        // reads the record depends on that order.
        bm.m_BattleQueueMgr.Enqueue(BattleRecord.Of(BattleQueueMgr.LocalReplaceId, UUID, areaIndex, slot, (int)state, (int)target));
        bm.BattleQueueExcute();
    }

    private void Refuse(string textKey, bool intoHand)
    {
        // The flag is passed on to CancelPlay: closed and full areas give false, the other
        // refusals true.
        BattleMsgPanel.ShowText(BattleText.Get(textKey), 2);
        CancelPlay(intoHand);
    }
}
