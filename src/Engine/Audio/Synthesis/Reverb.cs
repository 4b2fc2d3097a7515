namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>A small stereo room: four damped combs and two all-passes a channel.</summary>
internal sealed class Reverb
{
    private static readonly int[] CombLengths = [1557, 1617, 1491, 1422];
    private static readonly int[] AllPassLengths = [556, 441];
    private const int StereoSpread = 23;
    private const float Feedback = 0.8f;
    private const float Damp = 0.3f;

    private readonly float[][] _combs = new float[8][];
    private readonly int[] _combIndex = new int[8];
    private readonly float[] _combStore = new float[8];
    private readonly float[][] _allPasses = new float[4][];
    private readonly int[] _allPassIndex = new int[4];

    public Reverb()
    {
        for (int c = 0; c < 2; c++)
        {
            for (int i = 0; i < 4; i++)
                _combs[c * 4 + i] = new float[CombLengths[i] + c * StereoSpread];
            for (int i = 0; i < 2; i++)
                _allPasses[c * 2 + i] = new float[AllPassLengths[i] + c * StereoSpread];
        }
    }

    /// <summary>Mixes the room into the interleaved buffer; with <paramref name="circular"/> the room's tail wraps to the start, for loops.</summary>
    public void Apply(float[] samples, double mix, bool circular)
    {
        if (mix <= 0)
            return;
        int frames = samples.Length / 2;
        var wet = new float[samples.Length];
        int passes = circular ? 2 : 1;
        for (int pass = 0; pass < passes; pass++)
        {
            for (int f = 0; f < frames; f++)
            {
                float input = (samples[f * 2] + samples[f * 2 + 1]) * 0.5f * 0.25f;
                wet[f * 2] = Channel(0, input);
                wet[f * 2 + 1] = Channel(1, input);
            }
        }
        float dry = (float)(1 - mix * 0.5), w = (float)mix;
        for (int i = 0; i < samples.Length; i++)
            samples[i] = samples[i] * dry + wet[i] * w;
    }

    private float Channel(int c, float input)
    {
        float sum = 0;
        for (int i = 0; i < 4; i++)
        {
            int k = c * 4 + i;
            var buf = _combs[k];
            int idx = _combIndex[k];
            float output = buf[idx];
            _combStore[k] = output * (1 - Damp) + _combStore[k] * Damp;
            buf[idx] = input + _combStore[k] * Feedback;
            _combIndex[k] = idx + 1 == buf.Length ? 0 : idx + 1;
            sum += output;
        }
        for (int i = 0; i < 2; i++)
        {
            int k = c * 2 + i;
            var buf = _allPasses[k];
            int idx = _allPassIndex[k];
            float buffered = buf[idx];
            float output = buffered - sum;
            buf[idx] = sum + buffered * 0.5f;
            _allPassIndex[k] = idx + 1 == buf.Length ? 0 : idx + 1;
            sum = output;
        }
        return sum;
    }
}
