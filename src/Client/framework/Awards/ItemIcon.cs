using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Awards;

/// <summary>One reward item: icon, count and name, with its entrance effect; a tap opens its detail popup.</summary>
public sealed partial class ItemIcon : Component
{
    public const string BornEffect = "Effect/UI/JJC/EftUIJJCWinRecordRewards";
    public const string ClipIn = "Content_In", ClipOut = "Content_Out";
    private const float CaptionWidth = 200, CaptionGap = 8;

    public Image ItemImg = null!;
    public Label ItemCountTxt = null!, ItemNameTxt = null!;
    public ClipPlayer m_Anim = null!;
    public Button ItemCardBtn = null!;
    public Node IconPanel = null!;
    public DropItem m_dropItem = new();
    public Node? ItemBornEff;

    protected override void OnCreate() => ItemCardBtn.OnClick += OnItemCardClick;

    private void OnItemCardClick() => AwardDetailBox.GetInst()?.InitDeail(m_dropItem);

    /// <summary>The icon's art of a reward type and its item row's picture name.</summary>
    public static string IconArt(int type, string? itemRes) => CardArt.PathOf(ItemCI.GetDropItemRes(type) + itemRes);

    public void InitItem(DropItem dropItem)
    {
        m_dropItem = dropItem;
        var row = ItemCI.GetDropItemCfgData(dropItem.type, dropItem.name);
        ItemImg.Art = IconArt(dropItem.type, row.GetValue("ItemRes"));
        ItemCountTxt.Text = "x" + dropItem.count.ToString(CultureInfo.InvariantCulture);
        ItemNameTxt.Text = row.GetValue("ItemName") ?? "";
        LayCaption();
        StartRoutine(ShowItem());
    }

    // The caption under the icon reads what the item is and how many side by side ("Gold x100"), so that a row of
    // equal items with different amounts is told apart at a glance.
    private void LayCaption()
    {
        var count = ItemCountTxt.PreferredWidth;
        var name = MathF.Min(ItemNameTxt.PreferredWidth, CaptionWidth - CaptionGap - count);
        var left = -(name + CaptionGap + count) / 2;
        Place(ItemNameTxt.Node, left, name);
        Place(ItemCountTxt.Node, left + name + CaptionGap, count);
    }

    private static void Place(Node node, float left, float width)
    {
        node.Size = new Vector2(width, node.Size.Y);
        if (node.Rect is { } rect) rect.AnchoredPosition = new Vector2(left + width / 2, rect.AnchoredPosition.Y);
    }

    private IEnumerator<Wait?> ShowItem()
    {
        IconPanel.SetActive(false);
        ItemBornEff ??= ResourceLoader.LoadAssetAndInstantiate(BornEffect, Node);
        AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCWinRecordRewards");
        ItemBornEff.SetActive(true);
        yield return Wait.Seconds(0.5f);
        IconPanel.SetActive(true);
        m_Anim.Play(ClipIn);
        yield return Wait.Seconds(0.5f);
        ItemBornEff.SetActive(false);
    }

    public void PlayOut() => m_Anim.Play(ClipOut);
}
