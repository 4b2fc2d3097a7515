/*
 * Draws one layer of an effect as mono samples, then pans it into a shared stereo buffer. Render
 * picks a generator by wave name, applies the envelope and the optional filter, and adds the
 * result to what the buffer already holds, so layers and notes can overlap. The random generator
 * is passed by reference, so each noisy layer continues its sequence and the order of rendering
 * affects the sound.
 */
using ThreeTemples.Engine.Audio.Recipes;

namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>Renders one layer of an effect into a stereo buffer.</summary>
internal static class LayerSynth
{
    /// <summary>
    /// Samples between filter updates in a sweep, about 0.67 ms.
    /// </summary>
    private const int FilterStep = 32;

    public static void Render(LayerRecipe layer, double ratio, ref Rng rng, float[] output, int offset, int maxFrames)
    {
        int start = offset + (int)(layer.Start * SoundFormat.SampleRate);
        // The limit counts from the note's start, so the layer's own delay comes off it. A layer
        // that starts past the limit or the buffer's end adds nothing.
        int frames = Math.Min(maxFrames - (int)(layer.Start * SoundFormat.SampleRate), output.Length / 2 - start);
        if (frames <= 0)
            return;
        var mono = new float[frames];
        switch (layer.Wave)
        {
            case "bell":
                Bell(mono, layer, ratio);
                break;
            case "pluck":
                Pluck.Render(mono, layer.Freq * ratio, layer.Brightness, layer.Decay, 0);
                break;
            case "voice":
                VoiceSynth.Render(mono, layer, ratio, ref rng);
                break;
            default:
                Oscillate(mono, layer, ratio, ref rng);
                break;
        }
        // Pluck.Render already applies its own attack and decay; a second envelope would shorten
        // the note.
        if (layer.Wave is not ("pluck" or "voice"))
            ApplyEnvelope(mono, layer);
        if (layer.Filter is { } filter)
            Filter(mono, filter, ratio);
        // Equal-power panning: -1 to 1 maps to 0 to 90 degrees, so a centred layer gets 0.707 on
        // each side and keeps its loudness as it moves.
        double angle = (Math.Clamp(layer.Pan, -1, 1) + 1) * Math.PI / 4;
        float left = (float)(Math.Cos(angle) * layer.Gain), right = (float)(Math.Sin(angle) * layer.Gain);
        for (int i = 0; i < frames; i++)
        {
            output[(start + i) * 2] += mono[i] * left;
            output[(start + i) * 2 + 1] += mono[i] * right;
        }
    }

    private static void Oscillate(float[] mono, LayerRecipe layer, double ratio, ref Rng rng)
    {
        // A plain sine at a fixed pitch can use the cheaper phasor; anything that bends or doubles
        // the pitch needs the loop below.
        if (layer.Wave == "sine" && layer.Glide == 0 && layer.Vibrato == 0 && layer.FmIndex == 0 && layer.Detune == 0)
        {
            var sine = new Oscillator("sine", layer.Freq * ratio, 0);
            for (int i = 0; i < mono.Length; i++)
                mono[i] = sine.Next();
            return;
        }
        double baseFreq = layer.Freq * ratio;
        double glideTime = layer.GlideTime > 0 ? layer.GlideTime : Math.Max(0.01, layer.Decay);
        double dt = 1.0 / SoundFormat.SampleRate;
        // Phases count cycles, not radians. The detuned voice starts a quarter cycle ahead, so the
        // pair does not begin in step.
        double phase = 0, phase2 = 0.25, modPhase = 0;
        double detune = Math.Pow(2, layer.Detune / 1200);
        bool moving = layer.Glide != 0 || layer.Vibrato != 0;
        int kind = Kind(layer.Wave);
        double held = baseFreq;
        for (int i = 0; i < mono.Length; i++)
        {
            double t = i * dt;
            double freq = baseFreq;
            // Pitch is worked out every 16 samples and held in between, which spares an
            // exponential and a power per sample.
            if (moving && (i & 15) == 0)
            {
                // The glide nears its target exponentially: with Glide 12, it has risen about 7.6
                // semitones after one glideTime.
                double semis = layer.Glide * (1 - Math.Exp(-t / glideTime));
                if (layer.Vibrato != 0)
                    semis += layer.Vibrato * Math.Sin(2 * Math.PI * layer.VibratoRate * t);
                freq = baseFreq * Math.Pow(2, semis / 12);
                held = freq;
            }
            else if (moving)
                freq = held;
            float value;
            // Noise and crackle ignore the phase, so pitch, glide and vibrato do not change them.
            if (kind == 4)
                value = rng.Bipolar();
            else if (kind == 5)
                value = rng.Next() < 0.004f ? rng.Bipolar() * 3f : 0f;
            else
            {
                double p = phase;
                if (layer.FmIndex != 0)
                {
                    // The modulator runs at FmRatio times the current pitch. FmIndex is in
                    // radians, hence the division by 2 pi to get cycles.
                    modPhase += freq * layer.FmRatio * dt;
                    p += layer.FmIndex * Math.Sin(2 * Math.PI * modPhase) / (2 * Math.PI);
                }
                value = Shape(kind, p);
                if (layer.Detune != 0)
                {
                    value = (value + Shape(kind, phase2)) * 0.5f;
                    phase2 += freq * detune * dt;
                }
            }
            mono[i] = value;
            phase += freq * dt;
        }
    }

