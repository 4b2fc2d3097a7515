using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Social;

/// <summary>Module 13: the answer to a feedback carries nothing the client uses.</summary>
public sealed class FeedbackService : IService
{
    public const int SEND_RES = 1;

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff) => buff.readByte();
}
