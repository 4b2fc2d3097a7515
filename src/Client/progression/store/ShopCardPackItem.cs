/*
 * Shows one card pack type on the shop's shelf. ShopPanel creates the node and calls InitItem with
 * the type, which picks both images and is kept for the tap. A tap opens the buy panel and passes
 * it that type, so InitItem has to run before the button can be of use.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>One pack type on the shop's shelf: a tap opens its offers.</summary>
public sealed class ShopCardPackItem : Component
{
    public const string ClipIn = "ShopCardPack_In", ClipOut = "ShopCardPack_Out", NameFolder = "Shop/CardPackName/";

    public Image CardPackNameImg = null!, PackImg = null!;
    public Button CardPackBtn = null!;
    public string m_cardPackType = "";
    public ClipPlayer CardPackAnim = null!;

    protected override void OnCreate() => CardPackBtn.OnClick += OnCardPackCallBack;

    public void InitItem(string packType)
    {
        m_cardPackType = packType;
        PackImg.Art = CardPackagePanel.PackArtOf(packType);
        CardPackNameImg.Art = ResourceLoader.ArtPathOf(PathManager.GetLanTexture(NameFolder + CardPackCI.GetPackNameRes(packType)));
    }

    public void OnCardPackCallBack()
    {
        AudioManager.GetInst()?.PlayUI("shop003");
        // The panel is opened before the event goes out, because the event is what carries the
        // pack type to it.
        UIMgr.GetInstance()?.Open(BuyPanel.TypeName);
        GameEventMgr.GetInstance().DispatchUIEvent(UIBuyPanel.ShowUI, m_cardPackType);
    }

    public void PlayCardPackInAnim() => CardPackAnim.Play(ClipIn);

    public void PlayCardPackOutAnim() => CardPackAnim.Play(ClipOut);
}
