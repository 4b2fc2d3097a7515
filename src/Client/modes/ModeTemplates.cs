/*
 * Maps template paths to the methods that build their nodes, so a node can be made from its path
 * alone. The ladder widget is entered only by its star, since the profile block and the deck
 * choice call LadderInfoPanel.Template() directly.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes;

/// <summary>The templates of battle entry, matchmaking, the robots, the ladder widget and the season's end.</summary>
public static class ModeTemplates
{
    /// <summary>
    /// The values are method references, so nothing is built until an entry is invoked. Two equal
    /// paths would not throw here: the later entry would replace the earlier.
    /// </summary>
    public static readonly Dictionary<string, Func<Node>> All = new()
    {
        [PVPSelectCardGroupPanel.TemplatePath] = PVPSelectCardGroupPanel.Template,
        [PVPCardGroupItem.TemplatePath] = PVPCardGroupItem.Template,
        [MatchPlayerPanel.TemplatePath] = MatchPlayerPanel.Template,
        [SearchingPanel.TemplatePath] = SearchingPanel.Template,
        [RobotSelectPanel.TemplatePath] = RobotSelectPanel.Template,
        [RobotSelectPanel.ItemPath] = RobotSelectPanel.Item,
        [LadderInfoPanel.StarPath] = LadderInfoPanel.Star,
        [SeasonTemplates.Folder + LastSeasonEndPanel.TypeName] = SeasonTemplates.SeasonEnd,
        [SeasonTemplates.Folder + LastActivityEndPanel.TypeName] = SeasonTemplates.Activity,
        [SeasonTemplates.Folder + LastLadderLevelEndPanel.TypeName] = SeasonTemplates.LastLevel,
        [SeasonTemplates.Folder + CurrentLadderLevelShowPanel.TypeName] = SeasonTemplates.CurrentLevel,
    };
}
