/*
 * Answers which asset name, animation clip or delay belongs to a card, by reading one named column
 * of the card's row in the effect table. All lookups go through Cell, which turns every kind of
 * absence into empty text; Seconds and Named then put a number or a default by card type in its
 * place. The Has methods test the same cells for content, so a caller can skip an effect before
 * asking for its timing. Nothing is cached here, so answers follow the table as loaded.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// Which effect, clip and timing a card uses when it is played, born, summoned, charges, fires,
/// hits or covers the field: one cell of SkillEffect_Common each, with a default for an empty cell.
/// </summary>
public static partial class SkillEffectMgr
{
    public const string TableName = "SkillEffect_Common";
    private const string ReleasePrefix = "Effect/Release/";

    /// <summary>
    /// The card's cell, or the empty text for an empty cell or a card with no row (which takes every default); a
    /// missing table is recorded as missing.
    /// </summary>
    public static string Cell(string cardId, string column)
    {
        // Only an absent table is reported; an absent row or value passes quietly, because that is
        // the normal way for a card to take the defaults.
        if (ConfigData.m_ConfigData.TryGetValue(TableName, out var table))
        {
            return table.FindRow(cardId)?.GetValue(column) ?? "";
        }

        Engine.Game.Resources.ReportMissing($"table:{TableName}");
        return "";
    }

    /// <summary>A cell of seconds; a cell that is not a number is a fault of the table, logged and read as 0.</summary>
    public static float Seconds(string cardId, string column, float fallback = 0)
    {
        // The fallback stands in for an empty cell only. With a fallback of 0.1, an empty cell
        // gives 0.1, "0" gives 0, and "abc" gives 0 with a warning.
        var cell = Cell(cardId, column);
        if (cell.Length == 0)
        {
            return fallback;
        }

        // The invariant culture makes "0.5" read as one half on systems whose decimal sign is a
        // comma as well.
        if (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warning($"battle: {TableName} {cardId} {column} '{cell}' is not a number");
        return 0;
    }

    /// <summary>
    /// The cell wins whatever the card type; the defaults apply to troops and artifacts only, and
    /// other types get empty text.
    /// </summary>
    private static string Named(string cardId, string column, BattleEnum.CardType type, string troop, string artifact = "")
    {
        var cell = Cell(cardId, column);
        return cell.Length > 0 ? cell : type switch
        {
            BattleEnum.CardType.Troop => troop,
            BattleEnum.CardType.Artifact => artifact,
            _ => "",
        };
    }

    public static string GetReleaseEffect(string cardId, BattleEnum.CardType cardType)
    {
        var cell = Cell(cardId, "ReleaseEffect");
        // The prefix is added in every case, so a spell with an empty cell yields the bare folder
        // path and not empty text; testing the result for emptiness tells nothing.
        return ReleasePrefix + (cell.Length > 0 ? cell : cardType switch
        {
            BattleEnum.CardType.Troop => "EftHCardToSCardPutBoom",
            BattleEnum.CardType.Artifact => "EftArtifactCreateMagicCard",
            BattleEnum.CardType.Trap => "EftTrapCreateMagicCard",
            _ => "",
        });
    }

    /// <summary>
    /// The switch is only the fallback, so a time in the table overrides it, even a time of 0.
    /// </summary>
    public static float GetReleaseTime(string cardId, BattleEnum.CardType cardType) => Seconds(cardId, "ReleaseTime", cardType switch
    {
        BattleEnum.CardType.Troop => 0.1f,
        BattleEnum.CardType.Artifact => 0.6f,
        BattleEnum.CardType.Trap => 0.5f,
        _ => 0,
    });

    public static string GetBornAni(string cardId, BattleEnum.CardType cardType) => Named(cardId, "BornAni", cardType, "TroopBornCommon", "AtfBornCommon");

    public static string GetBornEffect(string cardId, BattleEnum.CardType cardType) => Named(cardId, "BornEffect", cardType, "EftCardDown", "EftArtifactCreateMagicArtifact");

    /// <summary>
    /// No artifact default is passed here or in GetSummonEffect, so an artifact with an empty cell
    /// gets empty text.
    /// </summary>
    public static string GetSummonAni(string cardId, BattleEnum.CardType cardType) => Named(cardId, "SummonAni", cardType, "SummonCommon");

    public static string GetSummonEffect(string cardId, BattleEnum.CardType cardType) => Named(cardId, "SummonEffect", cardType, "EftSummonCommon");

    /// <summary>
    /// This and the timings below pass no fallback, so an empty cell means 0 seconds: no wait.
    /// </summary>
    public static float GetSpellChargeTime(string cardId) => Seconds(cardId, "SpellTime");

    public static float GetSingleBullectDelay(string cardId) => Seconds(cardId, "SingleBulletDelay");

    public static float GetSingleBullectTime(string cardId) => Seconds(cardId, "SingleBulletTime");

    public static float GetSingleBullectStay(string cardId) => Seconds(cardId, "SingleBulletStay");

    public static float GetSingleBoomDelay(string cardId) => Seconds(cardId, "SingleBoomDelay");

    public static float GetFieldEffectDelay(string cardId) => Seconds(cardId, "FieldEffectDelay");

    public static float GetFieldEffectTime(string cardId) => Seconds(cardId, "FieldEffectTime");

    public static float GetHalfFieldEffectDelay(string cardId) => Seconds(cardId, "HalfFieldEffectDelay");

    public static float GetDeckEffectDelay(string cardId) => Seconds(cardId, "DeckEffectDelay");

    /// <summary>
    /// These checks read the same column as the method that creates the effect, so false here means
    /// that method would return null.
    /// </summary>
    public static bool HasSingleBullet(string cardId) => Cell(cardId, "SingleBullet").Length > 0;

    public static bool HasFieldEffect(string cardId) => Cell(cardId, "FieldEffect").Length > 0;

    public static bool HasHalfFieldEffect(string cardId) => Cell(cardId, "HalfFieldEffect").Length > 0;

    public static bool HasDeckEffect(string cardId) => Cell(cardId, "DeckEffect").Length > 0;

    /// <summary>
    /// Compared as text, not as a number: empty and "0" mean a straight path, and any other
    /// content, such as "1", means an arc.
    /// </summary>
    public static bool SingleBullectIsArc(string cardId) => Cell(cardId, "SingleBulletIsArc") is { Length: > 0 } cell && cell != "0";
}
