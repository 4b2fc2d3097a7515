/*
 * Runs the deck-code dialog from creation to closing. GetInst returns the living panel or makes
 * one, which starts hidden until Show(true) is called. OK hands the text to
 * CardGroupCodeMgr.Import and closes only when the code was accepted, while Cancel closes without
 * importing.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>The deck-code dialog: a pasted code replaces the edited deck's name, slots and cards, or is refused with a warning.</summary>
public sealed partial class CardGroupCodeInputPanel : Component
{
    public const string ClipIn = "CardGroupCodeInputPanel_In", ClipOut = "CardGroupCodeInputPanel_Out";

    public Button OKBtn = null!;
    public Button CancelBtn = null!;
    public TextField CodeInputField = null!;
    public ClipPlayer anim = null!;

    /// <summary>The dialog, made under the top interface root on first use.</summary>
    public static CardGroupCodeInputPanel? GetInst()
    {
        // A destroyed panel does not count as current and a new one is made. The result is null
        // when there is no top interface root or the template yields no panel, so callers must
        // check it.
        if (SingleComponent<CardGroupCodeInputPanel>.Current is { IsDestroyed: false } live) return live;
        if (SceneLoaderMain.GetInst()?.topUIRoot is not { } top) return null;
        var made = Engine.Game.Resources.Instantiate(TemplatePath, top)?.GetComponent<CardGroupCodeInputPanel>();
        if (made != null) SingleComponent<CardGroupCodeInputPanel>.Created(made);
        return made;
    }

    protected override void OnCreate()
    {
        SingleComponent<CardGroupCodeInputPanel>.Created(this);
        Node.SetActive(false);
        OKBtn.OnClick += OKBtnCallBack;
        CancelBtn.OnClick += CancelBtnCallBack;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<CardGroupCodeInputPanel>.Destroyed(this);
    }

    public void Show(bool bShow)
    {
        if (bShow)
        {
            // Reopening within 0.3 seconds of closing would otherwise let the pending close hide
            // the panel again.
            CancelCall(DelayClosePanel);
            Node.SetActive(true);
            Node.SetAsLastSibling();
            anim.Play(ClipIn);
            CodeInputField.Focus();
            return;
        }
        // Emptied on closing only, so the next opening starts blank, while a refused code stays in
        // the field to be corrected.
        CodeInputField.Text = "";
        anim.Play(ClipOut);
        // The node stays active for 0.3 seconds so that the closing clip can be seen before
        // DelayClosePanel hides it.
        Call(DelayClosePanel, 0.3f);
    }

    private void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        Node.SetActive(false);
    }

    private void CancelBtnCallBack()
    {
        AudioManager.GetInst()?.PlayUI("deck040");
        Show(false);
    }

    private void OKBtnCallBack()
    {
        AudioManager.GetInst()?.PlayUI("deck041");
        // Import gives null on success and a text key on refusal. An empty field, for instance,
        // gives "30097": the warning shows and the dialog stays open.
        if (CardGroupCodeMgr.GetInst().Import(CodeInputField.Text) is { } refused)
        {
            PopWarning.GetInst()?.Show(ConfigData.GetStaticText(refused) ?? "", 2);
            return;
        }
        Show(false);
    }
}
