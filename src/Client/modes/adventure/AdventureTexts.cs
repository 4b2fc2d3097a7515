/*
 * Holds the keys of the adventure's static texts and looks them up. Template pairs labels with
 * these keys, and AdventurePanel.OnAwake resolves them through Get once the labels exist.
 */
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>Static-text keys of the adventure's screens.</summary>
public static class AdventureTexts
{
    public const string Rewards = "30212";
    public const string GiveUp = "30137";
    public const string PickCard = "30238";
    public const string PickSet = "30239";

    public const string Enter = "87110";
    public const string BossMap = "87111";
    public const string EntranceHint = "87112";
    public const string ChooseDeck = "87113";
    public const string Fight = "87114";
    public const string Health = "87115";
    public const string Confirm = "87116";
    public const string GiveUpButton = "87117";
    public const string Deck = "87118";
    public const string ClaimAward = "87119";
    public const string BossMapTitle = "87120";
    public const string UnknownBoss = "87121";
    public const string Continue = "87122";
    public const string Buffs = "87123";

    /// <summary>
    /// Returns an empty string when the static text table is not loaded or gives no text, so a
    /// label goes blank instead of failing.
    /// </summary>
    public static string Get(string key) =>
        ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";

    /// <summary>
    /// Goes straight to ConfigData, without the table check that Get makes first.
    /// </summary>
    public static string Format(string key, params object[] args) => ConfigData.FormatStaticText(key, args);
}
