namespace ThreeTemples.Engine.Audio;

/// <summary>A device that plays nothing; the headless host and machines without sound use it. Tests may pull frames by hand.</summary>
public sealed class SilentSoundDevice : ISoundDevice
{
    private SoundRenderCallback? _render;
    private float[] _scratch = [];

    /// <inheritdoc />
    public int SampleRate => SoundFormat.SampleRate;

    /// <inheritdoc />
    public int Channels => SoundFormat.Channels;

    /// <inheritdoc />
    public bool IsAudible => false;

    /// <inheritdoc />
    public void Start(SoundRenderCallback render) => _render = render;

    /// <inheritdoc />
    public void Stop() => _render = null;

    /// <summary>Renders the given number of frames through the started callback and returns them (empty when stopped).</summary>
    public ReadOnlySpan<float> Pull(int frames)
    {
        if (_render is null)
            return [];
        if (_scratch.Length < frames * Channels)
            _scratch = new float[frames * Channels];
        var span = _scratch.AsSpan(0, frames * Channels);
        span.Clear();
        _render(span, frames);
        return span;
    }

    /// <inheritdoc />
    public void Dispose() => Stop();
}
