/*
 * Takes connections from the listener and keeps their number within the limits. AcceptLoopAsync
 * asks Admit for a place, then starts ServeSocketAsync, which gives the place back through Leave
 * when the session ends. Admit and Leave run on different tasks, so the counts are touched only
 * under the lock on _perAddress. Cancelling _stop ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace ThreeTemples.LocalServer.Wire;

internal sealed partial class WireServer
{
    /// <summary>
    /// Keeps a lasting accept failure from turning the loop into a busy spin.
    /// </summary>
    private static readonly TimeSpan AcceptRetry = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// Holds only addresses with an open connection; its values add up to _open.
    /// </summary>
    private readonly Dictionary<IPAddress, int> _perAddress = [];
    private int _open;

    /// <summary>Connections from the network open now, refused ones aside.</summary>
    public int OpenConnections
    {
        get
        {
            lock (_perAddress)
            {
                return _open;
            }
        }
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await _listener.AcceptSocketAsync(_stop.Token);
            }
            catch (Exception stopped) when (stopped is OperationCanceledException or ObjectDisposedException)
            {
                // The normal way out: the stop token fired or the listener was disposed.
                break;
            }
            catch (SocketException fault) when (!_stop.IsCancellationRequested)
            {
                // Out of descriptors, or a peer gone before it was taken: the listener itself still works.
                log.Repeated(LogKinds.AcceptFailed, $"{name}: a connection could not be taken ({fault.SocketErrorCode}), going on");
                if (!await PauseAsync())
                {
                    break;
                }
                continue;
            }
            catch (SocketException)
            {
                // Only reached while stopping, since the filter above takes socket errors at other
                // times.
                break;
            }
            // Peers without an IP endpoint are all counted under IPAddress.None.
            var address = (socket.RemoteEndPoint as IPEndPoint)?.Address ?? IPAddress.None;
            if (Admit(address) is { } refusal)
            {
                log.Repeated(LogKinds.Refused, $"{name}: a connection from {address} refused, {refusal}");
                // A refused socket was never counted, so it is closed here without Leave.
                socket.Dispose();
                continue;
            }
            // Not awaited, so accepting goes on while the session runs; ServeSocketAsync handles
            // its own socket errors.
            _ = ServeSocketAsync(socket, address);
        }
    }

    private async Task ServeSocketAsync(Socket socket, IPAddress address)
    {
        try
        {
            // Turns off Nagle's algorithm, so small replies are not held back to be merged.
            socket.NoDelay = true;
            await ServeAsync(new NetworkStream(socket, ownsSocket: true), socket.RemoteEndPoint?.ToString() ?? "?");
        }
        catch (Exception fault) when (fault is IOException or SocketException or ObjectDisposedException)
        {
            // Reset before its session began; there is nothing of it to keep.
            socket.Dispose();
        }
        finally
        {
            // Pairs with the successful Admit on every path; without it the place would stay taken
            // and the caps would fill up.
            Leave(address);
        }
    }

    /// <summary>Counts the connection in, or says why it may not come in.</summary>
    private string? Admit(IPAddress address)
    {
        // Checking and counting share one lock, so two connections cannot both take the last
        // place.
        lock (_perAddress)
        {
            var fromAddress = _perAddress.GetValueOrDefault(address);
            if (_open >= Limits.MaxConnections)
            {
                return $"{_open} connections are open";
            }
            // With a limit of 3, an address holding 2 gets in and becomes 3; the next is refused.
            if (fromAddress >= Limits.MaxPerAddress)
            {
                return $"{fromAddress} connections from that address are open";
            }
            if (_descriptors.IsNearLimit())
            {
                return "the process is near its open-file limit";
            }
            _perAddress[address] = fromAddress + 1;
            _open++;
            // Null means admitted, and the caller now owes one Leave.
            return null;
        }
    }

    private void Leave(IPAddress address)
    {
        lock (_perAddress)
        {
            _descriptors.Released();
            _open--;
            // The entry must exist, because Admit added it for this connection.
            var left = _perAddress[address] - 1;
            if (left == 0)
            {
                // Dropping empty entries stops the table from growing with every address ever
                // seen.
                _perAddress.Remove(address);
            }
            else
            {
                _perAddress[address] = left;
            }
        }
    }

    /// <summary>Waits a little before the next accept; false when the listener stops meanwhile.</summary>
    private async Task<bool> PauseAsync()
    {
        try
        {
            await Task.Delay(AcceptRetry, _stop.Token);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
