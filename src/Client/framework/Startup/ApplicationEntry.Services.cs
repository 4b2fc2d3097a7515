using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Framework.Startup;

// The process-wide services of the neighbouring subsystems, attached in the entry's fixed order.
public sealed partial class ApplicationEntry
{
    private void AttachServices()
    {
        Node.AddComponent<SocketHandler>();
        Node.AddComponent<ServiceManager>();
        Node.AddComponent<Audio.AudioManager>();
    }

    private void PlatformSet()
    {
    }

    private static void PlatformInit()
    {
    }

    private static bool PlatformCloseApp() => false;

    private static void InitConnections() => SocketHandler.GetInst()?.Init(2);

    private static void ConnectForceHide() => SocketHandler.ConnectForceHide?.Invoke();

    private static void CloseConnections()
    {
        SocketHandler.LongClose(0);
        SocketHandler.LongClose(1);
    }

    private static void RemoveGuide()
    {
    }

    private static void ClearRedDots()
    {
    }

    private static void UploadLogSet(string value) => _ = value;
}
