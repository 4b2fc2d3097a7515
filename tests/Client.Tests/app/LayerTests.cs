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

    // The card model and the battle share the battle's enumerations, which therefore sit below the cards.
    private const string SharedBattleEnums = @"^ThreeTemples\.Client\.Battle\.Flow\.BattleEnum(\+.*)?$";

    private static readonly Architecture Client = new ArchLoader().LoadAssemblies(typeof(ClientStart).Assembly).Build();

    private static string Folders(IEnumerable<string> layers) => $@"^ThreeTemples\.Client\.({string.Join('|', layers)})(\..*)?$";

    public static TheoryData<string> LayerNames => new(Layers);

    [Theory]
    [MemberData(nameof(LayerNames))]
    public void A_folder_uses_no_folder_above_it(string layer)
    {
        var above = Layers.SkipWhile(l => l != layer).Skip(1).ToArray();
        if (above.Length == 0) return;
        var higher = Types().That().ResideInNamespaceMatching(Folders(above)).And().DoNotHaveFullNameMatching(SharedBattleEnums);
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
