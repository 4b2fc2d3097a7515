/*
 * Numbers the local player's interaction modes from 0 to 24 without a gap. Each value is written
 * out, so inserting or reordering names does not shift the others. Normal is 0, which makes it the
 * value of a field nobody has set.
 */
namespace ThreeTemples.Client.Data.Shared;

public static partial class BattleEnum
{
    /// <summary>The local player's interaction state.</summary>
    public enum BattleState
    {
        Normal = 0,
        TroopDragToArea = 1,
        TrapDragToArea = 2,
        ArtifactDragToArea = 3,
        WarcryChooseUnit = 4,
        WarcryChooseUncertain = 5,
        WarcryChooseArea = 6,
        WarcryMove = 7,
        SpellChooseUnit = 8,
        SpellChooseArea = 9,
        SpellMove = 10,
        SpellChooseNone = 11,
        SpellChooseMuti = 12,
        SpellChooseDrowerDwarfInArea = 13,
        Find = 14,
        Construct = 15,
        ServerChoose = 16,
        ServerMove = 17,
        LookAtTop = 18,
        DeckCheck = 19,
        ReplaceTroop = 20,
        ReplaceTrap = 21,
        ReplaceArtifact = 22,
        SummonReplace = 23,
        ServerChooseDeck = 24,
    }
}
