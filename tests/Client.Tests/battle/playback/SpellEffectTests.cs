using System.Globalization;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

[Collection(Data.ConfigCollection.Name)]
public sealed class SpellEffectTests
{
    private static Node? Find(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(c => Find(c, name)).FirstOrDefault(n => n != null);

    /// <summary>
    /// A fire bolt of either side: the bolt gathers over its caster's hero, flies, and only when it lands does the
    /// troop's health drop and the impact show; nothing it asks for is missing.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bolt_flies_from_the_casting_hero_and_lands_on_its_target(bool bMine)
    {
        using var rig = new BattleRig().Begin();
        var bm = rig.Bm;
        rig.Troop(!bMine, 2001, 1);
        var troop = bm.m_TroopCardMgr.GetCard(2001)!;
        var caster = bm.m_HeroMgr.GetHeroCard(bMine)!;
        var start = troop.HP;

        rig.Feed(new Frame(S.STACK_MAGIC_EFFECT).B(bMine).C(2).I(1080).S("21001").C(1).C(1).I(2001).I(start - 1));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Run(0.2f);
        Assert.NotNull(Find(caster.Node, "EftBullet1"));
        Assert.Equal(start, troop.HP);

        rig.Run(1.2f);
        Assert.Equal(start - 1, troop.HP);
        Assert.NotNull(Find(troop.Node, "EftImpact1"));
        Assert.Null(Find(caster.Node, "EftBullet1"));
        Assert.Empty(rig.Errors);
        Assert.DoesNotContain(Game.Resources.Missing, m => m.StartsWith("template:", StringComparison.Ordinal) || m.StartsWith("sound:", StringComparison.Ordinal));
    }

    /// <summary>A troop's warcry (the acolyte's) charges on the troop for its charge time before its bolt leaves.</summary>
    [Fact]
    public void A_casting_troop_charges_before_its_bolt_leaves()
    {
        using var rig = new BattleRig().Begin();
        var bm = rig.Bm;
        rig.Troop(true, 1001, 0);
        rig.Troop(false, 2001, 1);
        var start = bm.m_TroopCardMgr.GetCard(2001)!.HP;
        rig.Feed(new Frame(S.STACK_MAGIC_EFFECT).B(true).C(1).I(1001).S("10001").C(1).C(1).I(2001).I(start - 1));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Run(0.2f);
        Assert.NotNull(Find(bm.m_TroopCardMgr.GetCard(1001)!.Node, "EftSpellCharge0"));
        Assert.Equal(start, bm.m_TroopCardMgr.GetCard(2001)!.HP);
        rig.Run(1.5f);
        Assert.Equal(start - 1, bm.m_TroopCardMgr.GetCard(2001)!.HP);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// An effect over the whole board, over one half (turned round to cover the other side's) and at a deck: each
    /// plays before the bolts of its card, under the board's root, placed for the side that casts it.
    /// </summary>
    [Theory]
    [InlineData("21002", "EftHalfFire", true)]
    [InlineData("21002", "EftHalfFire", false)]
    [InlineData("13009", "EftFieldWater", true)]
    [InlineData("13005", "EftDeckDraw", false)]
    public void Board_effects_play_for_the_side_that_casts(string cardId, string effect, bool bMine)
    {
        using var rig = new BattleRig().Begin();
        var root = rig.Bm.BattleFuncRootTran!;
        rig.Feed(new Frame(S.STACK_MAGIC_EFFECT).B(bMine).C(2).I(1080).S(cardId).C(0));
        rig.Feed(new Frame(S.STACK_FORCE_END).B(true));
        rig.Run(0.4f);
        var made = Assert.Single(root.Children, c => c.Name == effect);
        var expected = effect switch
        {
            "EftHalfFire" => (System.Numerics.Vector3.Zero, bMine ? System.Numerics.Vector3.Zero : Battle.Board.PositionMgr.vecRotY),
            "EftDeckDraw" => (bMine ? Battle.Board.PositionMgr.vecDeckEffectPosM : Battle.Board.PositionMgr.vecDeckEffectPosE, System.Numerics.Vector3.Zero),
            _ => (System.Numerics.Vector3.Zero, System.Numerics.Vector3.Zero),
        };
        Assert.Equal(expected, (made.LocalPosition, made.LocalEulerAngles));
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// The effect table as shipped: every spell has a row, every effect a row names is a template at the path its
    /// lookup builds (a release effect is drawn straight from its recipe), every sound of one has its row, and every
    /// time is a number.
    /// </summary>
    [Fact]
    public void Every_effect_the_table_names_is_drawn_and_sounds()
    {
        using var rig = new BattleRig();
        var table = ConfigData.GetValue(SkillEffectMgr.TableName);
        var sounds = ConfigData.GetValue("SpecialEffectSound_Client");
        Assert.DoesNotContain(ConfigData.GetValue("SpellCard_Common").m_Data.Keys, id => !table.HasRow(id));
        string[] folders = ["Spell", "Bullet", "Hit", "FullScreen", "HalfScene", "Deck"];
        string[] columns = ["SpellEffect", "SingleBullet", "SingleBoom", "FieldEffect", "HalfFieldEffect", "DeckEffect"];
        var faults = new List<string>();
        foreach (var id in table.m_Data.Keys)
        {
            for (var i = 0; i < columns.Length; i++)
            {
                var cell = SkillEffectMgr.Cell(id, columns[i]);
                if (cell.Length == 0)
                    continue;
                if (!Game.Resources.HasTemplate($"Effect/Skill/{folders[i]}/{cell}"))
                    faults.Add($"{id} {columns[i]} {cell}: no template");
                if (columns[i] != "DeckEffect" && !sounds.HasRow(cell))
                    faults.Add($"{id} {columns[i]} {cell}: no sound");
            }

            foreach (var type in new[] { BattleEnum.CardType.Troop, BattleEnum.CardType.Spell, BattleEnum.CardType.Trap, BattleEnum.CardType.Artifact })
            {
                if (SkillEffectMgr.Cell(id, "ReleaseEffect").Length > 0 && !BattleEffects.Has(SkillEffectMgr.GetReleaseEffect(id, type)))
                    faults.Add($"{id} release {SkillEffectMgr.GetReleaseEffect(id, type)}: no recipe");
            }

            foreach (var column in table.m_dicColKeys.Keys.Where(c => c.EndsWith("Time", StringComparison.Ordinal) || c.EndsWith("Delay", StringComparison.Ordinal) || c.EndsWith("Stay", StringComparison.Ordinal)))
            {
                var cell = SkillEffectMgr.Cell(id, column);
                if (cell.Length > 0 && !float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                    faults.Add($"{id} {column} '{cell}' is not a number");
            }
        }

        Assert.Empty(faults);
    }
}
