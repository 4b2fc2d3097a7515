/*
 * Names the keys that the battle screens pass to BattleText.Get or Format, which look the text up
 * in the static-text data. A key without a row there does not fail: it reads as an empty string
 * and is reported as missing. A value here must therefore match the key in the data exactly, and
 * changing one side alone blanks the text on screen.
 */
namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The static-text keys of the battle screens.</summary>
public static class BattleTextKeys
{
    public const string Done = "10001";
    public const string Cancel = "10002";
    public const string Hide = "10005";
    public const string Show = "10006";
    public const string NoMana = "20001";
    public const string NoAreaForCard = "20002";
    public const string AreaNotOpen = "20003";
    public const string BlockedByFacing = "20004";
    public const string TauntFirst = "20005";
    public const string FlightOutOfReach = "20006";
    public const string HandFullBurn = "20007";
    public const string HiddenTrap = "20008";
    public const string ChooseTroopToReplace = "20009";
    public const string NoArtiTrapNow = "20011";
    public const string NeedThreeTemples = "20012";
    public const string ChooseTrapToReplace = "20013";
    public const string KeepAll = "20014";
    public const string Exchange = "20015";
    public const string GoFirst = "20016";
    public const string GoSecond = "20017";
    public const string TwoExchangesLeft = "20018";
    public const string OneExchangeLeft = "20019";
    public const string OpeningHand = "20020";
    public const string TapToExchange = "20021";
    public const string OwnDeckCount = "20023";
    public const string EnemyDeckCount = "20024";
    public const string OwnHandCount = "20025";
    public const string EnemyHandCount = "20026";
    public const string ChooseArtifactToReplace = "20028";
    public const string AreaFull = "20030";
    public const string NoValidTarget = "20031";
    public const string CardDestroyed = "20032";
    public const string NextCard = "20033";
    public const string KeepOnTop = "20034";
    public const string PutAtBottom = "20035";
    public const string Watching = "20036";
    public const string WatchEnded = "20037";
    public const string Fatigue = "20038";
    /// <summary>
    /// BattleSpeakCtrlPanel.Show asks this while the opponent's emotes are heard, and
    /// UnmuteQuestion while they are muted, so the question names the change that OK will request.
    /// </summary>
    public const string MuteQuestion = "20040";
    public const string UnmuteQuestion = "20041";
    /// <summary>
    /// From here on the keys are words, not digits; the lookup takes both kinds alike, because a
    /// key is a plain string.
    /// </summary>
    public const string YourTurn = "BattleYourTurn";
    public const string TurboTime = "BattleTurboTime";
    public const string AreaOpened = "BattleAreaOpened";
    public const string TempleRaised = "BattleTempleRaised";
    public const string TimeLeft = "BattleTimeLeft";
    public const string Picking = "BattlePicking";
}
