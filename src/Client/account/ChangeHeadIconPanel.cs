using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>The head icon picker: one row per offered head; choosing one sends the change at once.</summary>
public sealed partial class ChangeHeadIconPanel : ProfilePicker
{
    protected override string ClipIn => "ChangeHeadIconPanel_In";
    protected override string ClipOut => "ChangeHeadIconPanel_Out";
    protected override string RowTemplate => HeadIconItem.TemplatePath;
    protected override string TitleKey => TextKeys.HeadIcons;
    protected override ushort ShowId => (ushort)UIChangeHeadIconPanel.ShowUI;
    protected override ushort HideId => (ushort)UIChangeHeadIconPanel.HideUI;

    // Only rows whose "IsShow" cell is empty are offered.
    protected override IEnumerable<ConfigRow> Rows() =>
        ConfigData.m_ConfigData.TryGetValue(RoleArt.HeadTable, out var table)
            ? table.m_Data.Values.Where(r => string.IsNullOrEmpty(r.GetValue("IsShow")))
            : [];

    protected override void InitRow(Node row, ConfigRow config) => row.GetComponent<HeadIconItem>()?.Init(config);
}
