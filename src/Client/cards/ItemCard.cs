/*
 * Shows a rewarded card by reusing the common card face and adding a name label and a button.
 * Template builds the node and fills the fields that OnAwake and InitCard rely on; InitCard then
 * draws the card for one drop.
 */
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>A card face showing a card reward, with the card's name beneath it.</summary>
public sealed class ItemCard : CardCommonUI
{
    public const string TemplatePath = "PrefabUI/Common/GetAward/ItemCard";

    public Button ItemCardBtn = null!;
    public ClipPlayer m_Anim = null!;
    public Label CardNameTxt = null!;

    protected override void OnAwake()
    {
        InitData();
        ItemCardBtn.OnClick += OnItemCardClick;
    }

    public void InitCard(DropItem dropItem)
    {
        // The drop's name serves as the card id, here and in the text lookup below, which falls
        // back to a blank label.
        InitCard(dropItem.name, CardEnum.CardEntityType.VirtualCard);
        CardNameTxt.Text = CardCI.GetCardLanInfo(dropItem.name)?.GetValue("DisplayName") ?? "";
        HideCardCount();
    }

    public void PlayAnim() { }

    public void OnItemCardClick() { }

    internal static Engine.Scenes.Node Template() => Build<ItemCard>((card, face) =>
    {
        card.m_Anim = card.anim!;
        face.With(Text("CardName", 13, FontRole.Title, Palette.Text, 150, 20, out card.CardNameTxt).At(0.5f, 0, 0, -26));
        card.ItemCardBtn = face.AddComponent<Button>();
    });
}
