/*
 * Opens the battle log's detail view on a running battle scene and reads back the nodes, sprites
 * and words it built. A test begins a BattleRig, takes its BattleLogShow, and calls SetInfo with
 * an entry type, a main card or area id, and the touched cards that Groups packs under one key.
 * The key decides how the entry is presented, so the tests vary it along with the number of cards.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Tests.BattlePlayback;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tests.BattlePanels;

/// <summary>The battle log's detail view over a real battle scene: what it builds for an entry, how it lays out its grid, and that a release empties it.</summary>
[Collection(ConfigCollection.Name)]
public sealed class BattleLogDetailTests
{
    /// <summary>
    /// Packs the touched cards under a single group key. In the cases below, kind 2 reads as a card
    /// that fell, and kind 1 carries a change of value.
    /// </summary>
    private static Dictionary<int, List<BattleValues>> Groups(int key, params (string Id, int Kind, int Value)[] subs) =>
        new() { [key] = [.. subs.Select(s => BattleValues.Of(s.Id, (byte)s.Kind, s.Value))] };

    /// <summary>
    /// The last two parts of an area id are element and level: "1_1_2" is fire at level 2 and reads
    /// as raised, "0_3_1" is water at level 1 and reads as opened. Key -1 is no group; it makes the
    /// test pass null for the touched cards.
    /// </summary>
    public static TheoryData<bool, bool, int, string, int, string> Words => new()
    {
        // English, own entry, type, main card, group key; the words the view shows above the plate
        { true, false, 1, "10001", 1, "The opponent struck with Temple Acolyte: your hero -3." },
        { true, true, 1, "21001", 0, "You played Firebolt: Temple Acolyte fell." },
        { true, false, 0, "1_1_2", -1, "The opponent raised a Fire temple." },
        { false, false, 1, "10001", 1, "对手用神殿侍僧发起了攻击：你的英雄 -3。" },
        { false, true, 0, "0_3_1", -1, "你开启了一个水区域。" },
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void AnEntrySaysInWordsWhoDidWhatToWhomAndByHowMuch(bool english, bool mine, int type, string mainCardId, int key, string words)
    {
        using var rig = new BattleRig(english).Begin();
        var view = rig.Bm.BattleLogShow!;
        // Built here and not in the table, because the hero's id contains the player id that
        // exists only once the rig has begun.
        var touches = key switch
        {
            1 => Groups(1, ("hero_" + rig.Bm.PlayerIdM, 1, -3)),
            0 => Groups(0, ("10001", 2, 0)),
            _ => null,
        };
        // The side is not an argument of SetInfo, so it is set before the call that writes the
        // caption.
        view.Mine = mine;
        view.SetInfo(type, mainCardId, 0, 0, touches);
        Assert.Equal(words, view.caption.Text);
        Assert.True(view.captionRoot.ActiveInHierarchy);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void APlayedCardShowsWhatItTouchedAndTheReleaseEmptiesTheViewAndLiftsTheGrey()
    {
        using var rig = new BattleRig().Begin();
        var view = rig.Bm.BattleLogShow!;
        view.SetInfo(1, "10001", 0, 0, Groups(1, ("10002", 2, 0), ("10003", 1, -2), ("", 1, 0)));
        Assert.True(view.Node.ActiveInHierarchy);
        Assert.Single(view.mainCardRoot.Children);
        Assert.Equal(3, view.subRoot.Children.Count);
        // Group key 1 gives the plate at index 2; the grid test below uses key 0 and gets index 0.
        Assert.Equal(BattleLogShow.sprites[2], view.spriteRender.Art);
        Assert.Equal(Engine.Rendering.CameraEffect.Grey, rig.Bm.BattleCam!.Effect);
        // The damage shows as a red value on the damaged card; the card back takes a slot like any card.
        var damage = view.subRoot.Children[1].Descendants().Select(n => n.GetComponent<Label>()).OfType<Label>().Select(l => l.Text);
        Assert.Contains("-2", damage);
        view.Show(false);
        // The release is checked after a little stage time and not straight after Show, so it may
        // take a few frames to empty the view.
        rig.Run(0.1f);
        Assert.False(view.Node.ActiveInHierarchy);
        Assert.Empty(view.subRoot.Children);
        Assert.Empty(view.mainCardRoot.Children);
        Assert.Equal(Engine.Rendering.CameraEffect.None, rig.Bm.BattleCam!.Effect);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void AValueMarkStandsOnTheCardsPictureClearOfItsName()
    {
        using var rig = new BattleRig().Begin();
        var view = rig.Bm.BattleLogShow!;
        view.SetInfo(1, "10001", 4, -3, Groups(1, ("10002", 1, -2)));
        foreach (var (root, value) in new[] { (view.mainCardRoot, "-3"), (view.subRoot, "-2") })
        {
            var card = root.Children[0].GetComponent<HandCard>()!;
            // Single also fails when the value is drawn twice or not at all.
            var mark = card.Node.Descendants().Select(n => n.GetComponent<Label>()).OfType<Label>().Single(l => l.Text == value);
            var (markBottom, _) = Span(mark.Node, card.Node);
            var (_, nameTop) = Span(card.Face.Name.Node, card.Node);
            Assert.True(markBottom > nameTop, $"the value {value} reaches down to {markBottom:0.00}, over the name that ends at {nameTop:0.00}");
        }
    }

    /// <summary>The bottom and top of a node's rectangle in the card's own units.</summary>
    private static (float Bottom, float Top) Span(Engine.Scenes.Node node, Engine.Scenes.Node card)
    {
        // Corners go from the node's own space to world and then into the card's, so the
        // comparison holds whatever scale the view gave the card.
        Matrix4x4.Invert(card.WorldMatrix, out var toCard);
        var (x, y, w, h) = node.LocalRect;
        var bottom = Vector3.Transform(node.LocalToWorld(new Vector3(x, y, 0)), toCard).Y;
        var top = Vector3.Transform(node.LocalToWorld(new Vector3(x + w, y + h, 0)), toCard).Y;
        // Sorted, because a turned node can have its upper corner come out lower in the card's
        // space.
        return (Math.Min(bottom, top), Math.Max(bottom, top));
    }

    /// <summary>
    /// One and two cards share the 0.85 layout of two columns, while eleven need the 0.4 layout of
    /// five.
    /// </summary>
    [Theory]
    [InlineData(1, 0.85f, 2)]
    [InlineData(2, 0.85f, 2)]
    [InlineData(11, 0.4f, 5)]
    public void TheGridTakesTheFirstLayoutBigEnough(int items, float scale, int columns)
    {
        using var rig = new BattleRig().Begin();
        var view = rig.Bm.BattleLogShow!;
        view.SetInfo(1, "10001", 0, 0, Groups(0, [.. Enumerable.Range(0, items).Select(_ => ("10002", 1, 0))]));
        var children = view.subRoot.Children;
        Assert.Equal(items, children.Count);
        Assert.Equal(scale, children[0].LocalScale.X, 3);
        // With eleven cards in five columns, child 5 opens the second row and must stand under
        // child 0. One or two cards fill no second row, so there is nothing to compare.
        if (items > columns)
            Assert.Equal(children[0].LocalPosition.X, children[columns].LocalPosition.X, 3);
        Assert.Equal(BattleLogShow.sprites[0], view.spriteRender.Art);
    }

    [Fact]
    public void AnAreaUpgradeShowsTheElementsMarkAndItsLevel()
    {
        using var rig = new BattleRig().Begin();
        var view = rig.Bm.BattleLogShow!;
        // The id's middle part 3 selects the water mark and its last part 2 becomes "Level-2".
        // With no touched cards, the plate behind them stays hidden.
        view.SetInfo(0, "0_3_2", 0, 0, null);
        var item = view.mainCardRoot.Children.Single().GetComponent<BattleLogShowItem>()!;
        Assert.Equal(BattleLogShowItem.sprites[(int)LogShowEnum.AreaWater], item.spriteRender.Art);
        Assert.Equal("Level-2", item.txt.Text);
        Assert.False(view.spriteRender.Node.ActiveSelf);
    }
}
