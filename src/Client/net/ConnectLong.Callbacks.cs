using System.Net.Sockets;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Net;

public sealed partial class ConnectLong
{
    private void ConnectCallback(Socket socket, int attempt, Task connect)
    {
        try
        {
            if (connect.Exception is { } failure)
            {
                PostConnectFailure(socket, attempt, failure);
                return;
            }

            // The threads of the previous stream must be gone before this one starts.
            JoinEnded(_thRece);
            JoinEnded(_thPing);
            // The threads start at once, so that a later attempt can wait for them to end, but hold back until the
            // connected event is posted, so that nothing of the stream comes first.
            var posted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            lock (_lifeLock)
            {
                if (!IsCurrent(attempt))
                {
                    socket.Close();
                    return;
                }

                _bQuitPingThread = false;
                _bQuitReceiveMsgThread = false;
                _state.Clear();
                _pingWake.Reset();
                _bConnecting = false;
                _thPing = StreamThread($"ping {_iType}", posted, () => SendPingThread(socket, attempt));
                _thRece = StreamThread($"receive {_iType}", posted, () => ReceiveMsgThread(socket, attempt));
            }

            try
            {
                // Posted outside the lock, since the main thread may hold the queue while it closes us.
                PostError(MainThreadService.LCONNECT_CONNECTED, 0);
            }
            finally
            {
                posted.TrySetResult();
            }
        }
        catch (Exception e)
        {
            Log.Error($"connect completion failed on connection {_iType}: {e.Message}");
        }
    }

    private static Thread StreamThread(string name, TaskCompletionSource posted, Action run)
    {
        var thread = new Thread(() =>
        {
            posted.Task.Wait();
            run();
        })
        { IsBackground = true, Name = name };
        thread.Start();
        return thread;
    }

    private void PostConnectFailure(Socket socket, int attempt, Exception failure)
    {
        lock (_lifeLock)
        {
            if (!IsCurrent(attempt))
            {
                return;
            }

            _bConnecting = false;
        }

        socket.Close();
        var code = SocketErrors.Code(failure);
        if (code == null)
        {
            Log.Warning($"connect failed on connection {_iType}: {failure.GetBaseException().Message}");
        }

        PostError(MainThreadService.LCONNECT_CONNET_EXCEPTION, code ?? SocketErrors.NotConnected);
    }

    public override void PostError(int eventId, int errorCode)
    {
        var payload = new ByteBuffer(7);
        payload.writeByte(ModuleDataFirst.MODULE_PING);
        payload.writeByte(eventId);
        payload.writeByte(_iType);
        payload.writeInt(errorCode);
        ServiceManager.PostMessageLong(this, payload);
    }

    /// <summary>Event 24, carrying the unsent payload whole so that it can be sent again.</summary>
    public void PostErrorEx(int eventId, int errorCode, ByteBuffer unsent)
    {
        var storage = unsent.getRawBytes();
        var payload = new ByteBuffer(15 + storage.Length);
        payload.writeByte(ModuleDataFirst.MODULE_PING);
        payload.writeByte(eventId);
        payload.writeByte(_iType);
        payload.writeInt(errorCode);
        payload.writeInt(unsent.getWritePos());
        payload.writeData(storage);
        ServiceManager.PostMessageLong(this, payload);
    }
}
