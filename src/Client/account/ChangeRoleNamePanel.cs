/*
 * Takes a nickname from a text field, checks it and sends it to the server. OnAwake wires the
 * buttons, the field's submit and the texts, while OnOpen clears and focuses the field at each
 * opening. The OK button and the submit both end in OnOK, which stops at an empty or sensitive
 * name. OnCloseBtn plays the closing clip and leaves the closing itself to CloseSelf.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

/// <summary>Typing and sending a new nickname; the panel stays open, the answer renames the badge.</summary>
public sealed partial class ChangeRoleNamePanel : UIBase
{
    public const string TypeName = "ChangeRoleNamePanel";
    public const string ClipIn = "ChangeRoleNamePanel_In", ClipOut = "ChangeRoleNamePanel_Out";

    public TextField InputFiledPlayerName = null!;
    public Button CloseBtn = null!, OKBtn = null!;
    public ClipPlayer anim = null!;
    public Label titleTxt = null!, okTxt = null!;

    protected override void OnAwake()
    {
        Node.SetActive(false);
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        CloseBtn.OnClick += OnCloseBtn;
        OKBtn.OnClick += OnOK;
        InputFiledPlayerName.OnSubmit += _ => OnOK();
        titleTxt.Text = TextKeys.Get(TextKeys.ChangeName);
        okTxt.Text = TextKeys.Get(TextKeys.Confirm);
        if (InputFiledPlayerName.Placeholder is { } hint) hint.Text = TextKeys.Get(TextKeys.NewNameHint);
    }

    public override void OnOpen()
    {
        InputFiledPlayerName.Text = "";
        InputFiledPlayerName.Focus();
        anim.Play(ClipIn);
    }

    private void OnOK()
    {
        var text = InputFiledPlayerName.Text;
        // An empty field is ignored without a message; a sensitive name gets a box, and the typed
        // text stays in the field for editing.
        if (text.Length == 0) return;
        if (SensitiveWordFilter.IsSensitive(text))
        {
            MsgBoxPanel.ShowMsgBox("", TextKeys.Get(TextKeys.SensitiveName), UIBtnType.OnlyOK);
            return;
        }
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ROLE_CHANGE_NAME, [text]);
    }

    private void OnCloseBtn()
    {
        AudioManager.GetInst()?.PlayUI("char004");
        anim.Play(ClipOut);
        // The close is delayed by 0.2 so that ClipOut can be seen; closing at once would cut it
        // off.
        Call(CloseSelf, 0.2f);
    }

    private void CloseSelf() => UIMgr.GetInstance()?.Close(TypeName);
}
