/*
 * Numbers the chat item events 260 to 262; UIChatPanel continues at 264.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIChatPaoPao : ushort
{
    Initial = 259,
    SetChatItem = 260,
    AutoHideItem = 261,
    HideItem = 262,
    MaxValue = 263,
}
