/*
 * Maps a card type to the names of its data and text tables, and looks those tables up in the
 * loaded configuration. GetCardTypeWithCardId goes the other way, from id to type, and needs the
 * spell table to tell traps from spells: without that table or a matching row, an id starting with
 * 2 counts as a spell.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>Which tables hold a card's data and texts, and a card's type from its id.</summary>
public static class BattleUtil
{
    public const string TroopTable = "TroopCard_Common";
    public const string SpellTable = "SpellCard_Common";
    public const string ArtifactTable = "ArtifactCard_Common";
    public const string TroopLanTable = "Lan_TroopCard_Client";
    public const string SpellLanTable = "Lan_SpellCard_Client";
    public const string ArtifactLanTable = "Lan_ArtifactCard_Client";

    /// <summary>
    /// Traps share the spell table. The default arm also takes None, so an unknown type yields the
    /// troop table and not an error.
    /// </summary>
    public static string GetCardConfigName(BattleEnum.CardType type) => type switch
    {
        BattleEnum.CardType.Spell or BattleEnum.CardType.Trap => SpellTable,
        BattleEnum.CardType.Artifact => ArtifactTable,
        _ => TroopTable,
    };

    public static string GetCardConfigLanName(BattleEnum.CardType type) => type switch
    {
        BattleEnum.CardType.Spell or BattleEnum.CardType.Trap => SpellLanTable,
        BattleEnum.CardType.Artifact => ArtifactLanTable,
        _ => TroopLanTable,
    };

    /// <summary>
    /// Null when no table is loaded under that name, so callers have to handle a missing table.
    /// </summary>
    public static ConfigTable? GetCardConfig(BattleEnum.CardType type) => ConfigData.m_ConfigData.GetValueOrDefault(GetCardConfigName(type));

    public static ConfigTable? GetCardConfigLan(BattleEnum.CardType type) => ConfigData.m_ConfigData.GetValueOrDefault(GetCardConfigLanName(type));

    /// <summary>By the id's first character: 1 troop, 3 artifact, 2 a trap when its spell row says so, else a spell.</summary>
    public static BattleEnum.CardType GetCardTypeWithCardId(string cardId) => cardId.Length == 0 ? BattleEnum.CardType.None : cardId[0] switch
    {
        '1' => BattleEnum.CardType.Troop,
        '3' => BattleEnum.CardType.Artifact,
        '2' => GetCardConfig(BattleEnum.CardType.Spell)?.GetValue(cardId, "Subtype") == "Trap" ? BattleEnum.CardType.Trap : BattleEnum.CardType.Spell,
        _ => BattleEnum.CardType.None,
    };
}
