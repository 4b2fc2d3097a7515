/*
 * Shows one reward item in a popup that is hidden between uses instead of being rebuilt. InitDeail
 * activates the node, starts the opening clip and fills in the item; the close button plays the
 * closing clip and hides the node afterwards. Both ways raise the input cover at the start and
 * drop it from a call delayed by 0.2 seconds, so taps are held off while a clip runs.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Awards;

/// <summary>The small popup with a reward item's name, description and icon, made once at start-up.</summary>
public sealed partial class AwardDetailBox : Component
{
    public const string GoldDetail = "《Caelith》世界的一般货币";
    public const string ClipIn = "MessageBox_In", ClipOut = "MessageBox_Out";

    public Label itemNameTxt = null!, itemDescTxt = null!;
    public Image itemIcon = null!;
    public Button CloseBtn = null!;
    public ClipPlayer m_Anim = null!;

    public static AwardDetailBox? GetInst() => SingleComponent<AwardDetailBox>.Current;

    protected override void OnCreate()
    {
        // GetInst has to find the box while it is hidden, because InitDeail is what activates it;
        // so it registers at creation.
        SingleComponent<AwardDetailBox>.Created(this);
        Node.SetActive(false);
        CloseBtn.OnClick += OnCloseCallBack;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<AwardDetailBox>.Destroyed(this);
    }

    public void InitDeail(DropItem item)
    {
        Show();
        var row = ItemCI.GetDropItemCfgData(item.type, item.name);
        itemNameTxt.Text = row.GetValue("ItemName") ?? "";
        // Gold takes its fixed text whatever its row holds; other types read the row, and a
        // missing detail shows as empty.
        itemDescTxt.Text = item.type == (int)ItemTypeEnum.GOLD ? GoldDetail : row.GetValue("ItemDetail") ?? "";
        itemIcon.Art = ItemIcon.IconArt(item.type, row.GetValue("ItemRes"));
    }

    private void Show()
    {
        Cover.Raise();
        Node.SetActive(true);
        Node.SetAsLastSibling();
        m_Anim.Play(ClipIn);
        Call(DelayShow, 0.2f);
    }

    private void DelayShow()
    {
        CancelCall(DelayShow);
        Cover.Drop();
    }

    private void OnCloseCallBack()
    {
        Cover.Raise();
        m_Anim.Play(ClipOut);
        Call(DelayClose, 0.2f);
    }

    private void DelayClose()
    {
        CancelCall(DelayClose);
        // The node is hidden before the cover drops, so the closing popup takes no more taps.
        Node.SetActive(false);
        Cover.Drop();
    }
}
