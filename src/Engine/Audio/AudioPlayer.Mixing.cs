namespace ThreeTemples.Engine.Audio;

public sealed partial class AudioPlayer
{
    // A volume change or stop glides over 10 ms so that no step in the waveform is heard as a click.
    private const float GlidePerFrame = 1f / (0.010f * SoundFormat.SampleRate);

    /// <summary>Number of frames mixed since the player started; delays count against it.</summary>
    public long RenderedFrames
    {
        get
        {
            lock (_gate)
                return _renderedFrames;
        }
    }

    /// <summary>Adds every playing instance into the interleaved buffer for the next frames and advances time; the device calls it.</summary>
    public void Render(Span<float> interleaved, int frames)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
                MixVoice(voice, interleaved, frames);
            _renderedFrames += frames;
            _voices.RemoveAll(v => v.Finished);
            if (_music is { Finished: true })
                _music = null;
        }
        for (int i = 0; i < frames * SoundFormat.Channels; i++)
            interleaved[i] = Math.Clamp(interleaved[i], -1f, 1f);
    }

    private void MixVoice(SoundHandle voice, Span<float> output, int frames)
    {
        if (voice.Finished)
            return;
        if (voice.Clip is not { } clip)
        {
            if (voice.Stopping) voice.Finished = true;
            return;
        }
        var samples = clip.Pcm;
        long clipFrames = samples.Length / SoundFormat.Channels;
        int f = (int)Math.Clamp(voice.StartFrame - _renderedFrames, 0, frames);
        if (voice.Stopping && f > 0)
        {
            // Stopped before it was heard.
            voice.Finished = true;
            return;
        }
        float current = voice.CurrentVolume;
        float target = voice.TargetVolume;
        float fade = voice.FadeStep > 0 ? voice.FadeStep : GlidePerFrame;
        long position = voice.Position;
        for (; f < frames; f++)
        {
            if (position >= clipFrames)
            {
                if (!voice.Loop)
                {
                    voice.Finished = true;
                    break;
                }
                position = 0;
            }
            if (current != target)
                current = current < target ? Math.Min(target, current + fade) : Math.Max(target, current - GlidePerFrame);
            else if (voice.Stopping && current == 0f)
            {
                voice.Finished = true;
                break;
            }
            int s = (int)position * 2;
            float gain = current * SoundClip.Step;
            output[f * 2] += samples[s] * gain;
            output[f * 2 + 1] += samples[s + 1] * gain;
            position++;
        }
        voice.Position = position;
        voice.CurrentVolume = current;
        if (current >= target)
            voice.FadeStep = 0f;
        if (voice.Stopping && current == 0f)
            voice.Finished = true;
    }
}
