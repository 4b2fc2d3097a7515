using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Tests.BattlePlayback;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Hosting;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattleScene;

/// <summary>The large preview of a pressed board troop: its keyword column stands whole on the screen beside the card, not over it.</summary>
[Collection(ConfigCollection.Name)]
public sealed class BoardPreviewTests
{
    private const int Uuid = 5001;

    /// <summary>A taunt and shield troop on an own island (preview in the lower half) and on an enemy one (upper half).</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void APressedTroopsKeywordsStandOnTheScreenBesideItsCardAndNoEmptyBuffListShows(bool mine, int area)
    {
        using var rig = new BattleRig().Begin();
        rig.Feed(new Frame(S.STACK_SUMMON).B(mine).C(1).I(Uuid).S("10006").C(area).C(9).I(2).I(3));
        rig.Bm.BattleQueueExcute();
        rig.Run(2);
        var troop = rig.Bm.m_TroopCardMgr.GetCard(Uuid)!;
        rig.Bm.ShowHandCardInBattle(true, Uuid, mine, area, 0, troop.Node.Position, BattleEnum.CardType.Troop);
        rig.Run(1.5f);

        var card = rig.Bm.m_HandCardMgr.m_dicHandCard[Uuid];
        var at = rig.Bm.BattleCam!.WorldToScreen(card.Node.Position);
        var tips = BattleTooltipsPanel.GetInst()!;
        var rows = tips._items.Where(i => i.Node.ActiveInHierarchy).ToList();
        Assert.Equal(2, rows.Count);
        foreach (var row in rows)
        {
            var centre = HeadlessHost.ScreenCentre(row.Node);
            var half = row.Node.Size / 2;
            Assert.InRange(centre.Y + half.Y, 0, 1080);
            Assert.InRange(centre.Y - half.Y, 0, 1080);
            // The card is about 220 reference pixels wide; the rows keep clear of it on the side away from the screen's edge.
            Assert.True(Math.Abs(centre.X - at.X) - half.X > 100, $"a keyword row at x {centre.X} covers the card at {at.X}");
        }
        Assert.False(BattleBuffSourcePanel.GetInst()!.Node.ActiveSelf, "a troop nothing buffed shows an empty buff list");
        Assert.Empty(rig.Errors);
    }
}
