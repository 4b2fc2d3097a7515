using ThreeTemples.Engine;

namespace ThreeTemples.Client.Framework.Startup;

// The process-wide services of the neighbouring subsystems, attached in the entry's fixed order.
public sealed partial class ApplicationEntry
{
    private void AttachServices()
    {
        Node.AddComponent<Audio.AudioManager>();
    }

    private void PlatformSet()
    {
    }

    private static void PlatformInit()
    {
    }

    private static bool PlatformCloseApp() => false;

    private static void InitConnections()
    {
    }

    private static void ConnectForceHide()
    {
    }

    private static void CloseConnections()
    {
    }

    private static void RemoveGuide()
    {
    }

    private static void ClearRedDots()
    {
    }

    private static void UploadLogSet(string value) => _ = value;
}
