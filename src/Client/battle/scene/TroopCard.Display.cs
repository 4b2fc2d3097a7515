/*
 * Fills a troop from its card row and keeps its attack and health numbers and their popups. Init
 * shows the printed values first and parks differing server values, which ApplyDelayedValues
 * brings in half a second later. The ATK and HP setters are the one way to change the numbers:
 * each cancels that delayed call, ignores an unchanged value and repaints its label. Popups are
 * computed against the current numbers, so they must be requested before the new ones are
 * assigned.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Scene;

// Set-up from the card table, the attack and health numbers and their popups.
public sealed partial class TroopCard
{
    public const float DelayedValueSeconds = 0.5f;
    /// <summary>
    /// -1 means that no value was given, so the printed one stays.
    /// </summary>
    private int _pendingAtk = -1, _pendingHp = -1;

    public void Init(int uuid, string cardId, bool bMine, int curAtk, int curHp)
    {
        UUID = uuid;
        CardID = cardId;
        IsMine = bMine;
        Live.Add(uuid, this);
        var row = CardRows.Info(cardId);
        // The printed values must be in place before ATK and HP are set, since Paint colours a
        // number by comparing it with them.
        OriATK = HandCard.Number(row?.GetValue("Attack"));
        OriHP = HandCard.Number(row?.GetValue("Hp"));
        SubType = row?.GetValue("Subtype") ?? "";
        SummonAniName = SkillEffectMgr.GetSummonAni(cardId, BattleEnum.CardType.Troop);
        SummonEftName = SkillEffectMgr.GetSummonEffect(cardId, BattleEnum.CardType.Troop);
        BornAniName = SkillEffectMgr.GetBornAni(cardId, BattleEnum.CardType.Troop);
        BornEftName = SkillEffectMgr.GetBornEffect(cardId, BattleEnum.CardType.Troop);
        IsTrigger = row?.GetValue("IsTrigger") == "1";
        IsDeathcry = SkillHandler.GetSubSkillTrigger(cardId).Contains("Deathcry");
        ATK = OriATK;
        HP = OriHP;
        BornAniSec = SummonAniSec = 0;
        BeForceAtkHero = IgnoreBlock = false;
        // Rune may be a comma list, of which the first entry counts: "3,1" gives 3, and a missing
        // value gives 0.
        var rune = HandCard.Number((row?.GetValue("Rune") ?? "0").Split(',')[0]);
        PicMesh.Element = rune;
        PicMesh.Picture = CardArt.PathOf(CardArt.PicFolder + cardId);
        Backlight.SetActive(false);
        UnderAttack.SetActive(false);
        DamageGo.SetActive(false);
        WhiteGlow?.SetActive(false);
        // A value the server gave at placement arrives after the landing; a later sync supersedes it.
        CancelCall(ApplyDelayedValues);
        (_pendingAtk, _pendingHp) = (curAtk, curHp);
        // A printed attack of 3 with a curAtk of 5 shows 3 at first and 5 after the delay; -1 or
        // an equal value schedules nothing.
        if ((curAtk != -1 && curAtk != ATK) || (curHp != -1 && curHp != HP))
            Call(ApplyDelayedValues, DelayedValueSeconds);
    }

    /// <summary>
    /// Replaces the id and the two skill flags only; picture, numbers and animation names stay as
    /// Init left them.
    /// </summary>
    public void ChangeCardId(string cardId)
    {
        CardID = cardId;
        IsTrigger = CardRows.Info(cardId)?.GetValue("IsTrigger") == "1";
        IsDeathcry = SkillHandler.GetSubSkillTrigger(cardId).Contains("Deathcry");
    }

    public int ATK
    {
        get => _iATK;
        set
        {
            // Cancelled before the equality test, so even a sync that changes nothing overrules
            // the parked values.
            CancelCall(ApplyDelayedValues);
            if (value == _iATK)
                return;
            _iATK = value;
            Paint(ATKText, value, OriATK);
        }
    }

    public int HP
    {
        get => _iHp;
        set
        {
            CancelCall(ApplyDelayedValues);
            // Clamped before the comparison, so -2 on a troop at 0 counts as no change.
            value = Math.Max(0, value);
            if (value == _iHp)
                return;
            _iHp = value;
            Paint(HPText, value, OriHP);
        }
    }

    /// <summary>
    /// The popup needs the old HP, so it comes before the assignment. It shows the unclamped loss:
    /// from 2 to -1 it reads -3 while HP ends at 0.
    /// </summary>
    public void SyncHP(int newHp, bool bShowDamage)
    {
        if (newHp < HP && bShowDamage)
            ShowDamage(newHp - HP);
        HP = newHp;
    }

    public void ShowDamage(int dis)
    {
        DamageGo.SetActive(true);
        DamageText.Text = dis.ToString(CultureInfo.InvariantCulture);
        _damageAnim?.Play(TroopClips.DamagePop);
        // Each popup gets its full two seconds, also when it follows another.
        Call(_ShowDamage, 2);
    }

    private void _ShowDamage() => DamageGo.SetActive(false);

    public void ValueChangeEffect(int newAtk, int newHp)
    {
        ValueChangeCommon(ATKText, newAtk, ATK, true);
        ValueChangeCommon(HPText, newHp, HP, false);
    }

    /// <summary>
    /// Going from 3 to 5 spawns the "Up" effect and a +2 in the Higher colour, 40 units above the
    /// label; equal values show nothing.
    /// </summary>
    private void ValueChangeCommon(Label target, int newVal, int oldVal, bool atk)
    {
        if (newVal == oldVal)
            return;
        var up = newVal > oldVal;
        var name = atk ? (up ? "EftTroopCardAtkUp" : "EftTroopCardAtkDown") : (up ? "EftTroopCardDefUp" : "EftTroopCardDefDown");
        BattleEffects.Spawn("Effect/Troop/" + name, _subAnimTran, 2);
        ValuePopup.Spawn(target.Node.Parent, target.Node.LocalPosition + new Vector3(0, 40, 0), newVal - oldVal, up ? HandCard.Higher : HandCard.Lower, 2);
        AudioManager.GetInst()?.PlaySpecialEffect(name);
    }

    /// <summary>
    /// Goes through the setters, so clamping and colouring apply here too.
    /// </summary>
    private void ApplyDelayedValues()
    {
        var (atk, hp) = (_pendingAtk, _pendingHp);
        if (atk != -1)
            ATK = atk;
        if (hp != -1)
            HP = hp;
    }

    private static void Paint(Label text, int value, int original)
    {
        text.Text = value.ToString(CultureInfo.InvariantCulture);
        text.Color = value == original ? SKColors.White : value < original ? HandCard.Lower : HandCard.Higher;
    }
}
