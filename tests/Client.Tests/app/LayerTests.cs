using System.Text.RegularExpressions;
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using ThreeTemples.Client.App;
using static ArchUnitNET.Fluent.ArchRuleDefinition;
using static ArchUnitNET.Fluent.Slices.SliceRuleDefinition;

namespace ThreeTemples.Client.Tests.App;

/// <summary>The client's folders in layer order: each may use only the folders before it.</summary>
public sealed class LayerTests
{
    private const string Root = "ThreeTemples.Client";

    // Bottom first; ARCHITECTURE.md draws the same list.
    private static readonly string[] Layers =
        ["Look", "Data", "Net", "Framework", "Cards", "Tutorial", "Account", "Collection", "Progression", "Modes", "Battle", "Social", "App"];

    private static readonly Architecture Client = new ArchLoader().LoadAssemblies(typeof(ClientStart).Assembly).Build();

    private static string Folders(IEnumerable<string> layers) => $@"^ThreeTemples\.Client\.({string.Join('|', layers)})(\..*)?$";

    public static TheoryData<string> LayerNames => new(Layers);

    [Theory]
    [MemberData(nameof(LayerNames))]
    public void A_folder_uses_no_folder_above_it(string layer)
    {
        var above = Layers.SkipWhile(l => l != layer).Skip(1).ToArray();
        if (above.Length == 0) return;
        var higher = Types().That().ResideInNamespaceMatching(Folders(above));
        Types().That().ResideInNamespaceMatching(Folders([layer]))
            .Should().NotDependOnAny(higher)
            .WithoutRequiringPositiveResults()
            .Check(Client);
    }

    // The order above already keeps the top folders apart; inside framework/ no two folders may loop.
    // battle/ is one layer: its root, its board, its scene objects and its panels all reach one another
    // through the battle root that every one of them is reached by.
    [Theory]
    [InlineData("ThreeTemples.Client.Framework.(**)")]
    public void No_two_folders_use_each_other(string folders) =>
        Slices().Matching(folders).Should().BeFreeOfCycles().Check(Client);

    /// <summary>
    /// Constants are copied into their users when built, so the compiled types cannot show every use: the source's
    /// own imports are read against the order too.
    /// </summary>
    [Fact]
    public void No_source_file_imports_a_folder_above_its_own()
    {
        var source = System.IO.Path.Combine(Cards.RepositoryRoot.Path, "src", "Client");
        var upward = Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => UpwardImports(File.ReadAllText(file)).Select(import => $"{System.IO.Path.GetRelativePath(source, file)}: {import}"))
            .ToArray();
        Assert.Empty(upward);
    }

    [Theory]
    [InlineData("namespace ThreeTemples.Client.Cards;", "")]
    [InlineData("using ThreeTemples.Client.Data;\nnamespace ThreeTemples.Client.Cards;", "")]
    [InlineData("using ThreeTemples.Client.Battle.Flow;\nnamespace ThreeTemples.Client.Cards;", "ThreeTemples.Client.Battle.Flow")]
    [InlineData("using static ThreeTemples.Client.Modes.X;\nnamespace ThreeTemples.Client.Framework.Audio;", "ThreeTemples.Client.Modes.X")]
    [InlineData("using T = ThreeTemples.Client.Social.Y;\nnamespace ThreeTemples.Client.Battle.Scene;", "ThreeTemples.Client.Social.Y")]
    [InlineData("using ThreeTemples.Client.Battle.Flow;\nnamespace ThreeTemples.Client.App;", "")]
    public void An_import_is_upward_when_its_folder_stands_above_the_files_own(string file, string upward) =>
        Assert.Equal(upward.Length == 0 ? [] : [upward], UpwardImports(file));

    /// <summary>The imports of one source file that name a client folder above the file's own.</summary>
    private static IEnumerable<string> UpwardImports(string text)
    {
        var own = Regex.Match(text, @"^namespace ThreeTemples\.Client\.(\w+)", RegexOptions.Multiline);
        if (!own.Success) return [];
        var level = Array.IndexOf(Layers, own.Groups[1].Value);
        return Regex.Matches(text, @"^using (?:static )?(?:\w+ = )?(ThreeTemples\.Client\.(\w+)[\w.]*);", RegexOptions.Multiline)
            .Where(m => Array.IndexOf(Layers, m.Groups[2].Value) > level)
            .Select(m => m.Groups[1].Value);
    }

    [Fact]
    public void Every_folder_has_a_place_in_the_order()
    {
        var unplaced = Client.Types.Select(t => t.Namespace.FullName)
            .Where(n => n.StartsWith(Root + ".", StringComparison.Ordinal))
            .Select(n => n[(Root.Length + 1)..].Split('.')[0])
            .Distinct().Where(f => !Layers.Contains(f)).ToArray();
        Assert.Empty(unplaced);
    }
}
