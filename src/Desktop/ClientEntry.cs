using ThreeTemples.Client.App;

namespace ThreeTemples.Desktop;

/// <summary>Where the client takes over once the engine runs; every host that starts the real client goes through here.</summary>
public static class ClientEntry
{
    /// <summary>Registers the client's templates and scenes and loads its start scene.</summary>
    public static void Boot() => ClientStart.Boot();
}
