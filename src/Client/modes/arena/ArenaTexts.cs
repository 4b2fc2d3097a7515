/*
 * Gives names to the static-text keys of the arena and resolves them through ConfigData. Get gives
 * an empty string while the text table is missing or when a key has no text, so callers need no
 * null check; Format leaves such cases to ConfigData.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>Static-text keys of the arena's screens.</summary>
public static class ArenaTexts
{
    /// <summary>
    /// NoOpponent and RunOver are resolved with Get at the moment a message box opens.
    /// </summary>
    public const string NoOpponent = "30096";
    public const string RunOver = "30171";
    public const string BuyEntry = "30136";
    public const string GiveUp = "30137";
    public const string NotEnoughGold = "30003";
    public const string RunRewards = "30212";

    /// <summary>
    /// Captions such as Enter and Wins are not resolved while a view is built; the view queues the
    /// key beside its label.
    /// </summary>
    public const string Title = "87010";
    public const string Enter = "87011";
    public const string Tickets = "87012";
    public const string BuyWithGold = "87013";
    public const string BuyWithDiamonds = "87014";
    public const string EntryHint = "87015";
    public const string DraftHint = "87016";
    public const string TakeBack = "87017";
    public const string Deck = "87018";
    public const string BeginFight = "87019";
    public const string Wins = "87020";
    public const string Losses = "87021";
    public const string DeckName = "87022";
    public const string GiveUpButton = "87023";
    public const string TaskAward = "87024";
    public const string RecordHint = "87025";
    public const string Close = "87026";

    /// <summary>The text of a key in the loaded language, or "" before the tables load.</summary>
    public static string Get(string key) =>
        ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";

    public static string Format(string key, params object[] args) => ConfigData.FormatStaticText(key, args);
}
