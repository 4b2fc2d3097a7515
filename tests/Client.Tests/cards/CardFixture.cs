/*
 * Supplies small card, language and setting tables as TSV text, so tests can assert exact costs,
 * runes and names without relying on shipped data. Tables pairs each table name with text built by
 * Rows, and CardTables.Load splits that text on line feeds and tabs. Rule rows and language rows
 * share card ids, so a new card needs a row in both. Tests hard-code ids and sort orders taken
 * from these rows, so a changed number here can break them.
 */
namespace ThreeTemples.Client.Tests.Cards;

/// <summary>A small card set whose numbers the tests can rely on, apart from the shipped content.</summary>
internal static class CardFixture
{
    /// <summary>
    /// Troop rows must keep twelve cells in this order, with empty ones left as bare tabs; dropping
    /// a tab would shift later values under the wrong heading.
    /// </summary>
    private const string RuleHeader = "ID\tIsShow\tCost\tAttack\tHp\tQuality\tRune\tSubtype\tKeywords\tDeriveID\tLimit\tBase";
    private const string LanHeader = "ID\tDisplayName\tDescription\tChangeValue\tDescriptionFontSize\tWordWrap";

    /// <summary>
    /// deckSize fills the CARDGROUP_EQUIPCARDCOUNT row, which lets a deck-code test ask for two
    /// cards instead of three. The cards cover distinct cases: 10003 has rune 0, 10007 repeats one
    /// rune, 30001 needs four, and 10005 has IsShow 0.
    /// </summary>
    public static (string, string)[] Tables(string deckSize = "3") => new[]
    {
        ("TroopCard_Common", Rows(RuleHeader,
            "10001\t1\t2\t15\t5\t1\t1\tFirepact\tSPEED\t\t2\t1",
            "10002\t1\t2\t3\t3\t2\t1\tBeast\t\t\t1\t0",
            "10003\t1\t1\t1\t1\t1\t0\tHuman\t\t\t2\t1",
            "10004\t1\t7\t7\t7\t4\t1,2\tEarthpact\t\t\t2\t0",
            "10005\t0\t9\t9\t9\t5\t2,2,2\tEarthpact\t\t\t1\t0",
            "10006\t1\t3\t2\t4\t3\t3,1\tWaterpact\t\t\t2\t0",
            "10007\t\t2\t1\t2\t1\t1,1\t\t\t\t2\t0")),
        ("SpellCard_Common", Rows("ID\tIsShow\tCost\tQuality\tRune\tSubtype\tKeywords\tDeriveID\tLimit\tBase",
            "20001\t1\t3\t3\t4\t\t\t\t2\t0",
            "20002\t1\t2\t2\t2\tTrap\t\t\t2\t0")),
        ("ArtifactCard_Common", Rows("ID\tIsShow\tCost\tQuality\tRune\tSubtype\tKeywords\tDeriveID\tLimit\tBase",
            "30001\t1\t1\t3\t1,2,3,4\t\t\t\t2\t0")),
        ("Lan_TroopCard_Client", Rows(LanHeader,
            "10001\tFire Imp\t[[\"SPEED\",\". \"],[\"WARCRY\",\": Deal %0 damage.\"]]\t5+Firepact\t\t",
            "10002\tAsh Hound\t[[\"\",\"Gains %1, loses %0.\"]]\t2|3\t90\t0",
            "10003\tSky Porter\t\t\t0\t1",
            "10004\tStone Giant\t[[\"EARTH TEMPLE\",[\"TAUNT\",\".\"]]]\t\t\t",
            "10005\tOld Root\t[[\"CHAIN\",[\"\",\" +1/+1\"]]]\t\t\t",
            "10006\tTide Caller\t[[\"\",\"Heal %0.\"]]\t4\t\t",
            "10007\tTwin Flame\t[[\"\",\"Burn\"]]\t\t\t")),
        ("Lan_SpellCard_Client", Rows(LanHeader,
            "20001\tGust\t[[\"\",\"Return a troop.\"]]\t\t\t",
            "20002\tPitfall\t[[\"\",\"Deal 5 damage.\"]]\t\t\t")),
        ("Lan_ArtifactCard_Client", Rows(LanHeader,
            "30001\tPrism\t[[\"\",\"Shines.\"]]\t\t\t")),
        ("Lan_CardKeywords_Client", Rows("ID\tName\tDescription",
            "SPEED\tSwift\tCan attack at once.",
            "WARCRY\tWarcry\tWhen played.",
            "TAUNT\tTaunt\tAttack this first.",
            "EARTH TEMPLE\tEarth Temple\tIn an Earth temple.",
            "CHAIN\tChain\tAfter another card.",
            "ENCHANT\tEnchant\tWith an artifact.",
            "SHIELD\tShield\tStops one blow.",
            "FIRE TEMPLE\tFire Temple\tIn a Fire temple.",
            "PATHFINDER\tPathfinder\tIn the marked area.",
            "SPELLBLOCK\tSpellward\tNo enemy spells.")),
        ("Lan_CardSubtype_Client", Rows("ID\tDescription",
            "Firepact\tFire Pact", "Beast\tBeast", "Human\tHuman", "Earthpact\tEarth Pact", "Trap\tTrap")),
        ("InitValues_Common", Rows("Key\tValue", "CARDGROUP_EQUIPCARDCOUNT\t" + deckSize)),
        ("Lan_StaticText_Client", Rows("ID\tText", "MainElement0\tMixed Deck", "MainElement3\tWater Deck")),
        ("Lan_SensitiveWord_Client", Rows("ID\tWord", "1\tbadword")),
    };

    /// <summary>
    /// The closing line feed ends the last row; CardTables.Load trims it, so it adds no empty row.
    /// </summary>
    private static string Rows(string header, params string[] rows) => header + "\n" + string.Join("\n", rows) + "\n";
}
