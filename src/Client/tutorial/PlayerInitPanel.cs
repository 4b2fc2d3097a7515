using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>
/// The form that names a new character and picks its homeland. It checks the name only for emptiness and for
/// sensitive words; the server decides the rest and answers in the role's naming reply.
/// </summary>
public sealed partial class PlayerInitPanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/Guide/PlayerInitPanel";
    public const string NationTable = "Lan_Nationalities_Client";

    public TextField NameIF = null!;
    public Dropdown NationDP = null!;
    public Button ConfirmBtn = null!;
    private int _optionIndex = 1;

    public Image chosenFlag = null!;
    public Label titleTxt = null!, nationTxt = null!, confirmTxt = null!;
    private bool _bound;

    /// <summary>The 1-based position of the chosen nationality.</summary>
    public int OptionIndex => _optionIndex;

    /// <summary>The form created last; the on-demand form below the guide interface root when there is none.</summary>
    public static PlayerInitPanel? GetInst()
    {
        if (SingleComponent<PlayerInitPanel>.Current is { } current) return current;
        var root = SceneLoaderMain.GetInst()?.guideUIRoot;
        if (root == null) return null;
        return ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root).GetComponent<PlayerInitPanel>();
    }

    protected override void OnCreate()
    {
        SingleComponent<PlayerInitPanel>.Created(this);
        NameIF.OnValueChanged += OnValueChanged;
        NationDP.CreateItem = NationItem.Row;
    }

    protected override void OnDestroyed() => SingleComponent<PlayerInitPanel>.Destroyed(this);

    protected override void OnShown()
    {
        if (_bound) return;
        _bound = true;
        ConfirmBtn.OnClick += SendInitPlayer;
        NationDP.OnValueChanged += DropDownValueChanged;
    }

    public void Show()
    {
        Node.SetActive(true);
        titleTxt.Text = GuideRoadTexts.Get(GuideRoadTexts.NamingTitle);
        nationTxt.Text = GuideRoadTexts.Get(GuideRoadTexts.NationLabel);
        confirmTxt.Text = GuideRoadTexts.Get(GuideRoadTexts.Confirm);
        if (NameIF.Placeholder is { } hint) hint.Text = GuideRoadTexts.Get(GuideRoadTexts.NameHint);
        SetData();
    }

    public void Close() => Node.SetActive(false);

    /// <summary>One option per nationality row in table order; the first is chosen.</summary>
    public void SetData()
    {
        NationDP.SetOptions(GuideRoadTexts.Rows(NationTable).Select(r => r.Row.GetValue("Name") ?? ""));
        NationDP.SetValueWithoutNotify(0);
        _optionIndex = 1;
        ShowChosenFlag();
    }

    public void DropDownValueChanged(int index)
    {
        _optionIndex = index + 1;
        ShowChosenFlag();
    }

    /// <summary>The option at that zero-based index, or null beyond the last.</summary>
    public NationOption? GetOptionData(int index)
    {
        if (index < 0 || index >= NationDP.Options.Count) return null;
        var row = GuideRoadTexts.Rows(NationTable).ElementAtOrDefault(index).Row;
        var icon = row?.GetValue("Icon") ?? "";
        return new NationOption(NationDP.Options[index], icon.Length > 0 ? ResourceLoader.ArtPathOf(icon) : null);
    }

    public void SendInitPlayer()
    {
        var text = NameIF.Text;
        if (text.Length == 0)
        {
            MsgBoxPanel.ShowMsgBox("", GuideRoadTexts.Get(GuideRoadTexts.EmptyName), UIBtnType.OnlyOK);
            return;
        }
        if (SensitiveWordFilter.IsSensitive(text))
        {
            MsgBoxPanel.ShowMsgBox("", GuideRoadTexts.Get(GuideRoadTexts.SensitiveName), UIBtnType.OnlyOK);
            return;
        }
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_INIT_NICKNAME_NATIONALITY, [text, _optionIndex]);
    }

    public void OnValueChanged(string text)
    {
    }

    private void ShowChosenFlag()
    {
        var art = GetOptionData(_optionIndex - 1)?.Art;
        chosenFlag.Node.SetActive(art != null);
        if (art != null) chosenFlag.Art = art;
    }

    /// <summary>A nationality as the list offers it: its label and its flag's art, if it has one.</summary>
    public sealed record NationOption(string Label, string? Art);

    internal static string IndexText(int index) => index.ToString(CultureInfo.InvariantCulture);
}
