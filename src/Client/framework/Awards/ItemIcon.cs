using System.Globalization;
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
        StartRoutine(ShowItem());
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
