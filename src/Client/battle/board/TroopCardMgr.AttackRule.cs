/*
 * Decides which troops can be attacked and switches the target lights accordingly. For an aimed
 * attack, SetUnderAttack(TroopCard) runs IsUnderAttack against each troop of the other side,
 * lights those that pass, stores refusal texts and returns whether the hero is open as well. The
 * other SetUnderAttack methods mark troops by a plain condition such as subtype, cost or health,
 * mostly through Light. Marks stay on the cards until something resets them, which HideUnderAttack
 * does for both sides and the heroes.
 */
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class TroopCardMgr
{
    private const string BlockedText = "20004", TauntText = "20005", FlightText = "20006";

    /// <summary>
    /// Falls back to the key itself when the text table is not loaded or has no such entry, so a
    /// refusal still has some text.
    /// </summary>
    private static string Text(string key) => ConfigData.m_ConfigData.ContainsKey("Lan_StaticText_Client") ? ConfigData.GetStaticText(key) ?? key : key;

    /// <summary>Whether an own troop may attack one enemy troop; the refusal texts are written only where the rule says.</summary>
    public bool IsUnderAttack(TroopCard from, TroopCard to, out bool bBlock, ref string cannotAtkMsgTroop, ref string cannotAtkMsgHero)
    {
        bBlock = false;
        var (a, b) = (from.AreaIndex, to.AreaIndex);
        if (a == b)
        {
            // Within one area both flags must hold; this refusal writes no text.
            if (!to.CanBeAttack || !to.CanBeAttackByOppoArea)
            {
                return false;
            }

            // A stunned taunt troop does not count as a taunt here. An active one can be hit, and
            // it shields the hero unless the attacker ignores blocks.
            if (to.IsTaunt && to.Stun <= 0)
            {
                cannotAtkMsgHero = Text(TauntText);
                // The taunt's nudge is a clip of its shock channel, where its other small moves play.
                to.SubAnim3?.Play(TroopClips.Tips);
                bBlock = !from.IgnoreBlock;
                return true;
            }

            // The target is no active taunt at this point, so an active taunt elsewhere in the
            // area takes precedence over it.
            if (HasTauntInArea(to.IsMine, a, true))
            {
                cannotAtkMsgTroop = Text(TauntText);
                return false;
            }

            // A stunned troop can be hit but does not block, so the hero may stay open.
            if (to.Stun > 0)
            {
                return true;
            }

            cannotAtkMsgHero = Text(BlockedText);
            bBlock = !from.IgnoreBlock;
            return true;
        }

        // The target is in another area: the attacker must first get past the enemies facing it in
        // its own area. This applies only where the enemy's area level is at least 1, and one
        // unstunned, attackable troop is enough to hold the attacker.
        if (_battleMgr.m_AreaMgr.GetAreaLevel(to.IsMine, a) >= 1 && !from.IgnoreBlock && HasBlockTroopInOppoArea(to.IsMine, a))
        {
            cannotAtkMsgTroop = Text(BlockedText);
            return false;
        }

        // An active taunt is its own valid target; other troops need an area without a protecting
        // taunt. Flight is tested afterwards, so even a flying taunt is refused from another area.
        if ((to.IsTaunt && to.Stun <= 0 && to.CanBeAttack) || !HasTauntInArea(to.IsMine, b, false))
        {
            if (!to.IsFlight)
            {
                return true;
            }

            cannotAtkMsgTroop = Text(FlightText);
            return false;
        }

        cannotAtkMsgTroop = Text(TauntText);
        return false;
    }

    /// <summary>
    /// Any unstunned, attackable troop counts as a blocker, with or without taunt.
    /// </summary>
    public bool HasBlockTroopInOppoArea(bool bMine, int areaIndex) => Area(bMine, areaIndex).Any(t => t.Stun <= 0 && t.CanBeAttack);

    /// <summary>Only the first unstunned, attackable taunt troop of the area decides.</summary>
    public bool HasTauntInArea(bool bMine, int areaIndex, bool bOppoArea)
    {
        var taunt = Area(bMine, areaIndex).FirstOrDefault(t => t.IsTaunt && t.Stun <= 0 && t.CanBeAttack);
        // Against an attacker in the same area the taunt must be attackable from the opposite
        // area; against one from elsewhere it must not fly, since a flying taunt could not be hit
        // and so protects nobody.
        return taunt != null && (bOppoArea ? taunt.CanBeAttackByOppoArea : !taunt.IsFlight);
    }

    /// <summary>Lights the enemy troops an attacker may attack; true when the enemy hero may be attacked too.</summary>
    public bool SetUnderAttack(TroopCard fromTroop)
    {
        if (_battleMgr.BattleState != BattleEnum.BattleState.Normal)
        {
            return true;
        }

        var (troopText, heroText, blockSeen, count) = ("", "", false, 0);
        // 1 limits the lights to troops with less than 2 HP and 2 to troops already attacked; 2
        // and 3 both rule out the hero, and 3 leaves the troops unfiltered.
        var onlyAttack = OnlyAttackOf(fromTroop);
        foreach (var to in Troops(!fromTroop.IsMine).ToList())
        {
            if (IsUnderAttack(fromTroop, to, out var block, ref troopText, ref heroText))
            {
                // Counts what the attack rule allows, before the filter below, so a counted troop
                // may stay unlit.
                count++;
                var passes = onlyAttack switch
                {
                    1 => to.HP < 2,
                    2 => to.AlreadyBeAttacked,
                    _ => true,
                };
                // CanBeAttack is tested again because the rule for other areas can return true
                // without checking it on the target.
                to.IsUnderAttack = passes && to.CanBeAttack;
                blockSeen |= block;
            }
            else
            {
                to.CannotAtkMsg = troopText;
            }
        }

        if (blockSeen)
        {
            _battleMgr.m_AreaMgr.ShowAreaAttackPriority(fromTroop.AreaIndex);
        }

        var noHero = onlyAttack is 2 or 3;
        // With no troop to hit, only the attacker's own restriction can close the hero, and the
        // hero's message is left as it was.
        if (count == 0)
        {
            return !noHero;
        }

        if (noHero || blockSeen)
        {
            _battleMgr.m_HeroMgr.CannotAtkMsg = heroText;
        }

        // Example: one awake troop without taunt faces an attacker that does not ignore blocks. It
        // sets block, count is 1, the hero gets the blocked text and the result is false.
        return !noHero && !blockSeen;
    }

    public void HideUnderAttack()
    {
        foreach (var t in Troops(true).Concat(Troops(false)))
        {
            t.IsUnderAttack = false;
        }

        _battleMgr.m_HeroMgr.HideUnderAttack();
    }

    public bool HasCanAttackTroop() => Troops(true).Any(t => t.CanAttack);

    public bool HasDrowerAndDwarfInSameArea() =>
        Enumerable.Range(0, BoardIndex.AreaCount).Any(a => Area(true, a).Any(t => t.SubType == "Drower") && Area(true, a).Any(t => t.SubType == "Dwarf"));

    public void ShowCanAttackBacklight()
    {
        foreach (var t in Troops(true))
        {
            t.Backlight?.SetActive(t.CanAttack);
        }
    }

    public void HideCanAttackBacklight()
    {
        foreach (var t in Troops(true))
        {
            t.Backlight?.SetActive(false);
        }
    }

    /// <summary>
    /// Only switches marks on and leaves the other troops alone, so successive calls add up; clear
    /// with HideUnderAttack first when a fresh selection is wanted.
    /// </summary>
    private void Light(bool bMine, Func<TroopCard, bool> match)
    {
        foreach (var t in Troops(bMine).Where(match))
        {
            t.IsUnderAttack = true;
        }
    }

    public void SetUnderAttack(bool bMine) => Light(bMine, _ => true);

    public void SetUnderAttack(bool bMine, int ignoreUUID)
    {
        Light(bMine, _ => true);
        // Lights everyone first and then takes one back; an unknown uuid leaves the whole side
        // lit.
        if (GetCard(ignoreUUID) is { } ignored)
        {
            ignored.IsUnderAttack = false;
        }
    }

    public void SetUnderAttackStun(bool bMine) => Light(bMine, t => t.Stun >= 1);

    public void SetUnderAttackAwake(bool bMine) => Light(bMine, t => t.IsAwake);

    public void SetUnderAttackFlight(bool bMine) => Light(bMine, t => t.IsFlight);

    public void SetUnderAttackSubtype(bool bMine, string type) => Light(bMine, t => t.SubType == type);

    /// <summary>
    /// The second subtype is sought on the same side and in the same area. The search includes the
    /// troop itself, so two equal types match without a partner.
    /// </summary>
    public void SetUnderAttackSubtypeWithSubtype(bool bMine, string type1, string type2) =>
        Light(bMine, t => t.SubType == type1 && Area(bMine, t.AreaIndex).Any(o => o.SubType == type2));

    public void SetUnderAttackTemple(bool bMine, int areaType) =>
        Light(bMine, t => _battleMgr.m_AreaMgr.IsTheTemple(bMine, t.AreaIndex, areaType));

    public void SetUnderAttackArea(bool bMine, int areaIndex, int ignoreUUID)
    {
        foreach (var t in Area(bMine, areaIndex))
        {
            // Unlike Light, this assigns both ways: the ignored troop loses a mark it already had.
            t.IsUnderAttack = t.UUID != ignoreUUID;
        }
    }

    public void SetUnderAttackAreaUnawake(bool bMine, int areaIndex, int ignoreUUID)
    {
        // Awake troops are skipped entirely and keep whatever mark they had.
        foreach (var t in Area(bMine, areaIndex).Where(t => !t.IsAwake))
        {
            t.IsUnderAttack = t.UUID != ignoreUUID;
        }
    }

    public void SetUnderAttackWithCost(bool bMine, int areaIndex, int cost) => Light(bMine, t => t.AreaIndex == areaIndex && BackingCost(t) == cost);

    /// <summary>
    /// The cost, attack and health limits are inclusive, so a troop of cost 3 matches both above 3
    /// and below 3.
    /// </summary>
    public void SetUnderAttackAboveCost(bool bMine, int cost) => Light(bMine, t => BackingCost(t) >= cost);

    public void SetUnderAttackBelowCost(bool bMine, int cost) => Light(bMine, t => BackingCost(t) <= cost);

    public void SetUnderAttackBelowAtk(bool bMine, int atk) => Light(bMine, t => t.ATK <= atk);

    public void SetUnderAttackBelowHp(bool bMine, int hp) => Light(bMine, t => t.HP <= hp);
}
