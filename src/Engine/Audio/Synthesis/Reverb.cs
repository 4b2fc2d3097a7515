namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>A small stereo room: four damped combs and two all-passes a channel, the combs shared, run one delay line at a time over the whole sound.</summary>
internal static class Reverb
{
    private static readonly int[] CombLengths = [1557, 1617, 1491, 1422];
    private static readonly int[] AllPassLengths = [556, 441];
    private const int StereoSpread = 23;
    private const float Feedback = 0.8f;
    private const float Damp = 0.3f;
    private const int PrimeFrames = SoundFormat.SampleRate * 4; // the room's tail is far below hearing after this

    /// <summary>Mixes the room into the interleaved buffer; with <paramref name="circular"/> the room's tail wraps to the start, for loops.</summary>
    public static void Apply(float[] samples, double mix, bool circular)
    {
        if (mix <= 0)
            return;
        int frames = samples.Length / 2;
        // For a loop the room first hears the loop's last seconds, so that its state at the start is the one the end leaves.
        int prime = circular ? Math.Min(frames, PrimeFrames) : 0;
        var input = new float[prime + frames];
        for (int f = 0; f < frames; f++)
            input[prime + f] = (samples[f * 2] + samples[f * 2 + 1]) * 0.125f;
        for (int f = 0; f < prime; f++)
            input[f] = input[frames + f];
        float dry = (float)(1 - mix * 0.5), wet = (float)mix;
        // The combs are shared by both channels; the all-passes, a little longer on the right, spread the room.
        var combs = new float[input.Length];
        foreach (var length in CombLengths)
            Comb(input, combs, length);
        for (int c = 0; c < 2; c++)
        {
            var room = c == 0 ? combs : (float[])combs.Clone();
            foreach (var length in AllPassLengths)
                AllPass(room, length + c * StereoSpread);
            for (int f = 0; f < frames; f++)
                samples[f * 2 + c] = samples[f * 2 + c] * dry + room[prime + f] * wet;
        }
    }

    private static void Comb(float[] input, float[] output, int length)
    {
        var line = new float[length];
        float store = 0;
        int index = 0;
        for (int i = 0; i < input.Length; i++)
        {
            float delayed = line[index];
            store = delayed * (1 - Damp) + store * Damp;
            line[index] = input[i] + store * Feedback;
            if (++index == length)
                index = 0;
            output[i] += delayed;
        }
    }

    private static void AllPass(float[] signal, int length)
    {
        var line = new float[length];
        int index = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            float buffered = line[index];
            float x = signal[i];
            line[index] = x + buffered * 0.5f;
            if (++index == length)
                index = 0;
            signal[i] = buffered - x;
        }
    }
}
