/*
 * Numbers the chat panel events 265 and 266, directly after UIChatPaoPao's block.
 */
namespace ThreeTemples.Client.Framework.Events;

public enum UIChatPanel : ushort
{
    Initial = 264,
    SetChatText = 265,
    InitShow = 266,
    MaxValue = 267,
}
