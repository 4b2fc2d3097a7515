/*
 * Ties the template paths of the progression screens, boxes and rows to the functions that build
 * them. The values are method references, so filling the table builds nothing; a node tree comes
 * into being when a caller looks up a path and invokes its function.
 */
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression;

/// <summary>The templates of the tasks, the sign-in, the shop and the packs.</summary>
public static class ProgressionTemplates
{
    /// <summary>
    /// The indexer form assigns instead of adding, so a path listed twice would silently keep the
    /// later function. Two paths may share one function, as TaskItem and the row of ChangeTaskPanel
    /// do.
    /// </summary>
    public static readonly Dictionary<string, Func<Node>> All = new()
    {
        [TaskPanel.TemplatePath] = TaskPanel.Template,
        [TaskItem.TemplatePath] = TaskItem.Template,
        [SignInTaskPanel.TemplatePath] = SignInTaskPanel.Template,
        [SignInFinishPanel.TemplatePath] = SignInFinishPanel.Template,
        [CardPackagePanel.TemplatePath] = CardPackagePanel.Template,
        [CardPackagePanel.ItemPath] = CardPackagePanel.Item,
        [OpenPackagePanel.TemplatePath] = OpenPackagePanel.Template,
        [OpenCard.TemplatePath] = OpenCard.Template,
        [CloudPanel.TemplatePath] = CloudPanel.Template,
        [RealCardPack.TemplatePath] = RealCardPack.Template,
        [ShopPanel.TemplatePath] = ShopPanel.Template,
        [ShopPanel.CardPackItemPath] = ShopPanel.CardPackTemplate,
        [BuyPanel.TemplatePath] = BuyPanel.Template,
        [BuyActivityLevelPanel.TemplatePath] = BuyActivityLevelPanel.Template,
        [ActivityGrowthPanel.TemplatePath] = ActivityGrowthPanel.Template,
        [ChangeTaskPanel.TemplatePath] = ChangeTaskPanel.Template,
        [ChangeTaskPanel.RowPath] = TaskItem.Template,
        [TaskAwardPanel.TemplatePath] = TaskAwardPanel.Template,
        [TaskAwardPanel.RowPath] = TaskAwardPanel.Row,
        [BuyActivityLevelPanel.ItemPath] = BuyActivityLevelPanel.Item,
    };
}
