using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

public sealed partial class SocketHandler
{
    /// <summary>
    /// Hands a payload to the type's connection, raising the wait cover first when asked.
    /// A payload with nowhere to go is logged and dropped; then the cover it raised comes
    /// down again unless a connect or reconnect of that type is on its way.
    /// </summary>
    public static void LongSend(ByteBuffer buff, int type, bool bShowConnecting)
    {
        if (bShowConnecting)
        {
            LongSendExcuteFun?.Invoke();
        }

        var conn = GetConnection(type);
        if (conn != null && conn.Send(buff))
        {
            return;
        }

        var module = buff.getRawBytes() is [var m, var n, ..] ? $"{m}/{n}" : "?";
        Log.Warning($"command {module} dropped: connection {type} is {(conn == null ? "missing" : "not connected")}");
        if (bShowConnecting && !IsReconnectPending(type))
        {
            LongConnectMsgEnd?.Invoke();
        }
    }

    /// <summary>True while the type has a reconnect scheduled or a connect waiting for its outcome.</summary>
    public static bool IsReconnectPending(int type)
    {
        if (GetInst() is not { } handler)
        {
            return false;
        }

        return handler.IsCallPending(ReconnectMethod(handler, type)) || GetConnection(type)?.IsConnecting == true;
    }

    /// <summary>Reconnects the type after the delay, or at once with no delay.</summary>
    public static void LongReconnect(int type, float delay)
    {
        var handler = Require();
        if (delay != 0)
        {
            handler.Call(ReconnectMethod(handler, type), delay);
        }
        else
        {
            GetConnection(type)?.Reconnect();
        }
    }

    public static void CancelReconnectInvoke(int type)
    {
        var handler = Require();
        handler.CancelCall(ReconnectMethod(handler, type));
    }

    private static Action ReconnectMethod(SocketHandler handler, int type) =>
        type == 0 ? handler._LongReconnectMain : handler._LongReconnectBattle;

    private void _LongReconnectMain() => ReconnectNow(0);

    private void _LongReconnectBattle() => ReconnectNow(1);

    private void ReconnectNow(int type)
    {
        CancelCall(ReconnectMethod(this, type));
        var conn = GetConnection(type);
        if (conn != null)
        {
            conn.Reconnect();
        }
        else
        {
            // Closed by the client meanwhile: nothing to retry, so nothing to wait for.
            ConnectForceHide?.Invoke();
        }
    }
}
