using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Net;

/// <summary>The catalogue of every command the client sends, one descriptor a field.</summary>
public sealed partial class Client2ServerList : SingletonClass<Client2ServerList>
{
    private readonly string _deviceIdentifier;

    public Client2ServerList()
    {
        _deviceIdentifier = ConnectionLinks.DeviceUniqueId();
    }

    /// <summary>The device's unique identifier, read once when the catalogue is made.</summary>
    public static string DeviceIdentifier => GetInst()._deviceIdentifier;

    /// <summary>The catalogue, made on first use.</summary>
    public static Client2ServerList GetInst() => Instance;
}
