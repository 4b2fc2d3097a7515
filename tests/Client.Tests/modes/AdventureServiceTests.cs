/*
 * Writes server replies byte by byte, passes them to AdventureService.ProcessMessage and checks
 * two results: the UI events caught by a Recorder, in order, and the state left in AdventureData.
 * That data is reached through a static instance, so it outlives a test and is cleared in Dispose.
 * The helpers must write fields in the order the service reads them, since the buffers carry no
 * field names.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Modes.Adventure;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Framework;
using static ThreeTemples.Client.Tests.Modes.LadderRecordTests;

namespace ThreeTemples.Client.Tests.Modes;

[Collection("client engine")]
public sealed class AdventureServiceTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    /// <summary>
    /// Takes 18 consecutive command numbers from ShowMainUI on, plus one command of another enum.
    /// The numbers are boxed as int and the last entry as its enum, hence the array of objects.
    /// </summary>
    private readonly Recorder _events = new(Enumerable.Range((int)UIAdventurePanel.ShowMainUI, 18).Cast<object>().Append(UIAdventureEquipCardPanel.HideUI).ToArray());
    private readonly AdventureService _service = new();
    private static AdventureData Data => AdventureData.Ins;

    /// <summary>
    /// The recorder goes first and the engine last. The lists in between belong to the shared
    /// instance, and what stayed in them would reach the next test.
    /// </summary>
    public void Dispose()
    {
        _events.Dispose();
        Data.ClearSelectCardGroupInfos();
        Data.ClearSelectIntensifyInfos();
        Data.ClearSelectIntensifyGroupInfos();
        Data.ClearBossMapDatas();
        _engine.Dispose();
    }

    /// <summary>
    /// A HideUI of the equip card panel would appear here too, as its number cast to this enum, and
    /// so break a comparison that does not expect it.
    /// </summary>
    private List<UIAdventurePanel> Seen => [.. _events.Seen.Select(e => (UIAdventurePanel)e.Cmd)];

    /// <summary>
    /// Four element bytes are written, but the run test reads back just the first three as
    /// elements: 1, 3, 2. The cards follow behind a one-byte count.
    /// </summary>
    private static void Deck(ByteBuffer b, params (string Id, int Count)[] cards)
    {
        b.writeInt(0);
        b.writeByte(1);
        b.writeUTF("Ember Vanguard");
        foreach (var e in new[] { 1, 3, 2, 1 }) b.writeByte(e);
        b.writeByte(cards.Length);
        foreach (var (id, count) in cards)
        {
            b.writeUTF(id);
            b.writeByte(count);
            b.writeByte(1);
        }
    }

    private static void Boss(ByteBuffer b, int index, int id)
    {
        foreach (var v in new[] { index, id, 0, 0, 30 }) b.writeInt(v);
    }

    [Fact]
    public void Without_a_run_four_starting_decks_and_the_introduction_are_offered()
    {
        _service.ProcessMessage(null!, Message(AdventureService.GET_ADVENTURE_INFO_RES, b =>
        {
            b.writeBoolean(false);
            b.writeBoolean(true);
            b.writeByte(0);
            // Twenty numbers form four groups of five: a position, then four set ids. For k = 0 to
            // 4 that is 0, 101, 102, 103, 104; the next group starts at k = 5 with position 1.
            for (var k = 0; k < 20; k++) b.writeInt(k % 5 == 0 ? k / 5 : 100 + k);
        }));
        Assert.Equal([UIAdventurePanel.ShowSelectCardGroupPanel, UIAdventurePanel.ShowBossLines, UIAdventurePanel.SetTitle], Seen);
        Assert.Equal(AdventureService.IntroductionKey, _events.Seen[1].Arg<string>(0));
        Assert.Equal([0, 1, 2, 3], Data.GetSelectCardGroupInfos().Select(o => o.Position));
        Assert.Equal([101, 102, 103, 104], Data.GetSelectCardGroupInfos()[0].SetIds);
    }

    [Fact]
    public void A_run_with_only_card_sets_keeps_the_old_single_cards_and_drops_offers_with_no_place()
    {
        // Stored before the reply, which brings no single cards. It must still be there
        // afterwards, while the sets at positions 0 and 1 are added and the one at position 7 is
        // dropped.
        Data.AddSelectIntensifyInfos(new SelectIntensifyInfo(0, "10001"));
        _service.ProcessMessage(null!, Message(AdventureService.GET_ADVENTURE_INFO_RES, b =>
        {
            b.writeBoolean(true);
            Deck(b, ("10001", 2), ("10003", 1));
            Boss(b, 3, 5);
            b.writeBoolean(false);
            b.writeByte(0);
            b.writeByte(3);
            foreach (var (position, set) in new[] { (0, 31), (1, 32), (7, 33) })
            {
                b.writeInt(position);
                b.writeInt(set);
            }
        }));
        Assert.Equal([UIAdventurePanel.GetElements, UIAdventurePanel.ShowSelectIntensifyPanel, UIAdventurePanel.ShowWatchCardPanel, UIAdventurePanel.SetTitle], Seen);
        Assert.Equal([false, false, true], _events.Seen[1].ParaList!.Cast<bool>());
        Assert.Equal("10001", Data.GetSelectIntensifyInfos().Single().CardId);
        Assert.Equal([31, 32], Data.GetSelectIntensifyGroupInfos().Select(o => o.groupId));
        // The card count adds up copies, 2 + 1, not different cards.
        Assert.Equal((3, 3), (Data.GetGroupData()!.CardCount, Data.GetBossInfo()!.bossIndex));
        Assert.Equal([1, 3, 2], Data.GetGroupData()!.elements);
    }

    [Fact]
    public void The_boss_map_keeps_earlier_statuses_and_drops_ids_it_has_no_place_for()
    {
        void Map(params (int Id, int Status)[] entries) => _service.ProcessMessage(null!, Message(AdventureService.GET_BOSS_MAP_RES, b =>
        {
            b.writeByte(entries.Length);
            foreach (var (id, status) in entries)
            {
                b.writeInt(id);
                b.writeByte(status);
            }
        }));
        // Ids count from 1 over eight places, so id 2 fills the second, while 9 and 0 have none
        // and are dropped. The second reply names just id 3, and the status of id 2 must remain.
        Map((2, 2), (9, 1), (0, 1));
        Map((3, 1));
        Assert.Equal([0, 2, 1, 0, 0, 0, 0, 0], Data.GetBossMapDats().Select(e => e.bossStatus));
        Assert.Equal([UIAdventurePanel.ShowBossMapPanel, UIAdventurePanel.ShowBossMapPanel], Seen);
    }
}
