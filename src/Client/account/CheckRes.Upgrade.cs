/*
 * Decides from the channel settings already read whether this build may go on to the file list.
 * CheckUpgrade looks at the channel's notice first and then compares versions: an older build goes
 * to Upgrade, unusable settings go to Malformed, and otherwise DownloadMD5File takes over. The
 * boxes lead back to fetching the settings, except that a usable upgrade address leads to the
 * browser and out of the game.
 */
using System.Globalization;
using System.Text.Json;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Account;

public partial class CheckRes
{
    public void CheckUpgrade()
    {
        if (_ChannelInfoDic.TryGetValue("Message", out var message))
        {
            if (message.ValueKind != JsonValueKind.Array || message.GetArrayLength() == 0)
            {
                Malformed("the channel notice is not a list with a text");
                return;
            }
            var text = message[0].ValueKind == JsonValueKind.String ? message[0].GetString()! : message[0].GetRawText();
            // The list holds a text and, optionally, versions. With the text alone the notice
            // applies to every version; ["Closed", ["1.2"]] applies only to version 1.2, and other
            // versions pass on to the comparison.
            if (message.GetArrayLength() < 2 || NoticeNamesThisVersion(message[1]))
            {
                _host.ShowBox(text, RedownloadChannelUrlFile);
                return;
            }
        }
        Status(TextCompare);
        switch (CompareVersions(_host.BundleVersion, Setting("BundleVer")))
        {
            case VersionOrder.Older:
                Upgrade();
                return;
            case VersionOrder.Malformed:
                Malformed("the versions cannot be compared");
                return;
        }
        DownloadMD5File();
    }

    private bool NoticeNamesThisVersion(JsonElement versions) =>
        versions.ValueKind == JsonValueKind.Array &&
        versions.EnumerateArray().Any(v => v.ValueKind == JsonValueKind.String && v.GetString() == _host.BundleVersion);

    internal enum VersionOrder
    {
        NotOlder,
        Older,
        Malformed,
    }

    /// <summary>Compares the application's dotted version part by part with the channel's, as decimal numbers.</summary>
    internal static VersionOrder CompareVersions(string application, string? channel)
    {
        if (channel == null)
        {
            return VersionOrder.Malformed;
        }
        var own = application.Split('.');
        var theirs = channel.Split('.');
        // The first unequal part decides, and parts compare as numbers, so "1.9" against "1.10" is
        // Older. A part the channel lacks cannot be compared: "1.2.5" against "1.2" is Malformed.
        for (var i = 0; i < own.Length; i++)
        {
            if (i >= theirs.Length || !TryPart(own[i], out var a) || !TryPart(theirs[i], out var c))
            {
                return VersionOrder.Malformed;
            }
            if (a < c)
            {
                return VersionOrder.Older;
            }
            if (a > c)
            {
                return VersionOrder.NotOlder;
            }
        }
        return VersionOrder.NotOlder;
    }

    /// <summary>
    /// Takes digits alone, so an empty part, "-1" or "1b" fails and makes the comparison Malformed.
    /// </summary>
    private static bool TryPart(string text, out long value) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    public void Upgrade()
    {
        var url = Setting("UpgradeUrl");
        // Only a web address goes to the system browser; anything else counts as no address.
        if (!string.IsNullOrEmpty(url) && Uri.TryCreate(url, UriKind.Absolute, out var uri) &&
            (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
        {
            Box(TextUpgradeAt, () =>
            {
                _host.OpenUrl(uri.AbsoluteUri);
                _host.Exit();
            });
            return;
        }
        if (!string.IsNullOrEmpty(url))
        {
            Log.Warning("update check: the upgrade address is not a web address: " + url);
        }
        // Without a web address, OK fetches the settings again, which picks up an address added in
        // the meantime.
        Box(TextUpgradeNoAddress, RedownloadChannelUrlFile);
    }
}
