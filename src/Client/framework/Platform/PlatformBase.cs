namespace ThreeTemples.Client.Framework.Platform;

/// <summary>Holds the one platform bridge the whole client uses.</summary>
public static class PlatformBase
{
    public static SDKInterfaceBase sdkInterface { get; set; } = new();

    /// <summary>The Android bridge where an activity was obtained, else the desktop's.</summary>
    public static void Init() =>
        sdkInterface = CommunicateWithJava.GetInst()?.m_AJObj is { } activity ? new SDKInterfaceAndroid(activity) : new SDKInterfaceDesktop();
}
