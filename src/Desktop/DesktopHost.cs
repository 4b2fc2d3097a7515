using ThreeTemples.Desktop.Window;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Hosting;
using static SDL.SDL3;

namespace ThreeTemples.Desktop;

/// <summary>The host of the desktop game: an SDL window drawn by Skia, the player's folders and preferences, the system clipboard and browser.</summary>
public sealed partial class DesktopHost : IHost, IDisposable
{
    private readonly GameWindow _window;
    private bool _quit;

    private DesktopHost(DesktopOptions options, GameWindow window)
    {
        Options = options;
        _window = window;
        ContentFolder = options.ContentFolder;
        PersistentFolder = options.DataFolder ?? DataFolders.Persistent();
        Directory.CreateDirectory(PersistentFolder);
        Preferences = new FilePreferences(Path.Combine(PersistentFolder, "preferences.json"));
        Device = new DeviceInfo
        {
            SystemMemoryMb = SDL_GetSystemRAM(),
            GraphicsDevice = window.Surface.DeviceName,
            Platform = SDL_GetPlatform() ?? "Linux",
        };
        Sound = CreateSoundDevice();
        Purchases = new SdlPurchaseBox(window.HandleAddress);
        if (options.ReportUsage) Usage = new UsageReport(() => window.Surface.GraphicsBytes, () => window.InBackground);
    }

    /// <summary>The once-a-second report of frames and memory, when asked for.</summary>
    public UsageReport? Usage { get; }

    /// <summary>Opens the window and makes the host; null (logged) when no window can open.</summary>
    public static DesktopHost? Create(DesktopOptions options)
    {
        if (!GameWindow.StartSdl()) return null;
        var window = GameWindow.Open(options.Size.Width, options.Size.Height, options.ForceCpu, options.VSync);
        if (window != null) return new DesktopHost(options, window);
        SDL_Quit();
        return null;
    }

    // The one place the real sound device is chosen.
    private static ISoundDevice CreateSoundDevice() => Audio.SdlSoundDevice.Open(Log.Warning);

    /// <summary>The options the game was started with.</summary>
    public DesktopOptions Options { get; }

    /// <summary>The window the game is drawn in.</summary>
    public GameWindow Window => _window;

    /// <inheritdoc />
    public string ContentFolder { get; }

    /// <inheritdoc />
    public string PersistentFolder { get; }

    /// <inheritdoc />
    public IPreferences Preferences { get; }

    /// <inheritdoc />
    public IClipboard Clipboard { get; } = new SdlClipboard();

    /// <inheritdoc />
    public IPurchaseBox Purchases { get; }

    /// <inheritdoc />
    public ISoundDevice Sound { get; }

    /// <inheritdoc />
    public DeviceInfo Device { get; }

    /// <inheritdoc />
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"not opened, only web addresses are: {url}");
            return false;
        }
        if (SDL_OpenURL(uri.AbsoluteUri)) return true;
        Log.Warning($"could not open {uri.AbsoluteUri}: {SDL_GetError()}");
        return false;
    }

    /// <inheritdoc />
    public void Quit() => _quit = true;

    /// <inheritdoc />
    public void Dispose()
    {
        Sound.Dispose();
        Preferences.Save();
        _window.Dispose();
        SDL_Quit();
    }
}
