/*
 * Takes a phone number and sends it to the server to be bound to the sign-in. GetInst returns the
 * live form or loads one, and OnCreate registers it, connects the save button and sets the title
 * picture for the language. Saving checks the text first: a bad number brings a warning and leaves
 * the form open, a good one destroys the form and is sent.
 */
using System.Text.RegularExpressions;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The phone-number binding form of the sign-in; no path of this build opens it.</summary>
public sealed partial class SignInFinishPanel : Component
{
    public const string TitleFolder = "SignIn/", TitleArt = "BindPhone";

    // The whole text must be the number, in ASCII digits only: a number with trailing characters is not sent.
    private static readonly Regex PhoneNumber = new("^1[3-9][0-9]{9}$", RegexOptions.CultureInvariant);

    public TextField PhoneNumInf = null!;
    public Button SaveBtn = null!;
    public Image TitleImage = null!;

    public static SignInFinishPanel? GetInst()
    {
        if (SingleComponent<SignInFinishPanel>.Current is { } panel) return panel;
        ResourceLoader.LoadAssetAndInstantiate(TemplatePath, SceneLoaderMain.GetInst()?.subMainUIRoot);
        return SingleComponent<SignInFinishPanel>.Current;
    }

    protected override void OnCreate()
    {
        SingleComponent<SignInFinishPanel>.Created(this);
        SaveBtn.OnClick += SaveBtnCallBack;
        TitleImage.Art = ResourceLoader.ArtPathOf(PathManager.GetLanTexture(TitleFolder + TitleArt));
    }

    protected override void OnDestroyed() => SingleComponent<SignInFinishPanel>.Destroyed(this);

    public void SaveBtnCallBack()
    {
        // Read into a local first, because HidePanel destroys the form before the command is sent.
        var text = PhoneNumInf.Text;
        if (!IsPhoneNum(text))
        {
            PopWarning.GetInst()?.Show(TaskTexts.Get(TaskTexts.BadPhone), 2);
            return;
        }
        HidePanel();
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_SIGNIN_BIND_PHONE_NUMBER, [text]);
    }

    /// <summary>
    /// Accepts eleven digits: a 1, then 3 to 9, then nine more, so a number starting with 12 is
    /// refused. The text must not be null, as IsMatch throws on it.
    /// </summary>
    public static bool IsPhoneNum(string text) => PhoneNumber.IsMatch(text);

    /// <summary>
    /// Destroys the form instead of hiding it; the next GetInst then loads a new one with an empty
    /// field.
    /// </summary>
    public void HidePanel() => Node.Destroy(Node);

    public void ShowPanel() => Node.SetActive(true);
}
