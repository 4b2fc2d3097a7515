/*
 * Builds a seamless stereo music loop from a recipe. Render fixes the loop's length in frames,
 * then the pad, bass and tune each add themselves to the same left and right buffers, skipping
 * parts with no gain. All three take their harmony from the bar's entry in Chords, turned into
 * pitches by Midi. Notes that run past the end are written at the start, so the buffers must keep
 * exactly the loop's length.
 */
using ThreeTemples.Engine.Audio.Recipes;

namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>
/// Composes and renders a music loop from its recipe: held chords, a plucked pentatonic tune and plucked roots.
/// The loop is a whole number of bars; every tail, and the room, wraps around to the start so the seam cannot be heard.
/// </summary>
internal static class MusicSynth
{
    public static float[] Render(MusicRecipe music, double loudnessDb)
    {
        // Rounding the beat to whole frames first makes every bar equally long: tempo 90 gives
        // 32000 frames a beat, and four beats give a bar of 128000.
        int beat = (int)Math.Round(SoundFormat.SampleRate * 60 / music.Tempo);
        int bar = beat * music.Beats;
        int frames = bar * music.Bars;
        var left = new float[frames];
        var right = new float[frames];
        var rng = new Rng(music.Seed);
        if (music.Pad.Gain > 0)
            RenderPad(music, bar, left, right);
        if (music.Bass.Gain > 0)
            RenderBass(music, bar, beat, left, right);
        if (music.Pluck.Gain > 0)
            RenderTune(music, beat, left, right, ref rng);
        var stereo = new float[frames * 2];
        for (int i = 0; i < frames; i++)
        {
            stereo[i * 2] = left[i];
            stereo[i * 2 + 1] = right[i];
        }
        // Levelling follows the room so that its energy counts, and measures the whole loop rather
        // than its loudest moment.
        Reverb.Apply(stereo, music.Reverb, circular: true);
        Loudness.Normalise(stereo, loudnessDb, wholeLength: true, ceiling: 0.7f);
        return stereo;
    }

    /// <summary>
    /// Converts a scale degree to Hz, carrying into other octaves. In a five-note scale, degree 6
    /// is step 1 an octave up, and -1 is step 4 an octave down, which is why the division must
    /// floor. Note 69 is 440 Hz.
    /// </summary>
    private static double Midi(MusicRecipe music, int degree, int octave)
    {
        int n = music.Scale.Count;
        int oct = (int)Math.Floor((double)degree / n);
        int step = degree - oct * n;
        double note = music.Root + 12 * (octave + oct) + music.Scale[step];
        return 440 * Math.Pow(2, (note - 69) / 12);
    }

    private static void RenderPad(MusicRecipe music, int bar, float[] left, float[] right)
    {
        var pad = music.Pad;
        int frames = left.Length;
        int attack = (int)(1.4 * SoundFormat.SampleRate), release = (int)(1.8 * SoundFormat.SampleRate);
        // Offsets in scale degrees, not semitones: every other note of the scale, starting from
        // the chord's degree.
        int[] chordTones = [0, 2, 4];
        // The extra release lets each chord fade out beneath the attack of the next.
        var voice = new float[bar + release];
        for (int b = 0; b < music.Bars; b++)
        {
            int degree = music.Chords[b % music.Chords.Count];
            for (int t = 0; t < chordTones.Length; t++)
            {
                Array.Clear(voice);
                double freq = Midi(music, degree + chordTones[t], pad.Octave);
                HeldVoice(voice, freq, pad, bar, attack, release, b * 7 + t);
                // Spreads the three tones: the first gets 0.30 left and 0.80 right, the second
                // 0.55 on both, the third the reverse of the first.
                float gl = (float)(pad.Gain * (0.55 + 0.25 * (t - 1))), gr = (float)(pad.Gain * (0.55 - 0.25 * (t - 1)));
                int start = b * bar;
                for (int i = 0; i < voice.Length; i++)
                {
                    // The last bar's release wraps round to sound under the first chord.
                    int at = (start + i) % frames;
                    left[at] += voice[i] * gl;
                    right[at] += voice[i] * gr;
                }
            }
        }
    }

    private static void HeldVoice(float[] voice, double freq, MusicPartRecipe pad, int bar, int attack, int release, int seed)
    {
        var filter = new Biquad();
        filter.Set("lowpass", pad.Cutoff, 0.7);
        double dt = 1.0 / SoundFormat.SampleRate;
        // The seed varies the swell's rate from 0.13 to 0.21 Hz and its phase, so the tones do not
        // pulse together.
        double lfo = 0.13 + (seed % 5) * 0.02;
        // The two oscillators sit 0.15% above and below the pitch and beat slowly against each
        // other, about 0.66 times a second at 220 Hz.
        var a = new Oscillator(pad.Wave, freq * 1.0015, seed * 0.137);
        var b = new Oscillator(pad.Wave, freq * 0.9985, seed * 0.291);
        float swell = 1;
        for (int i = 0; i < voice.Length; i++)
        {
            if ((i & 63) == 0)
                swell = (float)(0.85 + 0.15 * Math.Sin(2 * Math.PI * lfo * i * dt + seed));
            double env = i < attack ? (double)i / attack : i < bar ? 1 : 1 - (double)(i - bar) / release;
            // Smooths the straight ramps into S-curves, so 0.25 becomes about 0.16 while 0, 0.5
            // and 1 stay put.
            env = env * env * (3 - 2 * env);
            voice[i] = filter.Process((a.Next() + b.Next()) * 0.5f) * (float)env * swell;
        }
    }

