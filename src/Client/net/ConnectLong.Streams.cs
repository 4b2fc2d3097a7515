using System.Net.Sockets;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

public sealed partial class ConnectLong
{
    /// <summary>
    /// Frames the payload's whole storage and sends it. False when nothing is connected and
    /// the payload was dropped; a socket failure comes back as event 24.
    /// </summary>
    public override bool Send(ByteBuffer buff)
    {
        var socket = m_Connect;
        if (_bConnecting || socket is not { Connected: true })
        {
            return false;
        }

        try
        {
            SendFrame(socket, buff);
            return true;
        }
        catch (SocketException e)
        {
            PostErrorEx(MainThreadService.LCONNECT_SEND_EXCEPTION, (int)e.SocketErrorCode, buff);
            return true;
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>Sends a frame on the calling thread; a failure is event 23 and false. Used by the ping.</summary>
    private bool SyncSend(Socket socket, int attempt, ByteBuffer buff)
    {
        try
        {
            SendFrame(socket, buff);
            return true;
        }
        catch (SocketException e)
        {
            if (IsCurrent(attempt))
            {
                PostError(MainThreadService.LCONNECT_PING_EXCEPTION, (int)e.SocketErrorCode);
            }

            return false;
        }
        catch (ObjectDisposedException)
        {
            // Closed by the client between two pings.
            return false;
        }
    }

    private void SendFrame(Socket socket, ByteBuffer buff)
    {
        var storage = buff.getRawBytes();
        var frame = new byte[storage.Length + 4];
        var length = storage.Length;
        frame[0] = (byte)(length >> 24);
        frame[1] = (byte)(length >> 16);
        frame[2] = (byte)(length >> 8);
        frame[3] = (byte)length;
        storage.CopyTo(frame, 4);

        // The main thread and the ping thread share the stream; one frame goes out whole
        // before the next begins.
        lock (_sendLock)
        {
            socket.Send(frame);
        }
    }

    private void SendPingThread(Socket socket, int attempt)
    {
        try
        {
            while (true)
            {
                _pingWake.Wait(PingIntervalMs);
                if (_bQuitPingThread || !IsCurrent(attempt))
                {
                    return;
                }

                // A stream that failed a ping is reported once; the reconnect starts a new one.
                if (ConnectionLinks.AppRunning() && !SyncSend(socket, attempt, PingPayload(_iType)))
                {
                    return;
                }
            }
        }
        catch (Exception e)
        {
            Log.Error($"ping thread of connection {_iType} failed: {e.Message}");
        }
    }

    /// <summary>Module 0, the connection type, then the local wall-clock milliseconds times ten.</summary>
    internal static ByteBuffer PingPayload(int type)
    {
        var local = DateTime.Now;
        var millis = (long)(new DateTime(local.Ticks, DateTimeKind.Unspecified) - new DateTime(1970, 1, 1)).TotalMilliseconds;
        var payload = new ByteBuffer(10);
        payload.writeByte(ModuleDataFirst.MODULE_PING);
        payload.writeByte(type);
        payload.writeLong(millis * 10);
        return payload;
    }

    private void ReceiveMsgThread(Socket socket, int attempt)
    {
        try
        {
            while (!_bQuitReceiveMsgThread && IsCurrent(attempt))
            {
                int count;
                try
                {
                    count = socket.Receive(buffer);
                }
                catch (SocketException e)
                {
                    PostIfCurrent(attempt, MainThreadService.LCONNECT_RECEIVE_EXCEPTION, (int)e.SocketErrorCode);
                    return;
                }
                catch (ObjectDisposedException)
                {
                    return;
                }

                if (count <= 0)
                {
                    PostIfCurrent(attempt, count == 0 ? MainThreadService.LCONNECT_SERVER_CLOSED : MainThreadService.LCONNECT_RECEIVE_EXCEPTION, count);
                    return;
                }

                _state.Append(buffer, count);
                if (!_state.CutFrames(payload => ServiceManager.PostMessageLong(this, payload), out var badLength))
                {
                    DropBadStream(attempt, badLength);
                    return;
                }
            }
        }
        catch (Exception e)
        {
            Log.Error($"receive thread of connection {_iType} failed: {e.Message}");
        }
    }

    /// <summary>
    /// A frame length no message can have means the stream is lost: the connection is closed
    /// and reported as aborted, which the reconnect policy retries.
    /// </summary>
    private void DropBadStream(int attempt, int badLength)
    {
        if (!IsCurrent(attempt))
        {
            return;
        }

        Log.Error($"connection {_iType} received a frame length of {badLength}; closing it");
        Close();
        PostError(MainThreadService.LCONNECT_RECEIVE_EXCEPTION, SocketErrors.ConnectionAborted);
    }

    private void PostIfCurrent(int attempt, int eventId, int code)
    {
        if (!_bQuitReceiveMsgThread && IsCurrent(attempt))
        {
            PostError(eventId, code);
        }
    }
}
