using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Modes;

/// <summary>Static-text keys of battle entry, matchmaking, the robots, the ladder and the season's end.</summary>
public static class ModeTexts
{
    public const string ChooseDeck = "30071";
    public const string ChooseDeckFriendly = "30176";
    public const string DeckUnusable = "30099";
    public const string BattlePassRewards = "30208";
    public const string SeasonRewards = "30211";
    public const string DeckNameFormat = "MainElement{0}";

    public const string AgainstPlayers = "82001";
    public const string AgainstRobot = "82002";
    public const string Lessons = "82003";
    public const string MyCollection = "82004";
    public const string Relaxed = "82005";
    public const string Ladder = "82006";
    public const string FindMatch = "82007";
    public const string Searching = "82008";
    public const string Cancel = "82009";
    public const string ChooseRobot = "82010";
    public const string Fight = "82011";
    public const string SeasonEnded = "82012";
    public const string LastActivity = "82013";
    public const string LastHighest = "82014";
    public const string NewSeasonStart = "82015";
    public const string Unranked = "82016";
    public const string Continue = "82017";
    public const string FriendlyMatch = "82018";
    public const string NoDecks = "82019";
    public const string LessonsHint = "82020";
    public const string Back = "82021";
    public const string NoRobots = "82022";
    public const string SeasonEndedHint = "82023";
    public const string ActivityPoints = "82025";

    /// <summary>The text of a key in the loaded language, or "" before the tables load.</summary>
    public static string Get(string key) =>
        ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";

    /// <summary>The fallback name of a deck without one: "MainElement{0}" filled with its first element.</summary>
    public static string DeckName(int element) => Get(string.Format(CultureInfo.InvariantCulture, DeckNameFormat, element));
}
