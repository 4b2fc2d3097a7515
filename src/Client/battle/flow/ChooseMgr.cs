/*
 * Turns a server request for a target into something the player can click. OnChoose and OnMove set
 * the battle state first, then _OnChoose looks the target code up in Codes and goes to SetHand
 * when the code has a hand count, or to SetLight when it does not. The managers reached through
 * BattleManager do the actual highlighting and picking, so that instance must exist when this
 * component is created.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;
using T = ThreeTemples.Client.Data.Shared.BattleEnum.SkillTargetType;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>Turns the server's requests for a pick into board highlights or hand choices with their interaction states.</summary>
public sealed class ChooseMgr : Component
{
    /// <summary>
    /// Compared with the trigger sent by the server; a match makes SetLight pass the choosing
    /// card's uuid on.
    /// </summary>
    private const string WarcryTrigger = "Warcry";

    /// <summary>What each target code asks for: a board highlight (count 0) or a hand choice of up to count cards.</summary>
    private static readonly Dictionary<string, (T Target, bool PassTrigger, int HandCount)> Codes = new(StringComparer.Ordinal)
    {
        ["C_HeroOrTroopAll"] = (T.HeroTroopA, false, 0),
        ["C_HeroOrTroopMine"] = (T.HeroTroopM, false, 0),
        ["C_HeroOrTroopEnemy"] = (T.HeroTroopE, false, 0),
        ["C_TroopAll"] = (T.TroopA, true, 0),
        ["C_TroopMine"] = (T.TroopM, true, 0),
        ["C_TroopEnemy"] = (T.TroopE, false, 0),
        ["C_ArtifactAll"] = (T.ArtifactA, false, 0),
        ["C_ArtifactMine"] = (T.ArtifactM, false, 0),
        ["C_ArtifactEnemy"] = (T.ArtifactE, false, 0),
        ["C_TrapEnemy"] = (T.TrapE, false, 0),
        ["C_TroopAreaSelf"] = (T.TroopAreaSelf, false, 0),
        ["C_Area0_1Mine"] = (T.Area0_1M, false, 0),
        ["C_TableCardAll"] = (T.TableCardAll, false, 0),
        ["C_HandCardMine"] = (T.HandCardM, false, 1),
        ["C_HandCardMine3"] = (T.HandCardM, false, 3),
        ["C_HandCardTroop"] = (T.HandCardTroop, false, 1),
        ["C_HandCardSpell"] = (T.HandCardSpell, false, 1),
        ["C_HandCardOrFriend"] = (T.HandCardOrFriend, false, 1),
    };

    private BattleManager _battleMgr = null!;

    protected override void OnCreate() => _battleMgr = BattleManager.GetInst()!;

    public void OnChoose(BattleEnum.CardType type, int uuid, string target, string trigger)
    {
        _battleMgr.BattleState = BattleEnum.BattleState.ServerChoose;
        _OnChoose(type, uuid, target, trigger);
    }

    /// <summary>
    /// A card that moves itself needs no target code: it goes straight to ToMove. Otherwise the
    /// request is handled like a choice with an empty trigger, so SetLight passes no source uuid.
    /// </summary>
    public void OnMove(BattleEnum.CardType type, int uuid, string target, bool bMoveSelf)
    {
        _battleMgr.BattleState = BattleEnum.BattleState.ServerMove;
        _battleMgr.ShowBattleWarning(uuid);
        if (bMoveSelf)
        {
            _battleMgr.m_TroopCardMgr.Require(uuid).ToMove();
            return;
        }

        _OnChoose(type, uuid, target, "");
    }

    private void _OnChoose(BattleEnum.CardType type, int uuid, string? target, string trigger)
    {
        _battleMgr.ShowBattleWarning(uuid);
        // A null or unlisted code highlights nothing, but the battle state and the warning set
        // before this point stay in place.
        if (target == null || !Codes.TryGetValue(target, out var code))
        {
            return;
        }

        if (code.HandCount > 0)
        {
            SetHand(code.Target, code.HandCount);
        }
        else
        {
            SetLight(type, uuid, code.Target, code.PassTrigger ? trigger : "");
        }
    }

    private void SetLight(BattleEnum.CardType type, int uuid, T targetType, string trigger)
    {
        // The area comes from the manager that holds this type of card. It is -1 when the card is
        // not found or the type has no place on the board, such as a plain spell.
        var area = type switch
        {
            BattleEnum.CardType.Trap => _battleMgr.m_ArtiTrapMgr.GetTrap(uuid)?.AreaIndex ?? -1,
            BattleEnum.CardType.Artifact => _battleMgr.m_ArtiTrapMgr.GetArtifact(uuid)?.AreaIndex ?? -1,
            BattleEnum.CardType.Troop => _battleMgr.m_TroopCardMgr.GetCard(uuid)?.AreaIndex ?? -1,
            _ => -1,
        };
        // For card 12 with trigger Warcry, C_TroopMine passes 12 here, while C_TroopEnemy passes
        // -1 because its PassTrigger is false and the trigger was blanked.
        _battleMgr.SetUnderAttackLight(targetType, area, trigger == WarcryTrigger ? uuid : -1, true);
    }

    private void SetHand(T targetType, int chooseCount)
    {
        _battleMgr.EnableSaturation(true);
        var hands = _battleMgr.m_HandCardMgr;
        if (targetType == T.HandCardOrFriend)
        {
            // This choice also covers the board, so it has its own call and uses neither the uuid
            // list nor chooseCount.
            hands.HandAndBattleChoose();
            return;
        }

        var own = hands.GetHandCardListM();
        // Traps count as spells here. The default arm offers the whole own hand, so
        // C_HandCardMine3 offers every own card with a limit of 3.
        List<int> uuids = targetType switch
        {
            T.HandCardTroop => [.. own.Where(c => c.CardType == BattleEnum.CardType.Troop).Select(c => c.UUID)],
            T.HandCardSpell => [.. own.Where(c => c.CardType is BattleEnum.CardType.Spell or BattleEnum.CardType.Trap).Select(c => c.UUID)],
            _ => [.. own.Select(c => c.UUID)],
        };
        hands.HandChoose(uuids, chooseCount);
    }
}
