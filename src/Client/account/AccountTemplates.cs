/*
 * Maps template paths to the functions that build their node trees, so that a screen or a list row
 * can be made from its path.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>The templates of the sign-in road, the main screen and the profile screens.</summary>
public static class AccountTemplates
{
    /// <summary>
    /// The values are functions, so listing a template here builds nothing yet. The index
    /// initialisers assign in order, so a path entered twice keeps the later builder and throws
    /// nothing.
    /// </summary>
    public static readonly Dictionary<string, Func<Node>> All = new()
    {
        [CheckResPanel.TemplatePath] = CheckResPanel.Template,
        [LoginPanel.TemplatePath] = LoginPanel.Template,
        [ServerListPanel.TemplatePath] = ServerListPanel.Template,
        [ServerListItem.TemplatePath] = ServerListItem.Template,
        [NoticePanel.TemplatePath] = NoticePanel.Template,
        ["PrefabUI/Main/MainPanel"] = MainPanel.Template,
        [HeadPanel.TemplatePath] = HeadPanel.Template,
        [HeadIconPanel.TemplatePath] = HeadIconPanel.Template,
        ["PrefabUI/Main/MainBackground"] = MainBackground.Template,
        ["PrefabUI/Common/SetBtnCommon"] = SettingBtnCommon.Template,
        [ProfileTemplates.RoleInfoPath] = ProfileTemplates.RoleInfo,
        [ProfileTemplates.RenamePath] = ProfileTemplates.Rename,
        [HeadIconItem.TemplatePath] = ProfileTemplates.HeadRow,
        [CardBackItem.TemplatePath] = ProfileTemplates.CardBackRow,
    };
}
