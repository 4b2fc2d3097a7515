namespace ThreeTemples.Client.Tests.Tutorial;

public sealed class FirstGuideBattleTests
{
    /// <summary>
    /// The first guide battle starts with the enemy hero's portrait hidden: a step must bring it back before any step
    /// aims at that hero, or the player strikes at a name plate over empty sky.
    /// </summary>
    [Fact]
    public void TheEnemyHeroReturnsBeforeTheFirstStepThatAimsAtIt()
    {
        var lines = File.ReadAllLines(Path.Combine(Cards.RepositoryRoot.Content, "tables", "Guide_Common.tsv"));
        var header = lines[0].Split('\t');
        int Col(string name) => Array.IndexOf(header, name);
        var rows = lines.Skip(1).Select(l => l.Split('\t')).Where(f => f[0].Length > 0).ToDictionary(f => f[0]);
        var step = "1001";
        var restored = false;
        for (var guard = 0; guard < 100 && rows.TryGetValue(step, out var row); guard++)
        {
            if (row[Col("GuideType")] == "13" && row[Col("HeroIconType")] == "1" && row[Col("HeroIconSide")] == "1")
                restored = true;
            if (row[Col("Condition2")] == "hero")
            {
                Assert.True(restored, $"step {step} aims at the enemy hero while its portrait is still hidden");
                return;
            }
            var next = row[Col("NextStep")];
            step = next.Length > 0 ? next : (int.Parse(step, System.Globalization.CultureInfo.InvariantCulture) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        Assert.Fail("the first guide battle never aims at the enemy hero");
    }
}
