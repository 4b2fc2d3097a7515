using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>One buff source: the source card's picture, its name and what it gives.</summary>
public sealed partial class BuffSourceItem : Component
{
    public Image HeadIconFrame = null!;
    public Image HeadIcon = null!;
    public Label ItemName = null!;
    public Label ItemDesc = null!;

    /// <summary>Finds the card id of a uuid the hands know; the board's hand manager answers.</summary>
    public static Func<int, string?> CardIdOf { get; set; } = uuid => HandCard.Lookup(uuid)?.CardID;

    public void SetInfo(int uuid, int value)
    {
        if (CardIdOf(uuid) is not { Length: > 0 } cardId)
            return;
        var lan = CardRows.Lan(cardId);
        ItemName.Text = lan?.GetValue("DisplayName") ?? "";
        ItemDesc.Text = lan?.GetValue("BuffDescription") ?? "";
        HeadIcon.Art = CardArt.PathOf(CardArt.PicFolder + cardId);
    }
}
