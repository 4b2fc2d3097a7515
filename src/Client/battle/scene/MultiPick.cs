using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The picks of one or two targets that troops and heroes answer alike.</summary>
public static class MultiPick
{
    public const int MaxPicks = 2;

    /// <summary>A battle cry with one or two enemy targets: a press picks or unpicks; the confirm panel follows the picks.</summary>
    public static void Toggle(BattleManager bm, CardBase card)
    {
        if (card.IsSelectForMuti)
        {
            bm.SelectedForMuti.Remove(card);
            card.IsSelectForMuti = false;
        }
        else if (bm.SelectedForMuti.Count < MaxPicks)
        {
            bm.SelectedForMuti.Add(card);
            card.IsSelectForMuti = true;
        }
        BattleUncertainPanel.GetInst()?.IsCanDone();
    }

    /// <summary>A two-target spell: the first press picks, a press on another target sends the pair.</summary>
    public static void PairPick(BattleManager bm, CardBase card, bool relightForDwarf)
    {
        if (bm.SelectedForMuti.Count == 0)
        {
            bm.SelectedForMuti.Add(card);
            card.IsSelectForMuti = true;
            if (relightForDwarf && card is TableCard table)
                bm.SetUnderAttackLight(SkillTargetType.TroopDwarfInAreaM, table.AreaIndex, -1, false);
            return;
        }
        if (bm.SelectedForMuti.Contains(card))
            return;
        bm.HideUnderAttackLight();
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_SPELL, bm.ToPlayHandUUID, BattlePicks.Join([bm.SelectedForMuti[0].UUID, card.UUID]));
    }
}
