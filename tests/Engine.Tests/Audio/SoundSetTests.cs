/*
 * Inspects the sound set that SoundSetFixture has rendered and written, which xUnit builds once
 * and shares between these tests. They check peak and silence, the seam of the music loops, the
 * balance within and between families, and the header of each WAV file. The level tests collect
 * their faults in a list and assert at the end, so one run names every offending sound instead of
 * stopping at the first.
 */
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Audio.Synthesis;

namespace ThreeTemples.Engine.Tests.Audio;

public sealed class SoundSetTests(SoundSetFixture set) : IClassFixture<SoundSetFixture>
{
    /// <summary>
    /// A difference of 6 dB is about a factor of two in amplitude; the same limit serves within a
    /// family and between families.
    /// </summary>
    private const double MaxSpreadDb = 6;

    [Fact]
    public void Every_item_is_audible_and_below_full_scale()
    {
        var faults = new List<string>();
        foreach (var item in set.Bank.Items)
        {
            var samples = item.Clip.Samples;
            float peak = Loudness.Peak(samples);
            if (peak >= 0.99f)
                faults.Add($"{item.Name} peaks at {peak:0.000}");
            // At -60 dB the level is a thousandth of the reference amplitude.
            if (Loudness.RmsDb(samples) < -60)
                faults.Add($"{item.Name} is silent");
            // Needs its own check, because comparing NaN with 0.99 is false and would let it pass
            // as a low peak.
            if (float.IsNaN(peak))
                faults.Add($"{item.Name} holds NaN");
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Music_loops_last_thirty_seconds_and_join_without_a_step()
    {
        var music = set.Bank.Items.Where(i => i.Category == SoundBank.MusicCategory).ToList();
        // Without this an empty selection would skip the loop and pass.
        Assert.NotEmpty(music);
        foreach (var item in music)
        {
            var clip = item.Clip;
            Assert.True(clip.Seconds >= 30, $"{item.Name} lasts {clip.Seconds:0.0} s");
            // Each stereo channel is judged against its own largest step, so a lively channel
            // can't excuse a click in the other.
            for (int c = 0; c < 2; c++)
            {
                var s = clip.Samples;
                int n = clip.Frames;
                // Samples are interleaved: frame 3 of the right channel is at index 3 * 2 + 1 = 7.
                float Sample(int f) => s[f * 2 + c];
                float maxStep = 0;
                for (int f = 1; f < n; f++)
                    maxStep = Math.Max(maxStep, Math.Abs(Sample(f) - Sample(f - 1)));
                // Across the seam the wave must move like anywhere inside the loop: no step, no kink.
                float seamStep = Math.Abs(Sample(0) - Sample(n - 1));
                // In a loop the last frame is followed by frame 0. Slopes of 0.02 before and -0.01
                // after the seam differ by 0.03, which passes only if some inner step is at least
                // that large.
                float slopeBefore = Sample(n - 1) - Sample(n - 2), slopeAfter = Sample(1) - Sample(0);
                Assert.True(seamStep <= maxStep, $"{item.Name} jumps {seamStep:0.0000} at the seam (largest inner step {maxStep:0.0000})");
                Assert.True(Math.Abs(slopeAfter - slopeBefore) <= maxStep, $"{item.Name} bends at the seam");
            }
        }
    }

    [Fact]
    public void Sounds_of_a_family_are_within_a_few_dB_of_each_other()
    {
        var faults = new List<string>();
        var effectFamilies = new List<(string Family, double Db)>();
        foreach (var family in set.Bank.Items.GroupBy(i => set.Bank.FamilyOf(i.Name)))
        {
            // Music is measured by its RMS over the whole clip, effects by their short-term level,
            // so the two kinds of figure must not be compared with each other.
            var levels = family.Select(i => (i.Name, Db: i.Category == SoundBank.MusicCategory
                ? Loudness.RmsDb(i.Clip.Samples) : Loudness.ShortTermDb(i.Clip.Samples))).ToList();
            var (loudest, quietest) = (levels.MaxBy(l => l.Db), levels.MinBy(l => l.Db));
            if (loudest.Db - quietest.Db > MaxSpreadDb)
                faults.Add($"{family.Key}: {loudest.Name} {loudest.Db:0.0} dB against {quietest.Name} {quietest.Db:0.0} dB");
            // The first item decides whether the family counts as music. An effect family is
            // represented by its median: of 5 sorted levels the one at index 2, of 4 the upper of
            // the middle two.
            if (family.First().Category != SoundBank.MusicCategory)
                effectFamilies.Add((family.Key, levels.Select(l => l.Db).Order().ElementAt(levels.Count / 2)));
        }
        // Effects of different families follow one another in play, so their typical levels must match too.
        var (top, bottom) = (effectFamilies.MaxBy(f => f.Db), effectFamilies.MinBy(f => f.Db));
        // MaxBy and MinBy throw on an empty list of tuples, so the set needs at least one effect
        // family to get here.
        if (top.Db - bottom.Db > MaxSpreadDb)
            faults.Add($"{top.Family} is {top.Db - bottom.Db:0.0} dB louder than {bottom.Family}");
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_item_was_written_as_sixteen_bit_pcm()
    {
        foreach (var item in set.Bank.Items)
        {
            var path = Path.Combine(set.Root, "artifacts", "sound", item.Name + ".wav");
            // In the plain 44-byte WAV header the format code is at byte 20, where 1 means PCM,
            // the bits per sample at 34 and the data size at 40. A shorter file makes AsSpan
            // throw.
            var header = File.ReadAllBytes(path).AsSpan(0, 44);
            Assert.Equal("RIFF"u8.ToArray(), header[..4].ToArray());
            Assert.Equal(1, BitConverter.ToInt16(header[20..]));
            Assert.Equal(16, BitConverter.ToInt16(header[34..]));
            // Samples counts both channels, and each sample takes two bytes.
            Assert.Equal(item.Clip.Samples.Length * 2, BitConverter.ToInt32(header[40..]));
        }
    }
}
