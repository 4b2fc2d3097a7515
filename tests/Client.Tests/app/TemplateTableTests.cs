using ThreeTemples.Client.App;

namespace ThreeTemples.Client.Tests.App;

public sealed class TemplateTableTests
{
    /// <summary>Two areas naming one path would leave the one registered later in place of the other, unnoticed.</summary>
    [Fact]
    public void No_path_is_claimed_by_two_areas()
    {
        var shared = Templates.Areas.SelectMany(area => area.Keys).GroupBy(path => path, StringComparer.Ordinal)
            .Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(shared);
    }
}
