using ThreeTemples.Engine.Hosting.Http;

namespace ThreeTemples.Playthroughs.UpdateCheck;

/// <summary>Real requests that can be held back, so that a screen can be pictured while it waits; records every address.</summary>
internal sealed class GatedHttp : IHttp, IDisposable
{
    private readonly SystemHttp _http = new(TimeSpan.FromSeconds(5));
    private readonly object _gate = new();
    private TaskCompletionSource _open = OpenGate();
    private readonly List<string> _requests = new();

    /// <summary>Addresses asked for, without their query, in order.</summary>
    public List<string> Requests
    {
        get
        {
            lock (_gate) return [.. _requests];
        }
    }

    /// <summary>How many requests are waiting at the gate.</summary>
    public int Waiting { get; private set; }

    public void Clear()
    {
        lock (_gate) _requests.Clear();
    }

    /// <summary>Holds every later request until the next release.</summary>
    public void Hold()
    {
        lock (_gate) _open = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    /// <summary>Lets the waiting requests go and holds every later one.</summary>
    public void Advance()
    {
        TaskCompletionSource waiting;
        lock (_gate)
        {
            waiting = _open;
            _open = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        }
        waiting.TrySetResult();
    }

    /// <summary>Lets the waiting requests go, and every later one too.</summary>
    public void Release()
    {
        TaskCompletionSource waiting;
        lock (_gate)
        {
            waiting = _open;
            _open = OpenGate();
        }
        waiting.TrySetResult();
    }

    public async Task<HttpResult> GetAsync(string url)
    {
        Task gate;
        lock (_gate)
        {
            _requests.Add(url.Split('?')[0]);
            gate = _open.Task;
            Waiting++;
        }
        await gate.ConfigureAwait(false);
        lock (_gate) Waiting--;
        return await _http.GetAsync(url).ConfigureAwait(false);
    }

    public Task<HttpResult> PostFormAsync(string url, IReadOnlyList<KeyValuePair<string, string>> fields) => _http.PostFormAsync(url, fields);

    public Task<HttpResult> GetImageAsync(string url) => _http.GetImageAsync(url);

    public void Dispose() => _http.Dispose();

    private static TaskCompletionSource OpenGate()
    {
        var open = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        open.SetResult();
        return open;
    }
}
