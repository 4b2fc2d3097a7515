/*
 * Holds lookup keys, not display text: BuyTicketBox resolves its keys through TaskTexts.Get, and
 * the level dialog's template binds its title through ProgressionLook.Texts. Numeric keys are
 * strings too and must match the text table exactly.
 */
namespace ThreeTemples.Client.Progression.Pass;

/// <summary>Static-text keys of the battle-pass screens.</summary>
public static class PassTexts
{
    public const string SeasonTitle = "30164", WeekTitle = "30165", NotEnoughDiamonds = "30219", UnlockFor = "30247";
    public const string NormalBadge = "BadgeName1", AdvancedBadge = "BadgeName2", WeekPrefix = "BattlePassWeek";
    public const string RuleRow = "1";
    public const string TicketTitle = "85050", TicketBody = "85051", WeekTab = "85052", SeasonTab = "85053", Level = "85054",
        UnlockTicket = "85055", BuyLevels = "85056", Rules = "85057", TasksChanged = "85058", TasksDone = "85059", PlusLevels = "85060";
    public const string Cancel = "85036";
}
