/*
 * Adventure screen ids, 361 to 380. Receivers match on the bare number, not the enumeration type,
 * so a value shared with another enumeration would reach that one's callbacks too.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIAdventurePanel : ushort
{
    Initial = 361,
    ShowMainUI = 362,
    ShowSelectCardGroupPanel = 363,
    GetElements = 364,
    ShowBossPanel = 365,
    ShowWatchCardPanel = 366,
    SetBack = 367,
    ShowSelectIntensifyPanel = 368,
    ShowBossMapPanel = 369,
    SetAwardInfo = 370,
    ReceiveAward = 371,
    ShowBossLines = 372,
    SetBossLinesInfo = 373,
    PlaySelectGroupEft = 374,
    PlayIntensifyElementEft = 375,
    PlayIntensifyGroupEft = 376,
    SetTitle = 377,
    ShowTextEff = 378,
    PlayShowBossAnim = 379,
    MaxValue = 380,
}
