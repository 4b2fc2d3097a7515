/*
 * Brings the download folder in line with the server's file list. DownloadMD5File chooses the
 * content address and fetches md5.txt, CheckMD5 picks the entries to fetch, and DownloadIpAndCfg
 * fetches them one after another, with Stored checking, writing and recording each. The map saved
 * under Md5Key carries over what has been stored, and LocalPath decides where a listed path may
 * land. When nothing is left to fetch, _funcDownloadCb is called; failed entries are tried again,
 * and a box offers another round once the tries run out.
 */
using System.Globalization;
using System.Security.Cryptography;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Account;

public partial class CheckRes
{
    public void DownloadMD5File()
    {
        Status(TextFetchList);
        // When TestVer equals this build's version the test address is used, and a missing
        // TestResUrl then ends in Malformed instead of falling back to ResUrl.
        var resUrl = Setting("TestVer") == _host.BundleVersion ? Setting("TestResUrl") : Setting("ResUrl");
        if (string.IsNullOrEmpty(resUrl))
        {
            Malformed("the channel settings give no content address");
            return;
        }
        _host.StartRoutine(FileListRoutine(resUrl.TrimEnd('/')));
    }

    private IEnumerator<Wait?> FileListRoutine(string resUrl)
    {
        // The random query makes the address differ each time, so a cache keyed by address does
        // not answer with an older list.
        var request = _host.Http.GetAsync($"{resUrl}/md5.txt?t={RandomText()}");
        yield return Wait.For(request);
        if (request.Result.IsError)
        {
            Log.Warning($"file list {resUrl}: {request.Result.Error}");
            Box(TextUnreachable, RedownloadChannelUrlFile);
            yield break;
        }
        CheckMD5(request.Result.Text, resUrl);
    }

    /// <summary>Starts the download of every listed file that is new, changed or missing from the download folder.</summary>
    public void CheckMD5(string md5, string resUrl)
    {
        var saved = _host.Save.Exists(Md5Key) ? _host.Save.LoadMap(Md5Key) : null;
        var fetch = new List<string[]>();
        foreach (var entry in ParseFileList(md5))
        {
            var local = LocalPath(entry[0]);
            if (local == null)
            {
                continue;
            }
            // The saved md5 text is compared exactly with the listed one; the file on disk is
            // tested for existence, not hashed.
            if (saved == null || !saved.TryGetValue(entry[0], out var known) || known != entry[1] || !File.Exists(local))
            {
                fetch.Add(entry);
            }
        }
        // Started even with an empty list, because the callback that ends the check is called from
        // that routine.
        _host.StartRoutine(DownloadIpAndCfg(fetch, resUrl));
    }

    /// <summary>
    /// Keeps the first two comma-separated fields: "ui/a.png,ab12,300" gives "ui/a.png" and "ab12".
    /// Empty lines are skipped silently, lines without a comma are logged and skipped.
    /// </summary>
    internal static List<string[]> ParseFileList(string text)
    {
        var entries = new List<string[]>();
        foreach (var line in text.TrimStart('\uFEFF').Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            if (line.Length == 0)
            {
                continue;
            }
            var fields = line.Split(',');
            if (fields.Length < 2)
            {
                Log.Error("file list line without md5: " + line);
                continue;
            }
            entries.Add([fields[0], fields[1]]);
        }
        return entries;
    }

