using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using ThreeTemples.Engine.Audio;

namespace ThreeTemples.Desktop.Audio;

/// <summary>The desktop's sound output: an SDL audio stream on the default playback device that pulls mixed frames from the player.</summary>
internal sealed unsafe class SdlSoundDevice : ISoundDevice
{
    private SDL_AudioStream* _stream;
    private readonly Action<string> _log;
    private GCHandle _self;
    private volatile SoundRenderCallback? _render;
    private float[] _buffer = new float[4096];
    private bool _failed;

    private SdlSoundDevice(Action<string> log) => _log = log;

    /// <inheritdoc />
    public int SampleRate => SoundFormat.SampleRate;

    /// <inheritdoc />
    public int Channels => SoundFormat.Channels;

    /// <inheritdoc />
    public bool IsAudible => true;

    /// <summary>
    /// Opens the default playback device, or gives a silent one that keeps the pace of playback after one log line when
    /// there is none (no sound card, a virtual display).
    /// </summary>
    public static ISoundDevice Open(Action<string> log)
    {
        AlsaMessages.Silence();
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log($"no sound device ({SDL3.SDL_GetError()}); playing silence");
            return new PacedSilentDevice();
        }
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = SoundFormat.Channels, freq = SoundFormat.SampleRate };
        var device = new SdlSoundDevice(log);
        var handle = GCHandle.Alloc(device);
        var stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Free();
            log($"no sound device ({SDL3.SDL_GetError()}); playing silence");
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return new PacedSilentDevice();
        }
        // The stream opens paused, so no frame is asked for before the fields are set.
        device._stream = stream;
        device._self = handle;
        return device;
    }

    /// <inheritdoc />
    public void Start(SoundRenderCallback render)
    {
        _render = render;
        SDL3.SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <inheritdoc />
    public void Stop()
    {
        _render = null;
        SDL3.SDL_PauseAudioStreamDevice(_stream);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _render = null;
        SDL3.SDL_DestroyAudioStream(_stream);
        if (_self.IsAllocated)
            _self.Free();
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(IntPtr userdata, SDL_AudioStream* stream, int additionalAmount, int totalAmount)
    {
        if (GCHandle.FromIntPtr(userdata).Target is SdlSoundDevice device)
            device.Fill(stream, additionalAmount);
    }

    // Runs on SDL's audio thread; an exception must not cross into native code, so it is logged once and silence goes out.
    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        int frames = bytes / (sizeof(float) * SoundFormat.Channels);
        if (frames <= 0)
            return;
        int count = frames * SoundFormat.Channels;
        if (_buffer.Length < count)
            _buffer = new float[count];
        var span = _buffer.AsSpan(0, count);
        span.Clear();
        try
        {
            _render?.Invoke(span, frames);
        }
        catch (Exception e) when (!_failed)
        {
            _failed = true;
            span.Clear();
            _log($"sound mixing failed: {e}");
        }
        catch (Exception)
        {
            span.Clear();
        }
        fixed (float* data = _buffer)
            SDL3.SDL_PutAudioStreamData(stream, (IntPtr)data, count * sizeof(float));
    }
}