    private static void RenderBass(MusicRecipe music, int bar, int beat, float[] left, float[] right)
    {
        var bass = music.Bass;
        var mono = new float[left.Length];
        // Capped at the loop's length, so a long pluck cannot lap itself.
        int length = Math.Min(left.Length, (int)(bass.Decay * 7 * SoundFormat.SampleRate));
        for (int b = 0; b < music.Bars; b++)
        {
            int degree = music.Chords[b % music.Chords.Count];
            double freq = Midi(music, degree, bass.Octave);
            Pluck.Render(mono, freq, bass.Brightness, bass.Decay, b * bar, (float)bass.Gain, wrap: true, length);
            // Every second bar repeats the root, shorter and softer, past the middle or on it: on
            // beat offset 2 for both three and four beats.
            if (music.Beats >= 3 && b % 2 == 1)
                Pluck.Render(mono, freq, bass.Brightness, bass.Decay * 0.7, b * bar + beat * (music.Beats / 2 + music.Beats % 2), (float)(bass.Gain * 0.6), wrap: true, length);
        }
        for (int i = 0; i < mono.Length; i++)
        {
            left[i] += mono[i] * 0.7f;
            right[i] += mono[i] * 0.7f;
        }
    }

    /// <summary>
    /// Lays the tune on a grid of eighths. The rng draws depend on each other's order, so adding or
    /// removing one changes the rest of the melody for the same seed.
    /// </summary>
    private static void RenderTune(MusicRecipe music, int beat, float[] left, float[] right, ref Rng rng)
    {
        var pluck = music.Pluck;
        int eighth = beat / 2;
        int perBar = music.Beats * 2;
        int motifLength = perBar * 2;
        // A two-bar motif of rhythm and contour, varied as the chords change.
        var rhythm = new bool[motifLength];
        var steps = new int[motifLength];
        for (int i = 0; i < motifLength; i++)
        {
            // Every fourth slot is strong and likelier to sound: Density 0.5 gives thresholds of
            // 0.8 and 0.4.
            bool strong = i % 4 == 0;
            rhythm[i] = rng.Next() < (strong ? Math.Min(1, pluck.Density + 0.3) : pluck.Density * 0.8);
            steps[i] = rng.Below(5) - 2;
        }
        int length = Math.Min(left.Length, (int)(pluck.Decay * 7 * SoundFormat.SampleRate));
        var mono = new float[left.Length];
        int degree = 5;
        int slots = perBar * music.Bars;
        for (int s = 0; s < slots; s++)
        {
            int m = s % motifLength;
            int barIndex = s / perBar;
            // Only the last two of each four bars vary. A varied slot inverts the motif: its notes
            // fall silent, and its rests may sound.
            bool vary = (barIndex / 2) % 2 == 1 && rng.Next() < 0.35;
            bool play = vary ? !rhythm[m] && rng.Next() < pluck.Density : rhythm[m];
            if (!play)
                continue;
            int chord = music.Chords[barIndex % music.Chords.Count];
            // Steps add up from note to note, and rests leave the degree where it was. Strong
            // slots pull the line back to the chord.
            degree += steps[m] + (vary ? rng.Below(3) - 1 : 0);
            if (m % 4 == 0)
                degree = NearestChordTone(degree, chord, music.Scale.Count);
            // Clamping comes last, so a chord tone outside 2..11 moves to the edge of the range.
            degree = Math.Clamp(degree, 2, 11);
            double freq = Midi(music, degree, pluck.Octave);
            float velocity = (float)(pluck.Gain * (m % 4 == 0 ? 1.0 : 0.7 + 0.2 * rng.Next()));
            int start = s * eighth;
            Pluck.Render(mono, freq, pluck.Brightness, pluck.Decay, start, velocity, wrap: true, length);
        }
        // The tune sits slightly to one side, moving gently, so it stands apart from the chords.
        for (int i = 0; i < mono.Length; i++)
        {
            // The drift makes one full cycle per loop, so the position matches at the seam.
            float p = (float)(0.15 * Math.Sin(2 * Math.PI * i / mono.Length));
            left[i] += mono[i] * (0.7f - p);
            right[i] += mono[i] * (0.7f + p);
        }
    }

    /// <summary>
    /// Looks up to three degrees either way for the chord's tones at 0, 2 and 4; the double
    /// remainder keeps rel positive below the chord. A tie goes to the lower degree: in a five-note
    /// scale with chord 0, degree 6 becomes 5, not 7. With no match, the degree is returned
    /// unchanged.
    /// </summary>
    private static int NearestChordTone(int degree, int chord, int scaleSize)
    {
        int best = degree, distance = int.MaxValue;
        for (int d = degree - 3; d <= degree + 3; d++)
        {
            int rel = ((d - chord) % scaleSize + scaleSize) % scaleSize;
            if (rel is 0 or 2 or 4 && Math.Abs(d - degree) < distance)
            {
                best = d;
                distance = Math.Abs(d - degree);
            }
        }
        return best;
    }
}
