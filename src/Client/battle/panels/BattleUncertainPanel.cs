/*
 * Offers Done and Cancel while the player picks targets. OpenPanel starts with Done disabled,
 * IsCanDone has to be called after a pick changes to update it, and Done sends the card with the
 * picked targets to the server.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>Confirms a pick of one or two enemy targets for a battle cry, or takes the card back.</summary>
public sealed partial class BattleUncertainPanel : BattlePanel<BattleUncertainPanel>
{
    public Button DoneBtn = null!, CancelBtn = null!;
    public Label DoneText = null!, CancelText = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        DoneBtn.OnClick += Done;
        CancelBtn.OnClick += Cancel;
        DoneText.Text = BattleText.Get(BattleTextKeys.Done);
        CancelText.Text = BattleText.Get(BattleTextKeys.Cancel);
    }

    public void OpenPanel()
    {
        DoneBtn.Interactable = false;
        Node.SetActive(true);
    }

    /// <summary>
    /// Without a battle manager the count is null, and null &gt; 0 is false, so the button is
    /// disabled.
    /// </summary>
    public void IsCanDone() => DoneBtn.Interactable = BattleManager.GetInst()?.SelectedForMuti.Count > 0;

    public void ClosePanel() => Node.SetActive(false);

    public void Done()
    {
        Node.SetActive(false);
        var bm = BattleManager.GetInst();
        if (bm == null)
            return;
        bm.HideUnderAttackLight();
        var picks = BattlePicks.Join(bm.SelectedForMuti.Select(c => c.UUID));
        // The hand card, its area and its slot were stored in the manager earlier; the joined
        // target uuids travel as the last argument.
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAY_TABLE_CARD, bm.ToPlayHandUUID, (byte)bm.ToPutAreaIndex, (byte)bm.ToPutCardIndex, picks);
    }

    public void Cancel() => BattleManager.GetInst()?.TableToHand();
}
