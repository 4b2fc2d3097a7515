/*
 * Names the keys of fixed interface texts and looks them up in the loaded language table. Get
 * gives "" both while the table is missing and when a key yields null, so callers can assign the
 * result straight to a label. A label filled before the table loads stays blank until it is
 * assigned again.
 */
namespace ThreeTemples.Client.Account;

/// <summary>Static-text keys of the sign-in road and the main screen.</summary>
public static class TextKeys
{
    /// <summary>
    /// The keys are strings, passed unchanged to GetStaticText, and have to match the keys of the
    /// language table.
    /// </summary>
    public const string Login = "10003";
    public const string SwitchAccount = "10004";
    public const string NeedAccount = "15001";
    public const string SensitiveName = "30138";
    public const string AccountHint = "81001";
    public const string PasswordHint = "81002";
    /// <summary>
    /// ServerListPanel.SetServerInfo writes this key's text and the next two to its title and
    /// headings.
    /// </summary>
    public const string ChooseServer = "81003";
    public const string LastPlayed = "81004";
    public const string AllServers = "81005";
    public const string Profile = "81006";
    /// <summary>
    /// The numbering has gaps: 81007 has no constant here, so a key cannot be found by counting on
    /// from its neighbour.
    /// </summary>
    public const string ChangeHead = "81008";
    public const string ChangeCardBack = "81009";
    public const string ChangeName = "81010";
    public const string NewNameHint = "81011";
    public const string Confirm = "81012";
    public const string Notice = "81013";
    public const string Start = "81014";
    public const string Collection = "81015";
    public const string Packs = "81016";
    public const string Shop = "81017";
    public const string Tasks = "81018";
    public const string Mail = "81019";
    public const string Arena = "81020";
    public const string Adventure = "81021";
    public const string Website = "81022";
    public const string Server = "81023";
    /// <summary>
    /// Follows another gap, 81024 and 81025.
    /// </summary>
    public const string HeadIcons = "81026";
    public const string CardBacks = "81027";
    public const string Ladder = "81028";
    public const string Language = "81029";
    public const string Guest = "81030";
    public const string GameTitle = "81031";
    public const string Back = "81032";
    public const string Settings = "81033";
    public const string LoggedInElsewhere = "81034";

    /// <summary>The text of a key in the loaded language, or "" before the tables load.</summary>
    public static string Get(string key) =>
        Data.ConfigData.m_ConfigData.ContainsKey("Lan_StaticText_Client") ? Data.ConfigData.GetStaticText(key) ?? "" : "";
}
