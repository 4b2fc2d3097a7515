using System.Globalization;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Account;

/// <summary>The server list of "ip.txt" and the current server, whose address the main connection takes.</summary>
public static class IpData
{
    public const string LastLoginServerKey = "LastLoginServer";

    private static readonly List<string[]> _listLogin = new();
    private static string[]? m_sCurServerInfo;
    private static string[]? m_sLastServerInfo;

    public static List<string[]> GetServerList() => _listLogin;

    public static string[]? GetCurServerData() => m_sCurServerInfo;

    public static string[]? GetLastServerData() => m_sLastServerInfo;

    /// <summary>Parses the list (last line first), makes the remembered server or the file's first one current and sets its address.</summary>
    /// <exception cref="InvalidDataException">The text holds no server line.</exception>
    public static void LoadIp(string ipData)
    {
        _listLogin.Clear();
        m_sCurServerInfo = null;
        m_sLastServerInfo = null;
        var remembered = Game.Host.Preferences.GetString(LastLoginServerKey, "");
        var lines = ipData.Split('\n');
        for (var i = lines.Length - 1; i >= 0; i--)
        {
            if (lines[i].Length == 0)
            {
                continue;
            }
            var entry = lines[i].Replace("\r", "", StringComparison.Ordinal).Split('|');
            if (!IsServer(entry))
            {
                // Every screen reads the label, host, port and name of an entry, so a line without them is no server.
                if (entry is not [""]) Log.Warning($"ip.txt line {i + 1} is not label|host|port|name, skipped");
                continue;
            }
            _listLogin.Add(entry);
            if (entry[0] == remembered)
            {
                m_sLastServerInfo = entry;
                m_sCurServerInfo = entry;
            }
        }
        if (_listLogin.Count == 0)
        {
            throw new InvalidDataException("ip.txt holds no server");
        }
        if (m_sCurServerInfo is not { Length: > 0 })
        {
            m_sCurServerInfo = _listLogin[^1];
        }
        SetUrl();
    }

    private static bool IsServer(string[] entry) =>
        entry.Length >= 4 && entry[1].Length > 0
        && int.TryParse(entry[2], NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port is > 0 and <= 65535;

    /// <summary>Makes the entry at the index of the list current and retargets the main connection.</summary>
    public static void SetCurServerData(int index)
    {
        if (index < 0 || index >= _listLogin.Count) return;
        m_sCurServerInfo = _listLogin[index];
        SetUrl();
    }

    /// <summary>Remembers the current server's label; called when a login has succeeded.</summary>
    public static void WriteLastServerIndex()
    {
        if (m_sCurServerInfo is not { Length: > 0 }) return;
        var prefs = Game.Host.Preferences;
        prefs.SetString(LastLoginServerKey, m_sCurServerInfo[0]);
        prefs.Save();
    }

    public static void SetUrl()
    {
        if (m_sCurServerInfo is not { Length: >= 3 })
        {
            Log.Error("LoginServer has not defined in ip.xml!");
            return;
        }
        if (SocketHandler.GetInst() == null)
        {
            Log.Warning("no connection owner yet: the current server's address is not set");
            return;
        }
        SocketHandler.LongSetUrl(m_sCurServerInfo[1], m_sCurServerInfo[2], 0);
    }
}