    /// <summary>Where a listed path lands, or null (logged) when it could leave the download folder.</summary>
    internal string? LocalPath(string path)
    {
        var root = Path.GetFullPath(_host.DownloadFolder);
        // Two dots are refused anywhere in the path, so a plain name such as "a..b.txt" is refused
        // too.
        if (path.Length == 0 || path.StartsWith('/') || Path.IsPathRooted(path) || path.Contains("..", StringComparison.Ordinal) ||
            path.Contains('\\') || path.Contains(':') || path.Contains('\0'))
        {
            Log.Error("file list entry refused: " + path);
            return null;
        }
        var full = Path.GetFullPath(Path.Combine(root, path));
        // The separator after the root matters: without it, the root "/x/data" would also accept
        // "/x/data2/f".
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Error("file list entry refused: " + path);
            return null;
        }
        return full;
    }

    public IEnumerator<Wait?> DownloadIpAndCfg(List<string[]> info, string sResUrl)
    {
        Status(TextDownload);
        var failed = new List<string[]>();
        foreach (var entry in info)
        {
            // Each segment is escaped alone so that the slashes survive: "ui/a b.png" becomes
            // "ui/a%20b.png".
            var escaped = string.Join('/', entry[0].Split('/').Select(Uri.EscapeDataString));
            var request = _host.Http.GetAsync($"{sResUrl}/{escaped}?t={RandomText()}");
            yield return Wait.For(request);
            if (!Stored(entry, request.Result))
            {
                failed.Add(entry);
            }
        }
        if (failed.Count == 0)
        {
            _funcDownloadCb?.Invoke();
            yield break;
        }
        // Here t is the count before the decrease. Starting from 5, failing passes see 5, 4, 3, 2,
        // 1 and 0, so five automatic retries follow the first pass before the box comes. Each
        // retry takes only the entries that failed.
        var t = _iTryTime--;
        if (t > 0)
        {
            _host.StartRoutine(DownloadIpAndCfg(failed, sResUrl));
            yield break;
        }
        // Refilled so that pressing OK in the box brings a full set of retries again.
        _iTryTime = Tries;
        Box(TextDownloadFailed, () => _host.StartRoutine(DownloadIpAndCfg(failed, sResUrl)));
    }

    private bool Stored(string[] entry, Engine.Hosting.Http.HttpResult result)
    {
        if (result.IsError)
        {
            Log.Warning($"download {entry[0]}: {result.Error}");
            return false;
        }
        var md5 = Convert.ToHexString(MD5.HashData(result.Bytes));
        if (!md5.Equals(entry[1].Trim(), StringComparison.OrdinalIgnoreCase))
        {
            Log.Warning($"download {entry[0]}: md5 {md5} where the list gives {entry[1]}");
            return false;
        }
        var local = LocalPath(entry[0]);
        if (local == null)
        {
            return false;
        }
        try
        {
            WriteFile(local, result.Bytes);
            // Recorded only after the write succeeded; a failed write leaves the md5 unrecorded
            // and the entry counted as failed.
            AppendMd5(entry);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"download {entry[0]}: {e.Message}");
            return false;
        }
    }

    public static void WriteFile(string filePath, byte[] data)
    {
        var slash = filePath.LastIndexOfAny(['/', Path.DirectorySeparatorChar]);
        if (slash > 0)
        {
            Directory.CreateDirectory(filePath[..slash]);
        }
        File.WriteAllBytes(filePath, data);
    }

    public void AppendMd5(string[] info)
    {
        var map = _host.Save.Exists(Md5Key) ? _host.Save.LoadMap(Md5Key) : new Dictionary<string, string>();
        // Kept as listed, without trimming, because CheckMD5 compares the two texts exactly.
        map[info[0]] = info[1];
        _host.Save.SaveMap(Md5Key, map);
    }

    /// <summary>Reads "path|md5|length" lines into a map of md5 texts and, when given, one of lengths.</summary>
    public static Dictionary<string, string> SplitFilelist(string text, Dictionary<string, long>? lengthDict)
    {
        var md5s = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in text.Replace("\r", "", StringComparison.Ordinal).Split('\n'))
        {
            var fields = line.Split('|');
            if (line.Length == 0 || fields.Length < 3)
            {
                continue;
            }
            md5s[fields[0]] = fields[1];
            // A third field that is not a number leaves the path with an md5 but no new length. A
            // path listed twice keeps its last md5.
            if (lengthDict != null && long.TryParse(fields[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var length))
            {
                lengthDict[fields[0]] = length;
            }
        }
        return md5s;
    }
}
