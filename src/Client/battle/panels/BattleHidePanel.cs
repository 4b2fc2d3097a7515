/*
 * Lets the player clear away the cards of a choice and bring them back. ShowPanel opens the panel
 * with Hide on offer; each press then runs BeShow, which swaps the two buttons and passes the flag
 * to the hand manager call that fits the current battle state. Which button is active is the
 * panel's own record of whether the cards are hidden.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The Hide/Show toggle that lets the player look at the board behind the cards of a find, construct or deck check.</summary>
public sealed partial class BattleHidePanel : BattlePanel<BattleHidePanel>
{
    public Button HideBtn = null!, ShowBtn = null!;
    public Label HideText = null!, ShowText = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        HideBtn.OnClick += OnHide;
        ShowBtn.OnClick += OnShow;
        HideText.Text = BattleText.Get(BattleTextKeys.Hide);
        ShowText.Text = BattleText.Get(BattleTextKeys.Show);
        Node.SetActive(false);
    }

    public void ShowPanel(bool bShow)
    {
        Node.SetActive(bShow);
        if (bShow)
        {
            // Each opening resets the pair, so a panel closed while Show was on offer starts again
            // with Hide.
            HideBtn.Node.SetActive(true);
            ShowBtn.Node.SetActive(false);
        }
        BattleManager.GetInst()?.EnableSaturation(bShow);
    }

    public void OnHide()
    {
        AudioManager.GetInst()?.PlayBattleCommon("assemble002");
        BeShow(false);
    }

    public void OnShow() => BeShow(true);

    private void BeShow(bool bShow)
    {
        HideBtn.Node.SetActive(bShow);
        ShowBtn.Node.SetActive(!bShow);
        var bm = BattleManager.GetInst();
        var hands = bm?.m_HandCardMgr;
        // Without a battle manager the value is null and matches no case, so only the buttons
        // change, as in the other battle states.
        switch (bm?.BattleState)
        {
            case BattleEnum.BattleState.Find:
                hands?.FindCardSetActive(bShow);
                break;
            case BattleEnum.BattleState.Construct:
                hands?.ConstructTrapSetActive(bShow);
                break;
            case BattleEnum.BattleState.DeckCheck:
                hands?.DeckCheckSetActive(bShow);
                break;
        }
    }
}
