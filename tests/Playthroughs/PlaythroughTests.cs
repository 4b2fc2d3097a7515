using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs;

public sealed class PlaythroughTests
{
    public static TheoryData<string, string> Walks()
    {
        var data = new TheoryData<string, string>();
        foreach (var name in Catalogue.All.Keys)
            foreach (var language in new[] { "en", "zh" })
                data.Add(name, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void PlaysThroughWithoutFaults(string name, string language)
    {
        var (exit, output) = PlaythroughProcess.Run(name, language, TimeSpan.FromMinutes(3));
        Assert.True(exit == 0, $"exit {exit}{Environment.NewLine}{output}");
    }
}
