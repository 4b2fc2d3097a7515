/*
 * Covers the path of ladder standings from server messages to the shared record that the UI reads.
 * The first tests build records directly against the small ladder tables and check star counting
 * and the direction of a change. The last feeds hand-built messages to the service and follows the
 * static data and the events raised. Those statics outlive a test, so Dispose clears them.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Framework;

namespace ThreeTemples.Client.Tests.Modes;

[Collection("client engine")]
public sealed class LadderRecordTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    private readonly IDisposable _tables = LadderTables.Load();

    public void Dispose()
    {
        LadderData.ClearData();
        DataManager.ClearData();
        _tables.Dispose();
        _engine.Dispose();
    }

    /// <summary>
    /// Stars within a level are the total less the stars of the levels below. Levels 1 and 2 hold
    /// three each, so 8 at level 3 leaves 8 - 6 = 2, and 3 at level 2 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 2)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 3, 0)]
    [InlineData(4, 8, 2)] // level 3 has no stars and level 4 no row: both count as none below a level
    public void Stars_within_a_level_leave_out_every_full_level_below(int level, int total, int within) =>
        Assert.Equal(within, LadderInfo.Of(level, total, 1000).ladderCurrStar);

    /// <summary>
    /// The level is compared before the stars: in the first row the total falls from 2 to 1, yet
    /// the sign is 1 because the level rose from 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, 1, 1)]
    [InlineData(2, 5, 1, 2, -1)]
    [InlineData(2, 4, 2, 5, 1)]
    [InlineData(2, 5, 2, 4, -1)]
    [InlineData(2, 4, 2, 4, 0)]
    public void The_last_battle_moved_the_standing_up_down_or_not(int lastLevel, int lastTotal, int level, int total, int sign)
    {
        LadderData.lastLadderInfo = LadderInfo.Of(lastLevel, lastTotal, 1000);
        LadderData.currLadderInfo = LadderInfo.Of(level, total, 1000);
        Assert.Equal(sign, LadderData.isStarUpSign());
    }

    [Fact]
    public void The_service_keeps_the_standing_its_rank_and_the_stored_mode()
    {
        var events = new Recorder(UIHeadIconPanel.UpdateLadderInfo, UIPVPSelectCardGroup.SetPvpMode);
        var service = new LadderService();

        // A rank that arrives before any standing has no record to go into and must not create
        // one.
        service.ProcessMessage(null!, Message(LadderService.LADDER_RANK_RES, b => b.writeInt(77)));
        Assert.Null(LadderData.currLadderInfo);

        service.ProcessMessage(null!, Message(LadderService.GET_LADDER_INFO_RES, b =>
        {
            b.writeByte(3);
            b.writeInt(8);
            b.writeInt(1234);
        }));
        service.ProcessMessage(null!, Message(LadderService.LADDER_RANK_RES, b => b.writeInt(77)));
        var info = LadderData.currLadderInfo!;
        Assert.Equal((3, 8, 2, 1234, 77), (info.ladderId, info.ladderTotalStar, info.ladderCurrStar, info.ladderMMRScore, info.ladderRank));

        // A later standing replaces the record, and the rank with it.
        service.ProcessMessage(null!, Message(LadderService.GET_LADDER_INFO_RES, b =>
        {
            b.writeByte(1);
            b.writeInt(1);
            b.writeInt(1000);
        }));
        Assert.Equal(0, LadderData.currLadderInfo!.ladderRank);

        service.ProcessMessage(null!, Message(LadderService.GET_PVP_MODE_RES, b => b.writeByte(1)));
        Assert.Equal(PVPModeEnum.LadderMode, DataManager.Instance.ePVPMode);
        // Two standings and one mode give these three events; the rank message between them raised
        // neither of the recorded ids.
        Assert.Equal([(ushort)UIHeadIconPanel.UpdateLadderInfo, (ushort)UIHeadIconPanel.UpdateLadderInfo, (ushort)UIPVPSelectCardGroup.SetPvpMode],
            events.Seen.Select(e => e.Cmd));
        Assert.Equal(PVPModeEnum.LadderMode, events.Seen[^1].Arg<PVPModeEnum>(0));
        events.Dispose();
    }

    /// <summary>
    /// Puts the message id in the first byte, then the fields in the order the callback writes
    /// them, which has to be the order the service reads.
    /// </summary>
    internal static ByteBuffer Message(int message, Action<ByteBuffer> fields)
    {
        var buffer = new ByteBuffer();
        buffer.writeByte(message);
        fields(buffer);
        return buffer;
    }
}
