/*
 * Lights what a skill, a choice or an attacking troop may target, and puts the lights out again.
 * The skill overload of SetUnderAttackLight clears an earlier set, may turn on the saturation
 * effect, and lets LightTargets translate the target type into calls on the troop, trap and
 * artifact, hero, area and hand managers. The troop overload asks the troop manager first and then
 * decides about the opposing hero. HideUnderAttackLight is the shared way back, and it resets the
 * flag that tells the skill overload whether lights are already up.
 */
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using T = ThreeTemples.Client.Data.Shared.BattleEnum.SkillTargetType;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    /// <summary>
    /// Serves as the lookup key for the static text and, when that lookup gives null, as the
    /// message itself.
    /// </summary>
    private const string HeroUnattackableText = "20039";
    /// <summary>
    /// Given as the temple filter for TroopTempleFM and TempleFM; the other ShowChooseArea calls
    /// pass 0 in that position.
    /// </summary>
    private const int Fire = 1;

    /// <summary>
    /// True from a skill or choice lighting until HideUnderAttackLight runs.
    /// </summary>
    private bool _bUnderAttackIsShow;

    /// <summary>Lights the valid targets of a skill or a choice; each call replaces the lights before it.</summary>
    public void SetUnderAttackLight(T target, int areaIndex, int ignoreUUID, bool bShowAreaLight)
    {
        // LightTargets addresses just the groups of the new type, so old lights must go first:
        // with TrapE following TroopE, the enemy troops would otherwise stay lit. Hiding can also
        // switch saturation off and resets the flag, which is why it precedes both steps below.
        if (_bUnderAttackIsShow)
        {
            HideUnderAttackLight();
        }

        // Saturation is left alone when the area index is -1, while a warcry is choosing its area,
        // and for types that target areas.
        if (areaIndex != -1 && BattleState != BattleEnum.BattleState.WarcryChooseArea && !BattleEnum.IsTargetTypeArea(target))
        {
            EnableSaturation(true);
        }

        _bUnderAttackIsShow = true;
        LightTargets(target, areaIndex, ignoreUUID, bShowAreaLight);
    }

    /// <summary>An area-bound type only lights when the skill's card stands in an area.</summary>
    private static bool InArea(int areaIndex) => BoardIndex.IsArea(areaIndex);

    /// <summary>
    /// There is no default branch: a type without a case, or an area-bound type whose index is not
    /// an area, lights nothing and raises no error. In the calls on troops, traps and artifacts,
    /// true means the own side and false the enemy's, so types for both sides make each call twice.
    /// </summary>
    private void LightTargets(T target, int area, int ignore, bool bShowAreaLight)
    {
        var (troops, cards, heroes, areas) = (m_TroopCardMgr, m_ArtiTrapMgr, m_HeroMgr, m_AreaMgr);
        // Only AreaM and AreaE use this; they pass it on as the second argument of ShowChooseArea.
        var warcryArea = BattleState == BattleEnum.BattleState.WarcryChooseArea;
        switch (target)
        {
            case T.HeroTroopA: LightHeroes(true, true); troops.SetUnderAttack(true); troops.SetUnderAttack(false); break;
            case T.HeroTroopM: LightHeroes(true, false); troops.SetUnderAttack(true); break;
            case T.HeroTroopE: LightHeroes(false, true); troops.SetUnderAttack(false); break;
            // Lights the same targets as HeroTroopE and also opens the uncertain panel, if one
            // exists.
            case T.HeroTroop2LE: LightHeroes(false, true); troops.SetUnderAttack(false); BattleUncertainPanel.GetInst()?.OpenPanel(); break;
            // The ignored uuid is passed on here, while the hero-and-troop types above do not pass
            // it.
            case T.TroopA: troops.SetUnderAttack(true, ignore); troops.SetUnderAttack(false, ignore); break;
            case T.TroopM: troops.SetUnderAttack(true, ignore); break;
            case T.TroopE: troops.SetUnderAttack(false, ignore); break;
            case T.TroopAreaSelf when InArea(area): troops.SetUnderAttackArea(true, area, ignore); break;
            case T.TroopAreaSelfUnawake when InArea(area): troops.SetUnderAttackAreaUnawake(true, area, ignore); break;
            case T.TroopAreaOppo when InArea(area): troops.SetUnderAttackArea(false, area, ignore); break;
            case T.TroopAreaOppoCost1 when InArea(area): troops.SetUnderAttackWithCost(false, area, 1); break;
            case T.TroopAwakeM: troops.SetUnderAttackAwake(true); break;
            case T.TroopStunA: troops.SetUnderAttackStun(true); troops.SetUnderAttackStun(false); break;
            case T.TroopStunM: troops.SetUnderAttackStun(true); break;
            case T.TroopStunE: troops.SetUnderAttackStun(false); break;
            case T.TroopFlightM: troops.SetUnderAttackFlight(true); break;
            case T.TroopAvarielM: troops.SetUnderAttackSubtype(true, "Avariel"); break;
            case T.TroopOrcM: troops.SetUnderAttackSubtype(true, "Orc"); break;
            case T.TroopDrowerWithDwarfM: troops.SetUnderAttackSubtypeWithSubtype(true, "Drower", "Dwarf"); break;
            case T.TroopDwarfInAreaM: troops.SetUnderAttackSubtype(true, "Dwarf"); break;
            case T.TroopTempleFM: troops.SetUnderAttackTemple(true, Fire); break;
            case T.TroopArtiAreaOppo when InArea(area): troops.SetUnderAttackArea(false, area, ignore); cards.SetArtiUnderAttack(false, area); break;
            // The number in this and the following limit types is handed over as a bound; whether
            // the bound itself counts is decided by the manager called.
            case T.TroopCostAbove7E: troops.SetUnderAttackAboveCost(false, 7); break;
            case T.TroopCostBelow1E: troops.SetUnderAttackBelowCost(false, 1); break;
            case T.TroopCostBelow3E: troops.SetUnderAttackBelowCost(false, 3); break;
            case T.TroopOrArtiCostBelow3E: troops.SetUnderAttackBelowCost(false, 3); cards.SetArtiUnderAttackBelowCost(false, 3); break;
            case T.TroopAtkBelow3E: troops.SetUnderAttackBelowAtk(false, 3); break;
            case T.TroopHpBelow2E: troops.SetUnderAttackBelowHp(false, 2); break;
            case T.TrapArtiA: cards.SetTrapUnderAttack(true); cards.SetTrapUnderAttack(false); cards.SetArtiUnderAttack(true); cards.SetArtiUnderAttack(false); break;
            case T.TrapArtiE: cards.SetTrapUnderAttack(false); cards.SetArtiUnderAttack(false); break;
            case T.TrapAreaSelf when InArea(area): cards.SetTrapUnderAttack(true, area); break;
            case T.TrapA: cards.SetTrapUnderAttack(true); cards.SetTrapUnderAttack(false); break;
            case T.TrapE: cards.SetTrapUnderAttack(false); break;
            case T.ArtifactA: cards.SetArtiUnderAttack(true); cards.SetArtiUnderAttack(false); break;
            case T.ArtifactM: cards.SetArtiUnderAttack(true); break;
            case T.ArtifactE: cards.SetArtiUnderAttack(false); break;
            case T.ArtifactAreaSelf when InArea(area): cards.SetArtiUnderAttack(true, area); break;
            case T.ArtifactCostBelow3E: cards.SetArtiUnderAttackBelowCost(false, 3); break;
            case T.TrapArtiCostBelow3E: cards.SetArtiUnderAttackBelowCost(false, 3); cards.SetTrapUnderAttackBelowCost(false, 3); break;
            // Both types take the same path and offer the own hand without the ignored card; the
            // card type is not tested here.
            case T.HandCardM or T.HandCardSpell: HandChooseWithIgnore(ignore); break;
            // Covers troops, traps and artifacts of both sides, but no hero.
            case T.TableCardAll:
                troops.SetUnderAttack(true); troops.SetUnderAttack(false);
                cards.SetTrapUnderAttack(true); cards.SetTrapUnderAttack(false); cards.SetArtiUnderAttack(true); cards.SetArtiUnderAttack(false);
                break;
            case T.TableCardCostBelow3E: troops.SetUnderAttackBelowCost(false, 3); cards.SetArtiUnderAttackBelowCost(false, 3); cards.SetTrapUnderAttackBelowCost(false, 3); break;
            case T.TableCardAreaOppo when InArea(area): troops.SetUnderAttackArea(false, area, ignore); cards.SetTrapUnderAttack(false, area); cards.SetArtiUnderAttack(false, area); break;
            case T.AreaA: areas.ShowChooseAreaAll(); break;
            // The two integers vary with the type: 1 and 2 here, 2 and 2 for temples, 0 and 1 for
            // Area0_1M, 0 and 2 for Area0_2M.
            case T.AreaM: areas.ShowChooseArea(true, warcryArea, 1, 2, false, 0); break;
            case T.AreaE: areas.ShowChooseArea(false, warcryArea, 1, 2, false, 0); break;
            case T.AreaEmptyE: areas.ShowChooseArea(false, true, 1, 2, true, 0); break;
            case T.TempleM: areas.ShowChooseArea(true, false, 2, 2, false, 0); break;
            case T.TempleFM: areas.ShowChooseArea(true, false, 2, 2, false, Fire); break;
            // The one type that passes on the caller's bShowAreaLight; for the rest that argument
            // has no effect.
            case T.Area0_1M: areas.ShowChooseArea(true, bShowAreaLight, 0, 1, false, 0); break;
            case T.Area0_2M: areas.ShowChooseArea(true, false, 0, 2, false, 0); break;
        }
    }

    private void LightHeroes(bool mine, bool enemy)
    {
        if (mine)
        {
            m_HeroMgr.ShowUnderAttackLight(true, true);
        }

        // The enemy hero is lit only if it exists and can be attacked; the own hero above gets no
        // such test.
        if (enemy && m_HeroMgr.GetHeroCard(false) is { CanBeAttack: true })
        {
            m_HeroMgr.ShowUnderAttackLight(false, true);
        }
    }

    private void HandChooseWithIgnore(int ignore) =>
        m_HandCardMgr.HandChoose([.. m_HandCardMgr.GetHandCardListM().Where(c => c.UUID != ignore).Select(c => c.UUID)], 1);

    /// <summary>Lights what an own troop may attack; the hero too unless the rule or the hero itself forbids it.</summary>
    public void SetUnderAttackLight(TroopCard fromTroop)
    {
        // SetUnderAttack has to stay on the left: it lights the troops as well as answering for
        // the hero, and with BeForceAtkHero first, || would skip it and leave the troops unlit.
        var heroOk = m_TroopCardMgr.SetUnderAttack(fromTroop) || fromTroop.BeForceAtkHero;
        var enemyHero = m_HeroMgr.GetHeroCard(!fromTroop.IsMine);
        // The hero's own ban beats a forced attack: BeForceAtkHero true with CanBeAttack false
        // ends as false. A missing hero does not match the pattern, so heroOk stays as it was.
        if (heroOk && enemyHero is { CanBeAttack: false })
        {
            heroOk = false;
            m_HeroMgr.CannotAtkMsg = ConfigData.GetStaticText(HeroUnattackableText) ?? HeroUnattackableText;
        }

        // Called for false too, so the hero manager also learns that the hero is no target.
        m_HeroMgr.ShowUnderAttackLight(!fromTroop.IsMine, heroOk);
    }

    public void HideUnderAttackLight()
    {
        _bUnderAttackIsShow = false;
        m_TroopCardMgr.HideUnderAttack();
        m_HeroMgr.HideUnderAttack();
        m_ArtiTrapMgr.HideUnderAttack();
        m_AreaMgr.HideAreaAttackPriority();
        // While a hand copy exists the saturation stays on, though the lights are already out; a
        // later call without the copy turns it off.
        if (m_HandCardMgr.m_HandCopy == null)
        {
            EnableSaturation(false);
        }
    }
}
