using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>Module 11: the server's confirmation of a paid order removes it from the stored orders.</summary>
public sealed class PayService : IService
{
    public const int DELETE_ORDER = 1;

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        if (buff.readByte() == DELETE_ORDER) PayData.Instance.DeleteOrderData(buff.readUTF());
    }
}
