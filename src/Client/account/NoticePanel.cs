/*
 * Shows one server notice and reports its dismissal. ShowPanel instantiates the template under the
 * foremost UI root and hands id and text to SetPanel, which keeps the id and plays the entry clip.
 * A click on the button runs OnEnter, which plays the exit clip and schedules Confirm; that sends
 * the kept id and destroys the node.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>A server notice over every panel; dismissing it confirms its id to the server.</summary>
public sealed partial class NoticePanel : UIBase
{
    public const string TypeName = "NoticePanel";
    public const string TemplatePath = "PrefabUI/Main/NoticePanel";

    public ClipPlayer anim = null!;
    public Label contentTxt = null!;
    public Label titleTxt = null!;
    public Button EnterBtn = null!;
    public Label enterTxt = null!;
    public int noticeID;

    public static void ShowPanel(int id, string text)
    {
        AudioManager.GetInst()?.PlayUI("mbox005");
        var node = ResourceLoader.LoadAssetAndInstantiate(TemplatePath, ApplicationEntryBase.Current?.uiRootForefront);
        node.LocalScale = System.Numerics.Vector3.One;
        node.Name = TypeName;
        node.GetComponent<NoticePanel>()?.SetPanel(id, text);
    }

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        EnterBtn.OnClick += OnEnter;
    }

    public void SetPanel(int id, string text)
    {
        noticeID = id;
        titleTxt.Text = TextKeys.Get(TextKeys.Notice);
        enterTxt.Text = ApplicationConst.GetStaticText("15");
        contentTxt.Text = text;
        anim.Play(MsgBoxPanel.ClipIn);
    }

    private void OnEnter()
    {
        // Disabled before the delay starts, because a second click within the 0.3 seconds would
        // schedule Confirm again and send the same id twice.
        EnterBtn.Interactable = false;
        anim.Play(MsgBoxPanel.ClipOut);
        // The node has to outlive the exit clip, so sending and destroying wait 0.3 seconds.
        Call(Confirm, 0.3f);
    }

    private void Confirm()
    {
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CONFIRM_NOTICE, [noticeID]);
        Node.Destroy(Node);
    }
}
