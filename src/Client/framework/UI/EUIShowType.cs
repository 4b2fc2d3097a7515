/*
 * Chooses whether UIMgr lists a panel, stacks it or hides others.
 */
namespace ThreeTemples.Client.Framework.UI;

public enum EUIShowType
{
    Normal = 0,
    Reverse = 1,
    HideOther = 2,
}
