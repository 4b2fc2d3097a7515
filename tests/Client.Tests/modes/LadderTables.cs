using ThreeTemples.Client.Tests.Cards;

namespace ThreeTemples.Client.Tests.Modes;

/// <summary>A short ladder: levels 1 and 2 of three stars, level 3 without stars, no row for level 4, legend from level 5.</summary>
internal static class LadderTables
{
    public static CardTables Load() => new CardTables().Tables(
        ("InitValues_Common", "Key\tValue\nMAX_LADDERID\t5"),
        ("LadderUp_Common", "ID\tStarUp\tIcon\n1\t3\tladder_pilgrim\n2\t3\tladder_pilgrim\n3\t0\tladder_acolyte\n5\t0\tlegend"),
        ("Lan_Ladder_Client", "ID\tDisplayName\n1\tPilgrim IV\n2\tPilgrim III\n3\tPilgrim II\n5\tTemple Legend"),
        ("Lan_StaticText_Client", "ID\tText\n82016\tUnranked"));
}
