using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Look.Skins.Cards;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// Everything the player can read off a battle, one named field a thing: both heroes, areas, troops with their
/// values and states, artifacts and traps, both hands (the opponent's as backs), decks, resources, the turn, the
/// clock and the log strip. Two boards agree when every field does; the first that does not is named.
/// </summary>
public static class BoardFields
{
    public static List<(string Field, string Value)> Of(BattleManager bm)
    {
        var fields = new List<(string, string)>();
        void Add(string field, object? value) => fields.Add((field, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "none"));

        Add("turn", bm.BattleTurn);
        Add("clock faces", ClockFaces(bm));
        Add("played this turn", bm.AlreadyPlay);
        foreach (var bMine in new[] { true, false })
        {
            var side = bMine ? "own" : "enemy";
            var hero = bm.m_HeroMgr.GetHeroCard(bMine);
            Add($"{side} hero", hero is null ? null : $"{hero.UUID} hp {hero.HP} head {hero._HeadId} race {hero.Race} name {hero.PlayerName.Text}");
            Add($"{side} levels", string.Join(' ', Enumerable.Range(0, 3).Select(a => bm.m_AreaMgr.GetAreaLevel(bMine, a))));
            Add($"{side} can upgrade", bMine ? bm.m_AreaMgr.CanUpgradeM : bm.m_AreaMgr.CanUpgradeE);
            Add($"{side} resource", bMine ? $"{bm.m_CostMgr.CurResourceM}/{bm.m_CostMgr.MaxResourceM}" : $"{bm.m_CostMgr.CurResourceE}/{bm.m_CostMgr.MaxResourceE}");
            Add($"{side} deck", bm.m_DeckMgr.GetCount(bMine));
            Add($"{side} troops", string.Join(' ', bm.m_TroopCardMgr.GetAllTroopUUID(bMine).Order()));
            foreach (var uuid in bm.m_TroopCardMgr.GetAllTroopUUID(bMine).Order())
            {
                var t = bm.m_TroopCardMgr.GetCard(uuid)!;
                Add($"{side} troop {uuid}", $"{t.CardID} at {t.AreaIndex}/{t.CardIndex} {t.ATK}/{t.HP}{States(t)}");
            }

            Add($"{side} table cards", string.Join(' ', bm.m_ArtiTrapMgr.OnBoard(bMine).OrderBy(c => c.UUID)
                .Select(c => $"{c.GetType().Name} {c.UUID}:{c.CardID} in area {c.AreaIndex}")));
        }

        // The opening hand stands in its own row until the exchange ends (an exchanged card is parked out of sight);
        // the exchange panel says who goes first.
        if (bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard)
        {
            Add("opening row", string.Join(' ', bm.m_HandCardMgr.m_dicHandCard.Values
                .Where(c => c.Node.ActiveInHierarchy && !c.IsHide() && !bm.m_HandCardMgr.GetHandCardListM().Contains(c))
                .OrderBy(c => c.HandIndex).Select(c => $"{c.HandIndex}:{c.UUID}:{c.CardID}")));
        }
        Add("exchange", BattleChangeCardPanel.Current is { } exchange && exchange.Node.ActiveSelf
            ? $"{exchange.OrderLabel.Text}, {exchange._changeLeft} left, ok {(exchange.OKBtn.Node.ActiveSelf ? "shown" : "gone")}, waiting {exchange.ChoosingImage.ActiveSelf}"
            : "closed");
        Add("own hand", string.Join(' ', bm.m_HandCardMgr.GetHandCardListM().Select(c => $"{c.UUID}:{c.CardID} cost {c.Cost}")));
        Add("enemy hand", string.Join(' ', bm.m_HandCardMgr.GetHandCardListE().Select(c => c.UUID)));
        Add("enemy hand backs", string.Join(' ', bm.m_HandCardMgr.GetHandCardListE().Select(c => c.CoreMesh.GetValue(CardShader.MainTex, "none"))));
        Add("log strip", LogStrip());
        return fields;
    }

    /// <summary>The first field that differs, named with both values; null when the boards agree.</summary>
    public static string? FirstDifference(List<(string Field, string Value)> live, List<(string Field, string Value)> rebuilt)
    {
        var theirs = rebuilt.ToDictionary(f => f.Field, f => f.Value);
        foreach (var (field, value) in live)
        {
            if (!theirs.TryGetValue(field, out var other))
                return $"{field}: the rebuilt board has none, the live one {value}";
            if (other != value)
                return $"{field}: the rebuilt board has {other}, the live one {value}";
        }

        var extra = rebuilt.Select(f => f.Field).Except(live.Select(f => f.Field)).FirstOrDefault();
        return extra is null ? null : $"{extra}: the live board has none, the rebuilt one {theirs[extra]}";
    }

    /// <summary>Which side the end-turn clock shows to the camera.</summary>
    private static string ClockFaces(BattleManager bm)
    {
        if (bm.m_TurnObj?.ClockTran is not { } face || bm.BattleCam is not { } camera)
            return "none";
        var dot = Vector3.Dot(face.Forward, camera.Node.Forward);
        return dot > 0.99f ? "own" : dot < -0.99f ? "enemy" : "turning";
    }

    private static string LogStrip()
    {
        if (BattleMainPanel.Current?.LogPanel is not { } strip)
            return "none";
        // Newest first, as the strip shows it from the top.
        return string.Join(" | ", strip._lstShowBattleLogItem.AsEnumerable().Reverse()
            .Select(i => $"{(i._bMine ? "own" : "enemy")} {i._iType} {i._sMainCardId} {i._iHpType} {i._iChangeHp}"));
    }

    private static string States(TroopCard t)
    {
        (string Name, bool On)[] flags =
        [
            ("taunt", t.IsTaunt), ("flight", t.IsFlight), ("shield", t.IsShield), ("asleep", t.IsSleep), ("can attack", t.CanAttack),
            ("control", t.IsControl), ("speed", t.IsSpeed), ("lifedrain", t.IsLifedrain), ("invincible", t.IsInvincible),
            ("spell block", t.IsSpellBlock), ("awake", t.IsAwake), ("breach", t.IsBreach), ("ignore block", t.IgnoreBlock),
            ("attacked", t.AlreadyBeAttacked), ("forced at hero", t.BeForceAtkHero), ("untouchable", !t.CanBeAttack),
            ("untouchable from across", !t.CanBeAttackByOppoArea),
        ];
        var on = flags.Where(f => f.On).Select(f => f.Name).ToList();
        if (t.Stun > 0)
            on.Add($"stun {t.Stun}");
        return on.Count == 0 ? "" : " " + string.Join(',', on);
    }
}
