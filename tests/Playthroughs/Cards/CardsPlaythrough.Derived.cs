/*
 * Places two virtual cards under the card root and stacks a tooltip row for each of their derived
 * cards in a column on the top UI layer. The texts of the rows are then compared with fixed values
 * for the running language. At the end the column and the cards are destroyed and the root is
 * hidden, so the next step starts without them.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Playthroughs.Cards;

public sealed partial class CardsPlaythrough
{
    // A card that names derived cards, beside the tooltip rows the card screens stack for them.
    private void DerivedCards()
    {
        var roots = CardRootMgr.GetInst()!;
        roots.Show(true);
        roots.CardAwardRoot.SetActive(true);
        var y = 0f;
        var column = Ui.Rect("DeriveTooltip", DeriveInfoItem.Width, 600).At(0.5f, 0.5f, 240, 40);
        SceneLoaderMain.GetInst()!.topUIRoot.Add(column);
        foreach (var (id, x) in new[] { ("11007", -4.4f), ("12009", -2.2f) })
        {
            var card = Game.Resources.Instantiate(CardCommonUI.Template3DPath, roots.CardAwardRoot)!;
            card.LocalPosition = new Vector3(x, 0, 0);
            card.GetComponent<CardCommonUI>()!.InitCard(id, CardEnum.CardEntityType.VirtualCard);
            card.GetComponent<CardCommonUI>()!.HideCardCount();
            // Ids are parted by '|'. A null card or value falls back to "", which
            // RemoveEmptyEntries turns into no rows.
            foreach (var derived in (CardCI.GetCardInfo(id)?.GetValue("DeriveID") ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries))
            {
                var row = ResourceLoader.LoadAssetAndInstantiate(DeriveInfoItem.TemplatePath, column);
                row.GetComponent<DeriveInfoItem>()!.InitInfo(derived);
                // y is the running offset: the first row goes at 0, the second at minus the first
                // row's height and 16.
                row.At(0.5f, 1, 0, -y);
                y += row.Size.Y + 16;
            }
        }
        Idle(1);
        Shot("derived-cards");

        // One row per derived card, filled from that card's own rows: name, cost, attack and health.
        var rows = column.Children.Select(r => r.GetComponent<DeriveInfoItem>()!)
            .Select(r => $"{r.NameTxt.Text}|{r.CostTxt.Text}|{r.AttackTxt.Text}|{r.HpTxt.Text}").ToList();
        // The comparison goes by order, so a missing, extra or swapped row fails too.
        var expected = Language == "en" ? new[] { "Phoenix Ember|1|1|1", "Sapling Guard|1|1|2" } : ["凤凰余烬|1|1|1", "树苗卫士|1|1|2"];
        if (!rows.SequenceEqual(expected)) throw new Harness.PlaythroughFailure($"the derived rows read {string.Join("; ", rows)}");
        Node.Destroy(column);
        // ToArray takes a copy first, as destroying a card may change the list being walked.
        foreach (var card in roots.CardAwardRoot.Children.ToArray()) Node.Destroy(card);
        roots.Show(false);
        Idle(0.2f);
    }
}
