using ThreeTemples.Engine.Audio.Recipes;

namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>Renders one layer of an effect into a stereo buffer.</summary>
internal static class LayerSynth
{
    private const int FilterStep = 32;

    public static void Render(LayerRecipe layer, double ratio, ref Rng rng, float[] output, int offset, int maxFrames)
    {
        int start = offset + (int)(layer.Start * SoundFormat.SampleRate);
        int frames = Math.Min(maxFrames - (int)(layer.Start * SoundFormat.SampleRate), output.Length / 2 - start);
        if (frames <= 0)
            return;
        var mono = new float[frames];
        switch (layer.Wave)
        {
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
        if (layer.Wave is not ("pluck" or "voice"))
            ApplyEnvelope(mono, layer);
        if (layer.Filter is { } filter)
            Filter(mono, filter, ratio);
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
        double baseFreq = layer.Freq * ratio;
        double glideTime = layer.GlideTime > 0 ? layer.GlideTime : Math.Max(0.01, layer.Decay);
        double dt = 1.0 / SoundFormat.SampleRate;
        double phase = 0, phase2 = 0.25, modPhase = 0;
        double detune = Math.Pow(2, layer.Detune / 1200);
        for (int i = 0; i < mono.Length; i++)
        {
            double t = i * dt;
            double semis = layer.Glide * (1 - Math.Exp(-t / glideTime));
            if (layer.Vibrato != 0)
                semis += layer.Vibrato * Math.Sin(2 * Math.PI * layer.VibratoRate * t);
            double freq = baseFreq * Math.Pow(2, semis / 12);
            float value;
            if (layer.Wave == "noise")
                value = rng.Bipolar();
            else if (layer.Wave == "crackle")
                value = rng.Next() < 0.004f ? rng.Bipolar() * 3f : 0f;
            else if (layer.Wave == "bell")
                value = Bell(layer, freq, t);
            else
            {
                double p = phase;
                if (layer.FmIndex != 0)
                {
                    modPhase += freq * layer.FmRatio * dt;
                    p += layer.FmIndex * Math.Sin(2 * Math.PI * modPhase) / (2 * Math.PI);
                }
                value = Shape(layer.Wave, p);
                if (layer.Detune != 0)
                {
                    value = (value + Shape(layer.Wave, phase2)) * 0.5f;
                    phase2 += freq * detune * dt;
                }
            }
            mono[i] = value;
            phase += freq * dt;
        }
    }

    private static float Shape(string wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            "triangle" => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            "saw" => (float)(2 * p - 1),
            "square" => p < 0.5 ? 0.7f : -0.7f,
            _ => (float)Math.Sin(2 * Math.PI * p),
        };
    }

    private static float Bell(LayerRecipe layer, double freq, double t)
    {
        var partials = layer.Partials ?? [[1, 1, 1], [2.76, 0.5, 0.6], [5.4, 0.25, 0.4], [8.93, 0.12, 0.25]];
        double sum = 0;
        foreach (var p in partials)
        {
            double scale = p.Length > 2 ? p[2] : 1;
            sum += p[1] * Math.Sin(2 * Math.PI * freq * p[0] * t) * Math.Exp(-t / Math.Max(0.005, layer.Decay * scale));
        }
        return (float)sum;
    }

    private static void ApplyEnvelope(float[] mono, LayerRecipe layer)
    {
        double dt = 1.0 / SoundFormat.SampleRate;
        double attack = Math.Max(0.0005, layer.Attack);
        // A bell's partials fall by themselves; its envelope only shapes the strike and the hold.
        double decay = layer.Wave == "bell" ? double.PositiveInfinity : Math.Max(0.001, layer.Decay);
        for (int i = 0; i < mono.Length; i++)
        {
            double t = i * dt;
            double env = t < attack ? t / attack
                : t < attack + layer.Hold ? 1
                : Math.Exp(-(t - attack - layer.Hold) / decay);
            mono[i] *= (float)env;
        }
    }

    private static void Filter(float[] mono, FilterRecipe filter, double ratio)
    {
        var biquad = new Biquad();
        double from = filter.Freq * ratio, to = filter.To > 0 ? filter.To * ratio : from;
        for (int i = 0; i < mono.Length; i++)
        {
            if (i % FilterStep == 0)
            {
                double k = (double)i / mono.Length;
                biquad.Set(filter.Type, from * Math.Pow(to / from, k), filter.Q);
            }
            mono[i] = biquad.Process(mono[i]);
        }
    }
}
