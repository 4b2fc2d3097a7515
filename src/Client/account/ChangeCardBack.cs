/*
 * Fills in what ProfilePicker leaves open for the card back list: the clips, the title, the show
 * and hide ids, the table rows and how each row node is set up.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>The card back picker: one row per card back of the table.</summary>
public sealed partial class ChangeCardBack : ProfilePicker
{
    protected override string ClipIn => "ChangeCardBack_In";
    protected override string ClipOut => "ChangeCardBack_Out";
    protected override string RowTemplate => CardBackItem.TemplatePath;
    protected override string TitleKey => TextKeys.CardBacks;
    protected override ushort ShowId => (ushort)UIChangeCardBack.ShowUI;
    protected override ushort HideId => (ushort)UIChangeCardBack.HideUI;

    /// <summary>
    /// A table that is not loaded gives an empty list, where indexing the dictionary would throw.
    /// </summary>
    protected override IEnumerable<ConfigRow> Rows() =>
        ConfigData.m_ConfigData.TryGetValue(RoleArt.CardBackTable, out var table) ? table.m_Data.Values : [];

    protected override void InitRow(Node row, ConfigRow config) => row.GetComponent<CardBackItem>()?.Init(config);
}
