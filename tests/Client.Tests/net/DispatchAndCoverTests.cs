/*
 * Checks how posted messages reach the services and how the connection cover reacts, on a NetRig
 * whose frames the tests step by hand. Messages go straight into ServiceManager without a socket,
 * so the calls to Frame alone decide when they are processed. A new rig is built for each test and
 * torn down in Dispose. The network layer keeps its state in statics, which is why the class
 * belongs to the non-parallel "net" collection.
 */
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Net;

[Collection("net")]
public sealed class DispatchAndCoverTests : IDisposable
{
    private readonly NetRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The first payload byte selects the module, so "09 01" reaches the mail recorder, which then
    /// keeps only "01".
    /// </summary>
    private static void Post(string payloadHex) =>
        ServiceManager.PostMessageLong(null!, new ByteBuffer(Hex.Bytes(payloadHex)));

    [Fact]
    public void One_message_a_frame_in_posting_order_and_an_unknown_module_is_dropped_with_a_log()
    {
        var mail = _rig.Record(ModuleDataFirst.MODULE_MAIL);
        Post("09 01");
        Post("04 01");
        Post("09 02");
        Post("");
        Post("09 03");

        var seen = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            _rig.Frame();
            seen.Add(mail.Messages.Count);
        }

        // A message that fails still uses up its frame: "04 01" has no service and the empty post
        // has no module byte, so frames two and four leave the count unchanged.
        Assert.Equal([1, 1, 2, 2, 3, 3], seen);
        Assert.Equal(["01", "02", "03"], mail.Messages.Select(Hex.Of));
        Assert.Equal(2, _rig.Lines.Count(l => l.Kind == LogKind.Error && l.Text.StartsWith("message dispatch failed", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_post_made_while_a_message_is_processed_waits_for_a_later_frame()
    {
        var mail = _rig.Record(ModuleDataFirst.MODULE_MAIL);
        bool? otherPostedDuringTheMessage = null;
        mail.OnMessage = buff =>
        {
            if (buff.readByte() == 1)
            {
                Post("09 02");
                // Another thread's post must block on the lock this frame holds until the message is done.
                var posted = false;
                var other = new Thread(() =>
                {
                    Post("09 03");
                    Volatile.Write(ref posted, true);
                });
                other.Start();
                // Ends when the other thread has either posted or gone to sleep on the lock, so
                // the flag read next is conclusive.
                SpinWait.SpinUntil(() => Volatile.Read(ref posted) || other.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
                otherPostedDuringTheMessage = Volatile.Read(ref posted);
            }
        };
        Post("09 01");
        _rig.Frame();
        Assert.Single(mail.Messages);
        Assert.False(otherPostedDuringTheMessage);
        _rig.Until(() => mail.Messages.Count == 3, "the later posts");
        Assert.Equal(["01", "02", "03"], mail.Messages.Select(Hex.Of));
    }

    [Fact]
    public void The_cover_blocks_at_once_and_shows_its_spinner_after_a_second()
    {
        var cover = _rig.Cover;
        cover.Show();
        Assert.True(cover.IsShowing);
        Assert.False(cover.IsSpinnerShown);
        StepSeconds(0.5);
        // A second Show halfway through must not restart the delay, or the spinner would be
        // missing after 0.5 + 0.5 s.
        cover.Show();
        StepSeconds(0.5);
        Assert.True(cover.IsSpinnerShown);

        var angle = cover.Ani.LocalEulerAngles.Z;
        _rig.Frame();
        Assert.Equal(angle - 3, cover.Ani.LocalEulerAngles.Z, 3);

        cover.Hide();
        // Hide followed by Show starts a new delay, so 0.9 s is still too short.
        cover.Show();
        StepSeconds(0.9);
        Assert.False(cover.IsSpinnerShown);
        cover.ForceHide();
        StepSeconds(2);
        Assert.False(cover.IsShowing);
        Assert.False(cover.IsSpinnerShown);
    }

    [Fact]
    public void The_connection_hooks_drive_the_cover()
    {
        SocketHandler.LongSendExcuteFun!();
        Assert.True(_rig.Cover.IsShowing);
        Post("00 02");
        _rig.Frame();
        Assert.False(_rig.Cover.IsShowing);

        SocketHandler.LongConnectExcuteFun!();
        SocketHandler.ConnectForceHide!();
        Assert.False(_rig.Cover.IsShowing);
    }

    private void StepSeconds(double seconds)
    {
        // The small slack keeps rounding in the summed 1/30 s steps from costing an extra frame;
        // 0.5 s is 15 frames.
        var end = _rig.Now + seconds - 1e-6;
        while (_rig.Now < end)
        {
            _rig.Frame();
        }
    }
}
