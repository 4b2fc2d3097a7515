/*
 * Acts on the module-0 payloads that ConnectLong posts. A connected event goes to OnConnected,
 * which picks a login or a relogin; a failure goes to LongConnectException, which counts it per
 * connection type and either schedules a reconnect or returns to the login scene. A failed send
 * first stores its payload in _lastData, where Resend looks for it. The counts belong to the
 * instance, while the kept payload is static like the relogin methods that use it.
 */
using System.Globalization;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

/// <summary>
/// Module 0: the connections' own events and the servers' end-of-reply mark. Owns the
/// reconnect policy and the payload kept for sending again after a relogin.
/// </summary>
public sealed partial class MainThreadService : IService
{
    public const int MaxRetries = 5;
    public const float RetryDelaySeconds = 5;

    // Socket errors worth retrying: the others say nothing a new attempt could change.
    private static readonly HashSet<int> RetryCodes = [0, 10049, 10051, 10053, 10054, 10057, 10058, 10060, 10061, 10065];

    private static (ByteBuffer Payload, int Type)? _lastData;

    /// <summary>
    /// Indexed by connection type, 0 main and 1 battle; OnConnected considers a relogin only when
    /// the count is above zero.
    /// </summary>
    private readonly int[] _arrReloginCount = new int[2];

    /// <summary>Failures since the last relogin on the type.</summary>
    public int ReloginCount(int type) => _arrReloginCount[type];

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        var id = buff.readByte();
        switch (id)
        {
            case LCONNECT_CONNECTED:
                OnConnected(buff.readByte());
                break;
            case LCONNECT_CONNET_EXCEPTION or LCONNECT_PING_EXCEPTION or LCONNECT_RECEIVE_EXCEPTION:
                LongConnectException(buff.readByte(), buff.readInt(), id);
                break;
            case LCONNECT_SEND_EXCEPTION:
                OnSendFailed(buff);
                break;
            case LCONNECT_MESSAGE_END:
                SocketHandler.LongConnectMsgEnd?.Invoke();
                break;
        }
    }

    private void OnSendFailed(ByteBuffer buff)
    {
        // The reads follow the order PostErrorEx wrote: type, error code, write position, storage.
        var type = buff.readByte();
        var code = buff.readInt();
        var contentLength = buff.readInt();
        var storage = buff.readData() ?? [];
        var unsent = new ByteBuffer(storage);
        unsent.setWritePos(Math.Clamp(contentLength, 0, storage.Length));
        SetLastSendData(unsent, type);
        LongConnectException(type, code, LCONNECT_SEND_EXCEPTION);
    }

    public void LongConnectException(int type, int errCode, int smallId)
    {
        if (!RetryCodes.Contains(errCode))
        {
            return;
        }

        Log.Info(string.Format(CultureInfo.InvariantCulture, "LongReconnect:{0},ErrCode:{1},SmallId:{2}", type, errCode, smallId));
        // Holds the count before this failure: 0 to 4 reconnect, so the sixth failure without a
        // reset finds 5 and goes to the login scene.
        var before = _arrReloginCount[type]++;
        if (before < MaxRetries)
        {
            SocketHandler.LongConnectExcuteFun?.Invoke();
            SocketHandler.LongReconnect(type, RetryDelaySeconds);
        }
        else
        {
            ConnectionLinks.ToLoginScene();
            _arrReloginCount[0] = 0;
            _arrReloginCount[1] = 0;
        }
    }
}
