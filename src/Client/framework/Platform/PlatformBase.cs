namespace ThreeTemples.Client.Framework.Platform;

/// <summary>Holds the one platform bridge the whole client uses.</summary>
public static class PlatformBase
{
    public static SDKInterfaceBase sdkInterface { get; set; } = new();

    /// <summary>A desktop has no publisher's platform: the bridge is the base one with its defaults.</summary>
    public static void Init() => sdkInterface = new SDKInterfaceBase();
}
