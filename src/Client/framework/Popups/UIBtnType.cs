/*
 * Selects which of the message box's two buttons Show leaves visible.
 */
namespace ThreeTemples.Client.Framework.Popups;

public enum UIBtnType
{
    OnlyCancel = 0,
    OnlyOK = 1,
    AllBtn = 2,
}
