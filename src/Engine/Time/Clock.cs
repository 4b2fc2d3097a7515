namespace ThreeTemples.Engine.Time;

/// <summary>The one clock of the engine: scaled game time and its unscaled twin, advanced once per frame.</summary>
public sealed class Clock
{
    /// <summary>The fixed step of physics-like hooks, in seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    private float _timeScale = 1f;

    /// <summary>Scaled seconds since the clock started.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since the clock started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Unscaled seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Frames advanced so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Factor from real to game time; 0 pauses scaled time. Never negative.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = Math.Max(0f, value);
    }

    /// <summary>Starts a new frame that lasted the given real seconds (negative counts as 0).</summary>
    public void Advance(float realSeconds)
    {
        realSeconds = Math.Max(0f, realSeconds);
        FrameCount++;
        UnscaledDeltaTime = realSeconds;
        UnscaledTime += realSeconds;
        DeltaTime = realSeconds * _timeScale;
        Time += DeltaTime;
    }
}
