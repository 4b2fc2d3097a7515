/*
 * Feeds hand-built server messages to RoleService and LoginService and checks what they leave
 * behind: static role and tutorial state, reports to the platform, or the text of a server box.
 * The constructor installs a platform that records role reports. Dispose puts a plain one back and
 * undoes the other static changes it knows of before the engine goes. LoginReply is shared with
 * the per-login reset test, so a change to its bytes affects both.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Account;

[Collection("client engine")]
public sealed class RoleMessageTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    private readonly RecordingPlatform _platform = new();

    /// <summary>
    /// Field initializers run before this body, so the engine already stands when the recorder
    /// replaces the static platform.
    /// </summary>
    public RoleMessageTests() => PlatformBase.sdkInterface = _platform;

    public void Dispose()
    {
        // These statics outlive the test instance. The text table goes too, because the server box
        // test puts its own two-row table in that slot.
        PlatformBase.sdkInterface = new SDKInterfaceBase();
        ApplicationConst.bGM = false;
        ConfigData.m_ConfigData.Remove(ConfigData.StaticTextTable);
        _engine.Dispose();
    }

    private sealed class RecordingPlatform : SDKInterfaceBase
    {
        public readonly List<int> Submits = [];

        public override void OnSubmitRoleInfoEvent(int type, int money, long created, string roleID, string roleName,
            string roleLevel, int serverID, string serverName) => Submits.Add(type);
    }

    /// <summary>
    /// The fields are read back by position, so a write added, dropped or moved here shifts the
    /// ones after it. Port 40000 exceeds the signed short limit of 32767 and would come back as
    /// -25536 if read signed; card back 200 would likewise become -56.
    /// </summary>
    internal static ByteBuffer LoginReply(int port, byte cardBack, string nickname, bool created, string roleId = "100001")
    {
        var b = new ByteBuffer();
        b.writeByte(RoleService.LOGIN);
        b.writeUTF("127.0.0.1");
        b.writeShort(port);
        b.writeBoolean(true);
        b.writeUTF(roleId);
        b.writeUTF(nickname);
        b.writeInt(2);
        b.writeInt(1000);
        b.writeInt(100);
        b.writeUTF("7");
        b.writeInt(3);
        b.writeInt(4);
        b.writeByte(cardBack);
        b.writeBoolean(created);
        b.writeLong(1_700_000_000_000);
        return b;
    }

    /// <summary>
    /// A newly created role adds report 1 ahead of 2 and 0. An empty nickname suppresses the
    /// reports even when the role was just created.
    /// </summary>
    [Theory]
    [InlineData("Ayla", true, new[] { 1, 2, 0 })]
    [InlineData("Ayla", false, new[] { 2, 0 })]
    [InlineData("", true, new int[0])]
    public void The_login_reply_fills_the_profile_and_reports_the_role(string nickname, bool created, int[] submits)
    {
        new RoleService().ProcessMessage(null!, LoginReply(40000, 200, nickname, created));

        // Ports and the card back byte are unsigned on the wire.
        Assert.Equal((40000, true, "200", "7", 1000, 1_700_000_000_000L),
            (ApplicationConst.iReloginPort, ApplicationConst.bGM, RoleData.CardBackID, RoleData.HeadID, RoleData.Gold, RoleData.timestamp));
        Assert.Equal(submits, _platform.Submits);
    }

    [Theory]
    [InlineData(108, true)]
    [InlineData(109, false)]
    [InlineData(999, false)]
    public void A_guide_id_without_the_login_backdrop_sets_the_tutorial_state_and_logs(int guideId, bool inGuide)
    {
        // The listener is attached only around the message, so the warning found below was logged
        // while it was handled.
        var warnings = new List<string>();
        void Listen(LogEntry e)
        {
            if (e.Kind == LogKind.Warning) warnings.Add(e.Message);
        }
        Log.AddListener(Listen);
        var b = new ByteBuffer();
        b.writeByte(RoleService.GUIDE_ID);
        b.writeInt(guideId);
        new RoleService().ProcessMessage(null!, b);
        Log.RemoveListener(Listen);

        Assert.Equal((guideId, inGuide), (NewbieMgr.currGuideId, NewbieMgr.IsInGuide));
        Assert.Contains(warnings, w => w.Contains("backdrop", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, "guide")]
    [InlineData(3, "transition")]
    public void The_end_of_the_flight_hands_a_player_inside_the_tutorial_to_it(int nationality, string expected)
    {
        // The hand-over delegates are static. They are put back before the assertion, so a wrong
        // result does not leave the recorders in place for later tests.
        var (guide, trans) = (GuideHandOver.StartGuide, GuideHandOver.StartTransOnly);
        var went = "";
        GuideHandOver.StartGuide = () => went = "guide";
        GuideHandOver.StartTransOnly = () => went = "transition";
        (NewbieMgr.IsInGuide, RoleData.Nationality) = (true, nationality);
        LoginBackground.LeaveLogin();
        (GuideHandOver.StartGuide, GuideHandOver.StartTransOnly, NewbieMgr.IsInGuide) = (guide, trans, false);
        Assert.Equal(expected, went);
    }

    /// <summary>
    /// In order: a "&lt;" in player text gets a zero-width space after it, so it cannot open a tag;
    /// a placeholder without an argument becomes empty; a missing format falls back to the
    /// arguments joined by a space; a placeholder that is not a number stays as written.
    /// </summary>
    [Theory]
    [InlineData("{0} sent {1}", "Bob<b>", "Bob<\u200Bb> sent gold")]
    [InlineData("{0} sent {1} and {2}", "Bob", "Bob sent gold and ")]
    [InlineData(null, "Bob", "Bob gold")]
    [InlineData("{x} {0}", "Bob", "{x} Bob")]
    public void A_server_box_shows_what_it_can_of_a_bad_or_missing_text(string? format, string literal, string expected)
    {
        var table = new ConfigTable();
        table.AddColKey("ID");
        table.AddColKey("Text");
        foreach (var (key, text) in new[] { ("15100", format), ("15101", "gold") })
        {
            // A null format leaves row 15100 out of the table, which is how the missing text is
            // staged.
            if (text == null) continue;
            var row = new ConfigRow();
            row.AddValue(key);
            row.AddValue(text);
            table.AddRow(key, row);
        }
        ConfigData.m_ConfigData[ConfigData.StaticTextTable] = table;
        var b = new ByteBuffer();
        b.writeByte(2);
        b.writeInt(15100);
        // Two arguments follow, each led by a flag: true means the string is shown as sent, false
        // means it is a key into the text table, so "15101" becomes "gold".
        b.writeByte(2);
        b.writeBoolean(true);
        b.writeUTF(literal);
        b.writeBoolean(false);
        b.writeUTF("15101");

        Assert.Equal(expected, LoginService.ServerMsgText(b, out var buttons));
        Assert.Equal(ThreeTemples.Client.Framework.Popups.UIBtnType.AllBtn, buttons);
    }
}
