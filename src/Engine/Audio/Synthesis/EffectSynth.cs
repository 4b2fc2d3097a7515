/*
 * Turns an effect's template and item settings into interleaved stereo samples. Render sizes one
 * buffer for the strikes and the ringing after them, and LayerSynth adds each layer of each note
 * into it. Echo, reverb, levelling, trimming and the end fade then run over that whole buffer, in
 * that order.
 */
using ThreeTemples.Engine.Audio.Recipes;

namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>Renders an effect item: its template's layers at the item's pitch, once per note, then room, echo and level.</summary>
internal static class EffectSynth
{
    private const double TailDecays = 6.0; // e^-6 is -52 dB, under the room's tail
    private const double MaxSeconds = 8;

    public static float[] Render(SoundRecipe template, ItemRecipe item, double loudnessDb)
    {
        // Without notes the item still strikes once, at its own pitch.
        var notes = item.Notes is { Count: > 0 } ? item.Notes : [0.0];
        double strikeLength = template.Length ?? template.Layers.Max(LayerSeconds);
        double seconds = Math.Min(MaxSeconds, strikeLength + item.Step * (notes.Count - 1));
        double tail = template.Reverb > 0 ? 0.6 : 0;
        // Each repeat is Feedback times the last, so this counts the repeats down to 0.001 (-60
        // dB): Feedback 0.5 and Time 0.2 need about 10, or 2 s.
        if (template.Echo is { } echo)
            tail += echo.Time * Math.Log(0.001) / Math.Log(Math.Max(0.01, echo.Feedback));
        int frames = (int)((seconds + Math.Min(tail, 3)) * SoundFormat.SampleRate);
        var output = new float[frames * 2];
        var rng = new Rng(item.Seed);
        for (int n = 0; n < notes.Count; n++)
        {
            double ratio = Math.Pow(2, (item.Pitch + notes[n]) / 12);
            int offset = (int)(n * item.Step * SoundFormat.SampleRate);
            foreach (var layer in template.Layers)
                LayerSynth.Render(layer, ratio, ref rng, output, offset, (int)(Math.Min(strikeLength, LayerSeconds(layer)) * SoundFormat.SampleRate));
        }
        // Echo precedes the room so that its repeats reverberate too; trimming comes after
        // levelling because its floor is an absolute level.
        if (template.Echo is { } e)
            Echo(output, e);
        if (template.Reverb > 0)
            Reverb.Apply(output, template.Reverb, circular: false);
        Loudness.Normalise(output, loudnessDb + item.Gain, wholeLength: false);
        return FadeEnd(TrimSilence(output));
    }

    internal static double LayerSeconds(LayerRecipe layer)
        => layer.Start + layer.Attack + layer.Hold + layer.Decay * TailDecays
           + (layer.Wave == "voice" ? layer.Syllables * layer.Syllable : 0);

    /// <summary>
    /// The wet signal feeds itself, so Feedback 0.5 gives repeats at 0.5, 0.25 and 0.125, before
    /// Mix. Doubling the delay for interleaving keeps left on left.
    /// </summary>
    private static void Echo(float[] samples, EchoRecipe echo)
    {
        int delay = Math.Max(1, (int)(echo.Time * SoundFormat.SampleRate)) * 2;
        var wet = new float[samples.Length];
        for (int i = delay; i < samples.Length; i++)
            wet[i] = (samples[i - delay] + wet[i - delay]) * (float)echo.Feedback;
        for (int i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * (float)echo.Mix;
    }

    /// <summary>
    /// Keeps 480 frames (10 ms) past the last audible sample, or returns the same array if nothing
    /// can be cut.
    /// </summary>
    private static float[] TrimSilence(float[] samples)
    {
        const float floor = 0.0003f; // about -70 dB
        int last = samples.Length - 1;
        while (last > 0 && Math.Abs(samples[last]) < floor)
            last--;
        int frames = Math.Max(1, (last / 2) + 1 + SoundFormat.SampleRate / 100);
        return frames * 2 >= samples.Length ? samples : samples[..(frames * 2)];
    }

    /// <summary>
    /// Works backwards from the last frame, which becomes exactly 0, over at most 240 frames (5
    /// ms), so the sound does not end in a click.
    /// </summary>
    private static float[] FadeEnd(float[] samples)
    {
        int fade = Math.Min(samples.Length / 2, SoundFormat.SampleRate / 200);
        int frames = samples.Length / 2;
        for (int i = 0; i < fade; i++)
        {
            float g = (float)i / fade;
            int f = frames - 1 - i;
            samples[f * 2] *= g;
            samples[f * 2 + 1] *= g;
        }
        return samples;
    }
}
