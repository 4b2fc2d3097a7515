/*
 * Shows one day of the sign-in cycle from its row in the sign-in table. SignInTaskPanel calls
 * HideObj first, then InitAward for the label and reward, and last the two setters for the
 * highlight and the claimed mark. That order matters: InitAward touches neither mark and leaves
 * the reward panels alone when the row names no reward.
 */
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>One day card of the sign-in cycle: its reward, today's highlight and the claimed mark.</summary>
public sealed partial class SignInItem : Component
{
    public Node Award1Panel = null!, Award2Panel = null!, SelectImage = null!, GetSignIn = null!;
    public Label GoldCountTxt = null!;
    public Image CardImage = null!;
    public Node goldImage = null!, pieceImage = null!;
    public Image CardQualityImg = null!;
    public Label DayTxt = null!;

    public void HideObj()
    {
        Award1Panel.SetActive(false);
        Award2Panel.SetActive(false);
        SelectImage.SetActive(false);
        GetSignIn.SetActive(false);
    }

    /// <summary>Shows the reward of day <paramref name="d"/> + 1; a day without its row shows no reward.</summary>
    public void InitAward(int d)
    {
        // The index counts from 0 and the table from 1, so index 0 reads the row of day 1.
        var key = TaskTexts.Key(d + 1);
        DayTxt.Text = TaskTexts.Format(TaskTexts.DayLabel, d + 1);
        var gold = TaskTexts.Cell(TaskTexts.SignInTable, key, "Gold");
        var piece = TaskTexts.Cell(TaskTexts.SignInTable, key, "CardPiece");
        var card = TaskTexts.Cell(TaskTexts.SignInTable, key, "CardId");
        // One reward is shown even if the row names several: gold comes before pieces, and either
        // comes before a card. Gold and pieces share the first panel and its count label.
        if (!string.IsNullOrEmpty(gold) || !string.IsNullOrEmpty(piece))
        {
            var isGold = !string.IsNullOrEmpty(gold);
            Award1Panel.SetActive(true);
            Award2Panel.SetActive(false);
            goldImage.SetActive(isGold);
            pieceImage.SetActive(!isGold);
            GoldCountTxt.Text = isGold ? gold! : piece!;
        }
        else if (!string.IsNullOrEmpty(card))
        {
            Award1Panel.SetActive(false);
            Award2Panel.SetActive(true);
            // The picture comes from the res cell; CardId only decides that this day gives a card.
            CardImage.Art = Look.Skins.Cards.CardArt.PathOf(TaskTexts.Cell(TaskTexts.SignInTable, key, "res") ?? "");
        }
    }

    public void SetSelectImage(bool shown) => SelectImage.SetActive(shown);

    public void SetHaveGetSign(bool shown) => GetSignIn.SetActive(shown);
}
