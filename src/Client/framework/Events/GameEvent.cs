/*
 * Pairs an event kind, which selects the receivers, with its payload.
 */
namespace ThreeTemples.Client.Framework.Events;

public sealed class GameEvent
{
    public EventType EventType { get; set; }

    public object? Para { get; set; }
}

public delegate void MsgHandler(EventData data);
