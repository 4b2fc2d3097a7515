using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Account;

/// <summary>What the local load needs of the client around it.</summary>
public interface ILoadIpAndConfigHost
{
    IHttp Http { get; }

    /// <summary>True when content comes from the download folder after the update check.</summary>
    bool DynamicRes { get; }

    /// <summary>Which copy of the language tables to load.</summary>
    bool English { get; }

    string GetStaticText(string key);

    /// <summary>Hands the server list to its parser, which throws when the list holds no server.</summary>
    void LoadIp(string ipText);

    void StartRoutine(IEnumerator<Wait?> routine);
}
