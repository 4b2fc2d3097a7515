using ThreeTemples.Engine.Audio;

namespace ThreeTemples.Engine.Hosting;

/// <summary>What a host gives the engine: folders, preferences, clipboard, links, sound and the way out.</summary>
public interface IHost
{
    /// <summary>The shipped-content folder: the root of every resource path.</summary>
    string ContentFolder { get; }

    /// <summary>The persistent-data folder of this installation.</summary>
    string PersistentFolder { get; }

    /// <summary>The player's preferences store.</summary>
    IPreferences Preferences { get; }

    /// <summary>The system clipboard.</summary>
    IClipboard Clipboard { get; }

    /// <summary>The confirmation box of a purchase.</summary>
    IPurchaseBox Purchases { get; }

    /// <summary>The sound device (a silent one when there is no sound).</summary>
    ISoundDevice Sound { get; }

    /// <summary>Facts about the device for logs and reports.</summary>
    DeviceInfo Device { get; }

    /// <summary>Opens a web address in the system browser; false when it could not.</summary>
    bool OpenUrl(string url);

    /// <summary>Asks the host to close the application after this frame.</summary>
    void Quit();
}
