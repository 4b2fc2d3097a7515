/*
 * Arena screen ids, 295 to 314. UIArenaCardItem starts at 315, so a member added at the end needs
 * a free number elsewhere or a shift of later ranges.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIArenaPanel : ushort
{
    Initial = 295,
    ShowUI = 296,
    HideUI = 297,
    SetArenaGameResultData = 298,
    SetArenaFinishResult = 299,
    ShowTextEff = 300,
    SelectCard = 301,
    UnSelectCard = 302,
    ShowSelectCard = 303,
    MonoBlack = 304,
    SetEquipCard = 305,
    SetElement = 306,
    ClearData = 307,
    UpdateWatchPanel = 308,
    UpdateArenaTicket = 309,
    ReceiveAward = 310,
    ShowArenaEquipPanel = 311,
    PlayArenaRecordInAnim = 312,
    SelectCardCallBack = 313,
    MaxValue = 314,
}
