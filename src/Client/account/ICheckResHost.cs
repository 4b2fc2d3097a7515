using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting.Http;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Account;

/// <summary>What the start-up update check needs of the client around it.</summary>
public interface ICheckResHost
{
    IHttp Http { get; }

    IKeyValueSave Save { get; }

    /// <summary>The download folder, without a trailing separator.</summary>
    string DownloadFolder { get; }

    /// <summary>The first "CdnUrl" of the start-up settings, or null when there is none.</summary>
    string? ChannelUrlFormat { get; }

    string PlatformID { get; }

    string ChannelID { get; }

    string BundleVersion { get; }

    /// <summary>A built-in text of the start-up screens.</summary>
    string GetStaticText(string key);

    /// <summary>Shows the one-button message box; onOk runs when the player presses OK.</summary>
    void ShowBox(string text, Action onOk);

    void OpenUrl(string url);

    void Exit();

    void ShowQarnVersionInfo();

    /// <summary>Runs the routine at once up to its first wait; a yielded task is waited on across frames.</summary>
    void StartRoutine(IEnumerator<Wait?> routine);
}
