/*
 * Numbers the main panel's events 193 to 201; UIPVPSelectCardGroup starts at 203, so an added
 * event needs later blocks moved.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIMainPanel : ushort
{
    Initial = 192,
    ShowPanel = 193,
    UpdateFriendState = 194,
    OnStart = 195,
    ShowMailRedDot = 196,
    ShowCardPackRedDot = 197,
    ShowLastSeason = 198,
    GetProtocolData = 199,
    SetGetData = 200,
    SetNextPanel = 201,
    MaxValue = 202,
}
