using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs;

/// <summary>
/// Every walk of the catalogue in one language. The two languages are two classes, so that their walks run side by
/// side: each walk has a stand-in, a persistent-data folder and a folder of pictures of its own.
/// </summary>
public abstract class PlaythroughTests(string language)
{
    public static TheoryData<string> Walks() => [.. Catalogue.All.Keys];

    [Theory]
    [MemberData(nameof(Walks))]
    public void PlaysThroughWithoutFaults(string name)
    {
        var (exit, output) = PlaythroughProcess.Run(name, language, TimeSpan.FromMinutes(3));
        Assert.True(exit == 0, $"exit {exit}{Environment.NewLine}{output}");
    }
}

public sealed class EnglishPlaythroughTests() : PlaythroughTests("en");

public sealed class ChinesePlaythroughTests() : PlaythroughTests("zh");
