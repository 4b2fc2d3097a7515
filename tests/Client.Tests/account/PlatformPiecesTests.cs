/*
 * Covers four small client services: the log upload, the badges on buttons, the GM commands
 * handled on the client, and the device id. They work through static state such as Web.Http,
 * RoleData and the RedDotMgr instance. Each test therefore runs on a fresh ClientEngine, and
 * Dispose puts back the HTTP service and clears the token.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Gm;
using ThreeTemples.Client.Framework.Platform;
using ThreeTemples.Client.Framework.RedDots;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Account;

[Collection("client engine")]
public sealed class PlatformPiecesTests : IDisposable
{
    private readonly ClientEngine _engine = new();
    /// <summary>
    /// Taken before a test swaps in its own service, so that Dispose can restore it.
    /// </summary>
    private readonly IHttp _http = Web.Http;

    public void Dispose()
    {
        Web.Http = _http;
        RoleData.Token = null;
        _engine.Dispose();
    }

    /// <summary>
    /// Keeps the fields of each form and answers with a failure, so the upload is also shown to
    /// cope with an unreachable server. The get methods throw because the upload should only post.
    /// </summary>
    private sealed class Posts : IHttp
    {
        public readonly List<IReadOnlyList<KeyValuePair<string, string>>> Forms = [];

        public Task<HttpResult> GetAsync(string url) => throw new NotSupportedException();

        public Task<HttpResult> PostFormAsync(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
        {
            Forms.Add(fields);
            return Task.FromResult(HttpResult.Fail("unreachable"));
        }

        public Task<HttpResult> GetImageAsync(string url) => throw new NotSupportedException();
    }

    [Fact]
    public void The_log_upload_posts_the_chosen_kinds_without_the_login_secret()
    {
        var posts = new Posts();
        Web.Http = posts;
        var node = new Node("Entry");
        _engine.Scene.Add(node);
        var upload = node.AddComponent<RLog>();
        // The text before the bar is the address, the rest names the kinds to send, split at
        // semicolons. The unknown kind must not stop the valid one from working.
        upload.Init("http://127.0.0.1:9/log|Error;Nonsense");
        RoleData.Token = "hunter-22";
        RoleData.RoleID = null;

        Log.Error("login with hunter-22 failed");
        Log.Warning("not uploaded");
        Log.Exception(new InvalidOperationException("boom"), "a frame hook");
        // The step lets the destruction take effect, so the error logged after it must not be
        // posted.
        Node.Destroy(node);
        _engine.Host.Step();
        Log.Error("after the listener is gone");

        // The error and the exception are posted, as types 0 and 4. The warning and the late error
        // are not.
        Assert.Equal(2, posts.Forms.Count);
        var first = posts.Forms[0].ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(("0", "0"), (first["RoleId"], first["LogType"]));
        // The token was part of the logged text, so the upload has to strip it from the message
        // before posting.
        Assert.DoesNotContain("hunter-22", first["Message"]);
        Assert.Equal("4", posts.Forms[1].Single(f => f.Key == "LogType").Value);
    }

    [Fact]
    public void A_badge_is_made_once_per_button_name_and_removed_by_name()
    {
        Game.Resources.RegisterTemplate(RedDotMgr.TemplatePath, RedDot.Template);
        var button = new Node("MailBtn") { Rect = new RectLayout() };
        _engine.Scene.Add(button);
        var dots = RedDotMgr.GetInst();
        dots.ClearAllRedDot();

        dots.AddRedDot(button, 3, new Vector2(79.1f, -29.6f));
        // A second add for the same button updates the count from 3 to 5 but keeps the first
        // position, which is why the new offset must not show.
        dots.AddRedDot(button, 5, new Vector2(1, 1));
        var badge = Assert.Single(button.Children);
        Assert.Equal("5", badge.GetComponent<RedDot>()!.CountTxt.Text);
        Assert.Equal(new Vector2(79.1f, -29.6f), badge.Rect!.AnchoredPosition);

        dots.RemoveRedDot(button);
        // Removing a badge that is already gone must do nothing.
        dots.RemoveRedDot(button);
        _engine.Host.Step();
        Assert.Empty(button.Children);
        // The name has to be free again after removal, or this add would find a stale entry and
        // make no badge.
        dots.AddRedDot(button, 1, Vector2.Zero);
        Assert.True(dots.HasRedDot(button));
        dots.ClearAllRedDot();
    }

    /// <summary>
    /// Command 101 sets the rate to 60; the value "fast" is refused and leaves 30. Command 103 is
    /// accepted and does not touch the rate.
    /// </summary>
    [Theory]
    [InlineData("101", "60", true, 60)]
    [InlineData("101", "fast", false, 30)]
    [InlineData("103", "x", true, 30)]
    public void Client_side_gm_commands_set_the_frame_rate_or_refuse(string number, string value, bool ok, int rate)
    {
        Game.TargetFrameRate = 30;
        Assert.Equal(ok, GMPanel.DoClientGM([number, value, ""]));
        Assert.Equal(rate, Game.TargetFrameRate);
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept()
    {
        var first = DeviceId.Get();
        // The id is 32 lower-case hex digits, the length of a GUID without dashes.
        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, DeviceId.Get());
    }
}
