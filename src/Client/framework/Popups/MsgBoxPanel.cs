/*
 * Shows a modal question or notice and reports the button pressed through callbacks. ShowMsgBox
 * creates a box from the template, OnAwake wires its buttons, and Show fills in the texts, fits
 * the size and picks the buttons. A press runs its callback and then ClosePanel, which plays the
 * closing clip and destroys the node 0.3 seconds later. Boxes share the list of marks in use and
 * the count of open boxes.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Popups;

/// <summary>The modal message box: each call makes its own box, which is destroyed when it closes.</summary>
public sealed partial class MsgBoxPanel : UIBase
{
    public const string TemplatePath = "PrefabUI/Common/MessageBox";
    public const string ClipIn = "MessageBox_In", ClipOut = "MessageBox_Out";

    /// <summary>The built-in title of a box whose caller names none, so no box stands untitled.</summary>
    public const string DefaultTitleKey = "34";

    public delegate void MsgCallback();

    /// <summary>How far each of two buttons stands from the middle.</summary>
    internal const float ButtonSpread = 190;

    /// <summary>
    /// Marks of boxes not yet destroyed. While a mark is listed, ShowMsgBox drops further requests
    /// with it; the empty mark is not listed, so unmarked boxes can stack.
    /// </summary>
    public static readonly List<string> lstMsgBox = [];

    public Node UITitleBg = null!;
    public Label UITitel = null!;
    public Label UIContent = null!;
    public Button UIOKBtn = null!;
    public Button UICancelBtn = null!;
    public Button UICloseBtn = null!;
    public Label UIOKText = null!;
    public Label UICancelText = null!;
    /// <summary>
    /// Either callback may be null, and its button then only closes the box.
    /// </summary>
    private MsgCallback? _OKCallBack;
    private MsgCallback? _CancelCallBack;
    private string _sSingleMark = "";
    public ClipPlayer anim = null!;

    /// <summary>How many boxes are open now.</summary>
    public static int OpenCount { get; private set; }

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        UIOKBtn.OnClick += OnOKBtn;
        UICancelBtn.OnClick += OnCancleBtn;
        // The corner button acts as cancel, but it starts hidden and Show does not turn it on.
        UICloseBtn.OnClick += OnCancleBtn;
        UICloseBtn.Node.SetActive(false);
        UIOKText.Text = ApplicationConst.GetStaticText("15");
        UICancelText.Text = ApplicationConst.GetStaticText("12");
        // The hide event reaches ClosePanel directly, so a box closed that way runs neither
        // callback.
        RegisterEvent([UIMsgBoxPanel.HideMsgBox], ProcessMessage);
        OpenCount++;
    }

    /// <summary>
    /// The count falls when the node is destroyed, not when closing starts, so a box playing its
    /// closing clip still counts as open.
    /// </summary>
    protected override void OnDestroyCall() => OpenCount = Math.Max(0, OpenCount - 1);

    /// <summary>
    /// The currency wording is applied to the content only; the title passes through unchanged.
    /// </summary>
    public static void ShowMsgBox(string sTitle, string sContent, UIBtnType eType, MsgCallback? okCb = null,
        MsgCallback? cancelCb = null, string singleMark = "")
    {
        sContent = CurrencyWord.Apply(sContent);
        AudioManager.GetInst()?.PlayUI("mbox005");
        if (singleMark != "")
        {
            if (lstMsgBox.Contains(singleMark)) return;
            // The mark is taken before the box exists and is given back in DelayClosePanel.
            lstMsgBox.Add(singleMark);
        }
        var root = ApplicationEntryBase.Current?.uiRoot;
        var node = ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root);
        node.LocalScale = System.Numerics.Vector3.One;
        node.GetComponent<MsgBoxPanel>()?.Show(sTitle, sContent, eType, okCb, cancelCb, singleMark);
    }

    /// <summary>
    /// Fills a box that already exists. Calling it directly skips the currency wording and the
    /// check for a mark in use, both done in ShowMsgBox.
    /// </summary>
    public void Show(string sTitle, string sContent, UIBtnType eType = UIBtnType.AllBtn, MsgCallback? okCb = null,
        MsgCallback? cancelCb = null, string singleMark = "")
    {
        anim.Play(ClipIn);
        AudioManager.GetInst()?.PlayUI("friend010");
        UITitel.Text = sTitle != "" ? sTitle : ApplicationConst.GetStaticText(DefaultTitleKey);
        UIContent.Text = sContent;
        (_OKCallBack, _CancelCallBack, _sSingleMark) = (okCb, cancelCb, singleMark);
        UITitleBg.SetActive(UITitel.Text != "");
        // This measures the content label, so the text must be set first. A natural width of 700.3
        // becomes 703 for the text and, with 240 of padding and margin, 943 for the frame.
        FitToText();
        switch (eType)
        {
            case UIBtnType.AllBtn:
                UIOKBtn.Node.SetActive(true);
                UICancelBtn.Node.SetActive(true);
                break;
            case UIBtnType.OnlyOK:
                UIOKBtn.Node.SetActive(true);
                UICancelBtn.Node.SetActive(false);
                break;
            case UIBtnType.OnlyCancel:
                UIOKBtn.Node.SetActive(false);
                UICancelBtn.Node.SetActive(true);
                break;
        }
        // Runs after the switch because it reads which buttons are active.
        CentreLoneButton();
    }

    // A box with one button shows it in the middle; with two they stand either side of it.
    private void CentreLoneButton()
    {
        var both = UIOKBtn.Node.ActiveSelf && UICancelBtn.Node.ActiveSelf;
        // Only X changes: two buttons stand at 190 and -190, a lone one at 0, and the height from
        // the template is kept.
        UIOKBtn.Node.EnsureRect().AnchoredPosition = UIOKBtn.Node.Rect!.AnchoredPosition with { X = both ? ButtonSpread : 0 };
        UICancelBtn.Node.EnsureRect().AnchoredPosition = UICancelBtn.Node.Rect!.AnchoredPosition with { X = both ? -ButtonSpread : 0 };
    }

    public void OnOKBtn()
    {
        AudioManager.GetInst()?.PlayUI("mbox001");
        // The callback runs while this box is still open and its mark still held, so a request
        // with the same mark from inside the callback is dropped.
        _OKCallBack?.Invoke();
        ClosePanel();
    }

    public void OnCancleBtn()
    {
        AudioManager.GetInst()?.PlayUI("mbox002");
        _CancelCallBack?.Invoke();
        ClosePanel();
    }

    public void ClosePanel()
    {
        AudioManager.GetInst()?.PlayUI("mbox006");
        anim.Play(ClipOut);
        // The delay leaves the closing clip time to play before the node is destroyed.
        Call(DelayClosePanel, 0.3f);
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        // From here a box with the same mark can be shown again.
        if (_sSingleMark != "") lstMsgBox.Remove(_sSingleMark);
        Node.Destroy(Node);
    }

    private void ProcessMessage(EventData data)
    {
        if (data.Cmd == (ushort)UIMsgBoxPanel.HideMsgBox) ClosePanel();
    }
}
