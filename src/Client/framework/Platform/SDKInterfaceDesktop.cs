namespace ThreeTemples.Client.Framework.Platform;

/// <summary>
/// The bridge of a desktop, which has no publisher's platform: it is ready at once, and every operation
/// a platform could take over keeps the base's false, so the client's own login, exit box and quit run.
/// </summary>
public sealed class SDKInterfaceDesktop : SDKInterfaceBase
{
    public override void OnInit() => CommunicateWithJava.GetInst()?.OnMessage(nameof(CommunicateWithJava.OnInitSuccess), "");
}
