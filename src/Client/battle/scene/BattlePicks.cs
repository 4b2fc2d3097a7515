using System.Globalization;
using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The target strings the battle server reads: uuids or area indexes in decimal, joined by "|".</summary>
public static class BattlePicks
{
    public static string Join(IEnumerable<int> values) => string.Join('|', values.Select(v => v.ToString(CultureInfo.InvariantCulture)));

    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives the warcry of the card being played its one target: the highlights go and the card goes out with it.</summary>
    public static void AnswerWarcry(BattleManager bm, int uuid)
    {
        bm.HideUnderAttackLight();
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_TABLE_CARD, bm.ToPlayHandUUID, (byte)bm.ToPutAreaIndex, (byte)bm.ToPutCardIndex, Of(uuid));
    }

    /// <summary>Answers the choice the server asks for with one target: the highlights go and the choice goes out.</summary>
    public static void AnswerServer(BattleManager bm, int uuid)
    {
        bm.HideUnderAttackLight();
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_SERVER_CHOOSE, Of(uuid));
    }
}
