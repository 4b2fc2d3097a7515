/*
 * Ids 150 to 155, explicit so that reordering members changes nothing.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UICard : ushort
{
    Initial = 150,
    SetCardState = 151,
    UpdateEquipCardCount = 152,
    SetCardLockEff = 153,
    SetNewCardEff = 154,
    MaxValue = 155,
}