    private static int Kind(string wave) => wave switch { "triangle" => 1, "saw" => 2, "square" => 3, "noise" => 4, "crackle" => 5, _ => 0 };

    /// <summary>
    /// Taking the floor wraps any phase into 0..1, even a negative one from modulation: -0.25
    /// becomes 0.75.
    /// </summary>
    private static float Shape(int kind, double phase)
    {
        double p = phase - Math.Floor(phase);
        return kind switch
        {
            1 => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            2 => (float)(2 * p - 1),
            3 => p < 0.5 ? 0.7f : -0.7f,
            _ => (float)Math.Sin(2 * Math.PI * p),
        };
    }

    /// <summary>
    /// Each partial holds a frequency multiple, a level and an optional decay multiple, which is 1
    /// if left out. Partials are summed as decaying sines.
    /// </summary>
    private static void Bell(float[] mono, LayerRecipe layer, double ratio)
    {
        var partials = layer.Partials ?? [[1, 1, 1], [2.76, 0.5, 0.6], [5.4, 0.25, 0.4], [8.93, 0.12, 0.25]];
        foreach (var p in partials)
        {
            double w = 2 * Math.PI * layer.Freq * ratio * p[0] / SoundFormat.SampleRate;
            // Partials from 21600 Hz up are dropped before they can alias: at 3000 Hz the 8.93
            // partial would be 26790 Hz.
            if (w >= Math.PI * 0.9)
                continue;
            double tau = Math.Max(0.005, layer.Decay * (p.Length > 2 ? p[2] : 1)) * SoundFormat.SampleRate;
            int count = Math.Min(mono.Length, (int)(tau * 6));
            double fall = Math.Exp(-1.0 / tau);
            // Each step turns the phasor by one sample's angle and shrinks it, so the loop needs
            // no sine or exponential. Starting with im at 0 avoids a jump at the strike.
            double c = Math.Cos(w) * fall, s = Math.Sin(w) * fall;
            double re = p[1], im = 0;
            for (int i = 0; i < count; i++)
            {
                double r = re * c - im * s;
                im = re * s + im * c;
                re = r;
                mono[i] += (float)im;
            }
        }
    }

    /// <summary>
    /// Rises linearly, holds at full level, then falls exponentially: with Decay 0.2 the level is
    /// about 0.37 after 0.2 s of falling. The attack lasts at least one frame, so the first sample
    /// is 0.
    /// </summary>
    private static void ApplyEnvelope(float[] mono, LayerRecipe layer)
    {
        int attack = Math.Max(1, (int)(layer.Attack * SoundFormat.SampleRate));
        int hold = attack + (int)(layer.Hold * SoundFormat.SampleRate);
        // A bell's partials fall by themselves; its envelope only shapes the strike and the hold.
        double fall = layer.Wave == "bell" ? 1 : Math.Exp(-1.0 / (Math.Max(0.001, layer.Decay) * SoundFormat.SampleRate));
        double level = 1;
        for (int i = 0; i < mono.Length; i++)
        {
            if (i < attack)
                mono[i] *= (float)i / attack;
            else if (i >= hold)
            {
                level *= fall;
                mono[i] *= (float)level;
            }
        }
    }

    /// <summary>
    /// Cutoffs scale with the note's ratio, so the tone keeps its colour at other pitches. A sweep
    /// moves by equal ratios, not equal steps: from 400 to 1600 Hz it passes 800 halfway. With To
    /// at 0 or below, the cutoff stays put.
    /// </summary>
    private static void Filter(float[] mono, FilterRecipe filter, double ratio)
    {
        var biquad = new Biquad();
        double from = filter.Freq * ratio, to = filter.To > 0 ? filter.To * ratio : from;
        biquad.Set(filter.Type, from, filter.Q);
        bool sweeps = to != from;
        for (int i = 0; i < mono.Length; i++)
        {
            if (sweeps && i % FilterStep == 0)
                biquad.Set(filter.Type, from * Math.Pow(to / from, (double)i / mono.Length), filter.Q);
            mono[i] = biquad.Process(mono[i]);
        }
    }
}
