/*
 * Takes a player's feedback, checks it and sends it to the server. OnAwake reads the length bounds
 * from config and wires the controls; each opening then starts with an empty, focused field.
 * OnSend refuses a text with emoji or an improper length and leaves it in place for correction,
 * and clears the field once a text has been sent. The panel stays open after sending, and closes
 * only through its close button here.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The feedback form: free text to the operators, held to its length bounds and free of emoji.</summary>
public sealed partial class SendFeedbackPanel : UIBase
{
    public const string TypeName = "SendFeedbackPanel";
    public const string ClipIn = "AddFriendPanel_In", ClipOut = "AddFriendPanel_Out";
    public const float WarningSeconds = 2;

    public TextField InputFiledFeedback = null!;
    public Button CloseBtn = null!, SendBtn = null!;
    public ClipPlayer Anim = null!;
    public Label TxtContentCount = null!;
    public int NumberOfFeedbackUpper, NumberOfFeedbackLower;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        // Without a readable limit the form keeps to the bounds it ships with, rather than refusing every text.
        NumberOfFeedbackUpper = Limit("NUMBER_OF_FEEDBACK_UPPER_LIMIT", 300);
        NumberOfFeedbackLower = Limit("NUMBER_OF_FEEDBACK_LOWER_LIMIT", 1);
        // The field gets the same upper bound that OnSend checks, so typing and sending agree on
        // it.
        InputFiledFeedback.CharacterLimit = NumberOfFeedbackUpper;
        CloseBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend001");
            Anim.Play(ClipOut);
            Call(CloseSelf, 0.2f);
        };
        SendBtn.OnClick += OnSend;
        InputFiledFeedback.OnValueChanged += text => WriteCount(text.Length);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Node.SetActive(true);
        InputFiledFeedback.Text = "";
        InputFiledFeedback.Focus();
        // Sets the counter directly, so it reads "0/300" under the default limit without relying
        // on the field's change event.
        WriteCount(0);
        Anim.Play(ClipIn);
    }

    public void OnSend()
    {
        var text = InputFiledFeedback.Text;
        if (FeedbackRules.ContainsEmoji(text))
        {
            Warn(SocialTexts.FeedbackEmoji);
            return;
        }
        // Both bounds are inclusive: with the defaults, 1 and 300 characters pass while an empty
        // text is refused. Length counts UTF-16 units, the same measure the counter shows.
        if (text.Length < NumberOfFeedbackLower || text.Length > NumberOfFeedbackUpper)
        {
            Warn(SocialTexts.FeedbackLength);
            return;
        }
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FEEDBACK_SEND, [text]);
        // Confirms that the command was issued; no server reply is awaited here.
        Warn(SocialTexts.FeedbackSent);
        InputFiledFeedback.Text = "";
        WriteCount(0);
    }

    private void WriteCount(int length) =>
        TxtContentCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", length, NumberOfFeedbackUpper);

    private static void Warn(string key) => PopWarning.GetInst()?.Show(SocialTexts.Get(key), WarningSeconds);

    /// <summary>
    /// Returns the config number, or the fallback when the table is missing or the value does not
    /// parse. The table is checked first and null passed in its absence, which TryParse reports as
    /// a failure without throwing.
    /// </summary>
    private static int Limit(string key, int fallback) =>
        int.TryParse(ConfigData.m_ConfigData.ContainsKey("InitValues_Common") ? ConfigData.GetValue("InitValues_Common", key, "Value") : null,
            NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private void CloseSelf() => UIMgr.GetInstance()?.Close(TypeName);
}
