/*
 * Renders a voice-like layer sample by sample into a mono buffer. Vowels and pitches are drawn for
 * the whole line first; then each sample passes a pulse train through three parallel band-pass
 * filters and a loudness envelope. Phase and filter state carry over between samples, so the loop
 * must run in order from the first. The random generator comes by reference, so its draws advance
 * the caller's sequence, and changing their number or order changes the sound for a seed.
 */
using ThreeTemples.Engine.Audio.Recipes;

namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>A wordless voice: a buzzing source through three vowel formants, a few syllables with their own pitch.</summary>
internal static class VoiceSynth
{
    /// <summary>
    /// Each row holds one vowel's three formant frequencies in Hz, lowest first; the columns pair
    /// with FormantGains.
    /// </summary>
    private static readonly double[][] Vowels =
    [
        [730, 1090, 2440], [530, 1840, 2480], [270, 2290, 3010], [570, 840, 2410], [300, 870, 2240],
    ];
    private static readonly double[] FormantGains = [1.0, 0.6, 0.25];
    private static readonly double[] PitchSteps = [0, 2, 4, 7, -3, 5];

    public static void Render(float[] mono, LayerRecipe layer, double ratio, ref Rng rng)
    {
        int syllable = Math.Max(1, (int)(layer.Syllable * SoundFormat.SampleRate));
        int count = Math.Max(1, layer.Syllables);
        var vowels = new int[count];
        var pitches = new double[count];
        for (int s = 0; s < count; s++)
        {
            vowels[s] = rng.Below(Vowels.Length);
            pitches[s] = PitchSteps[rng.Below(PitchSteps.Length)];
        }
        // A drawn 7 becomes -2 and a drawn -3 becomes -5, so the last syllable ends at least two
        // semitones below the base pitch.
        pitches[count - 1] = Math.Min(pitches[count - 1], 0) - 2; // a line falls at its end
        var formants = new Biquad[3];
        double phase = 0, dt = 1.0 / SoundFormat.SampleRate;
        int release = (int)(Math.Max(0.02, layer.Decay) * SoundFormat.SampleRate);
        for (int i = 0; i < mono.Length; i++)
        {
            // Samples past the last syllable stay with it, so within keeps growing through the
            // tail.
            int s = Math.Min(count - 1, i / syllable);
            int within = i - s * syllable;
            double k = Math.Min(1, within / (syllable * 0.35));
            int next = Math.Min(count - 1, s + 1);
            // Filters are retuned every 64 samples to save work; sample 0 qualifies, so they are
            // set before first use.
            if (i % 64 == 0)
            {
                for (int f = 0; f < 3; f++)
                {
                    double prev = s > 0 ? Vowels[vowels[s - 1]][f] : Vowels[vowels[s]][f];
                    double freq = prev + (Vowels[vowels[s]][f] - prev) * k;
                    formants[f].Set("bandpass", freq, 6 + f * 2);
                }
            }
            // Pitch holds for 70% of a syllable, then slides to the next one's; the last has
            // itself as next, so it stays level.
            double semis = pitches[s] + (pitches[next] - pitches[s]) * Math.Max(0, (within - syllable * 0.7) / (syllable * 0.3))
                           + layer.Vibrato * Math.Sin(2 * Math.PI * layer.VibratoRate * i * dt);
            // Adding up phase keeps the wave continuous while the pitch moves.
            phase += layer.Freq * ratio * Math.Pow(2, semis / 12) * dt;
            double p = phase - Math.Floor(phase);
            // The half-sine pulse fills 60% of the cycle and averages about 0.38; doubled, that is
            // 0.76, which the subtraction removes to centre the wave.
            float source = (float)(p < 0.6 ? Math.Sin(Math.PI * p / 0.6) : 0) * 2f - 0.76f + rng.Bipolar() * 0.03f;
            double sum = 0;
            for (int f = 0; f < 3; f++)
                sum += formants[f].Process(source) * FormantGains[f];
            int w = Math.Min(within, syllable);
            // Each syllable swells and dips but never drops to nothing, so the joins between them stay smooth.
            double rise = s == 0 ? Math.Min(1, w / (0.025 * SoundFormat.SampleRate)) : 1;
            double syllableEnv = rise * (0.6 + 0.4 * Math.Sin(Math.PI * w / syllable));
            int end = count * syllable;
            // The tail starts at the 0.6 the last syllable ends on and falls to about 0.22 after
            // release samples.
            double env = i < end ? syllableEnv : syllableEnv * Math.Exp(-(double)(i - end) / release);
            mono[i] = (float)(sum * env * 2.5);
        }
    }
}
