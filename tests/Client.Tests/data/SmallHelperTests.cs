/*
 * Exercises helpers that lean on static state: configuration values, the sensitive word list, the
 * HTTP client and the engine's template registry. Tests that need settings get them from a small
 * table built by Settings, and tests that need nodes start a ClientEngine. State that would
 * outlive a test, such as the word list and Web.Http, is put back in a finally block, so a failed
 * assertion does not disturb the tests that follow.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Tests.Framework;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tests.Data;

/// <summary>The small helpers of the data layer and the interface: the string cipher, the field masking, the external address and the template loaders.</summary>
[Collection(ConfigCollection.Name)]
public sealed class SmallHelperTests
{
    /// <summary>
    /// Names share one tab-separated row and the values follow one to a line in the same order, so
    /// a new setting needs both a name and a line. The caller disposes the returned fixture.
    /// </summary>
    private static ConfigFixture Settings(string desKey = "TTempl8k", string hostIpUrl = "")
    {
        var fx = new ConfigFixture();
        fx.Load($"------@InitValues_Common\nKey\tValue\nDES_KEY\tHOST_IP_URL\n{desKey}\n{hostIpUrl}\n");
        return fx;
    }

    [Fact]
    public void TheCipherMatchesDesInCodebookModeWithZeroPaddingAndReadsItsOwnText()
    {
        // DES takes a key of eight bytes, so this longer setting also checks that an overlong key
        // still gives a usable one.
        using var fx = Settings("TTempl8k and more");
        // The same text under the same key through another DES implementation.
        Assert.Equal("tAN5Oco2/F0=", DESAlgorithm.Encrypt("hello"));
        Assert.Equal("hello", DESAlgorithm.Decrypt("tAN5Oco2/F0="));
        Assert.Equal("守护者 guards 8", DESAlgorithm.Decrypt(DESAlgorithm.Encrypt("守护者 guards 8")));
        Assert.Equal("", DESAlgorithm.Decrypt("not base64!"));
        // This is valid base64 but decodes to three bytes, less than one eight-byte DES block, so
        // it fails at a later step than the text above.
        Assert.Equal("", DESAlgorithm.Decrypt("AAAA"));
        // Each character is combined with the key character at its position and written in hex: A
        // (41) with T (54) gives 15, B (42) with T gives 16, T (54) with e (65) gives 31.
        Assert.Equal("15-16-31", DESAlgorithm.Xor("ABT"));
    }

    [Fact]
    public void WithoutAUsableKeyTheCipherGivesTheEmptyText()
    {
        using var fx = Settings("short");
        Assert.Equal("", DESAlgorithm.Encrypt("hello"));
    }

    [Fact]
    public void AFieldHasEveryListedWordItHoldsMaskedCharacterForCharacter()
    {
        using var engine = new ClientEngine();
        var node = engine.Scene.Add(new Node("Field"));
        var f = node.AddComponent<TextField>();
        SensitiveMgr.sensitiveList.AddRange(["bad", "", "妖怪", "absent"]);
        try
        {
            f.Text = "a bad 妖怪, bad!";
            // The overload that takes a field writes the masked text back into it; the empty entry
            // must add no stars, and the two-character word gets two.
            SensitiveMgr.CheckSensitive(f.Text, f);
            Assert.Equal("a *** **, ***!", f.Text);
        }
        finally
        {
            SensitiveMgr.sensitiveList.Clear();
        }
    }

    [Theory]
    [InlineData("", null, "未获取到外网ip", 0)]
    [InlineData("http://ip.test/", "203.0.113.7", "203.0.113.7", 1)]
    [InlineData("http://ip.test/", "", "未获取到外网ip", 1)]
    [InlineData("http://down.test/", null, "未获取到外网ip", 1)]
    public async Task TheExternalAddressIsAskedOnlyOfTheSetService(string url, string? answer, string expected, int requests)
    {
        using var fx = Settings(hostIpUrl: url);
        var http = new FakeHttp();
        if (answer != null) http.Serve("http://ip.test/", answer);
        var before = Web.Http;
        Web.Http = http;
        try
        {
            // An unset address must cost no request, while an empty answer and an address nobody
            // serves each cost one and end in the same fallback text.
            Assert.Equal(expected, await CommonHelper.GetHostIp());
            Assert.Equal(requests, http.Requests.Count);
        }
        finally
        {
            Web.Http = before;
        }
    }

    [Fact]
    public void APanelIsMadeAtTheRootAndMovedUnderItsParentKeepingItsLocalPlace()
    {
        using var engine = new ClientEngine();
        Game.Resources.RegisterTemplate("PrefabUI/Test/Panel", () =>
        {
            var n = new Node("Panel");
            n.LocalPosition = new System.Numerics.Vector3(5, 6, 0);
            return n;
        });
        var parent = engine.Scene.Add(new Node("Parent"));
        parent.LocalPosition = new System.Numerics.Vector3(100, 0, 0);

        var panel = ResourceLoader.LoadPanel("PrefabUI/Test/Panel", parent, 3);
        Assert.Same(parent, panel.Parent);
        // The parent stands at x 100, so keeping the world position instead would have given a
        // local x of 5 - 100 = -95.
        Assert.Equal(new System.Numerics.Vector3(5, 6, 0), panel.LocalPosition);

        // An unknown path still gives a node, left without a parent, whereas LoadAssets reports
        // the same path as null.
        var missing = ResourceLoader.LoadPanel("PrefabUI/Test/None", parent, 0);
        Assert.Null(missing.Parent);
        Assert.Null(ResourceLoader.LoadAssets("PrefabUI/Test/None"));
        Assert.Equal("Panel", ResourceLoader.LoadAssetAndInstantiate(ResourceLoader.LoadAssets("PrefabUI/Test/Panel")!, parent).Name);
        Assert.Null(ResourceLoader.LoadSprite("Card/Pic/no-such-card"));
    }
}
