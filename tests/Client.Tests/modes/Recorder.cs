/*
 * Registers itself for UI messages when constructed and keeps the events whose id is in its set,
 * until Dispose unregisters it.
 */
using ThreeTemples.Client.Framework.Events;

namespace ThreeTemples.Client.Tests.Modes;

/// <summary>Records the UI events of the given ids in the order they were raised.</summary>
internal sealed class Recorder : IEventHandler, IDisposable
{
    private readonly HashSet<ushort> _ids;

    public Recorder(params object[] ids)
    {
        // Ids may come boxed as enums or other integers; the conversion brings them to the type of
        // Cmd and throws on values outside its range.
        _ids = [.. ids.Select(Convert.ToUInt16)];
        GameEventMgr.GetInstance().RegisterHandler(EventType.UIMsg, this);
    }

    public List<EventData> Seen { get; } = [];

    public bool HandleMessage(GameEvent evt)
    {
        if (evt.Para is EventData data && _ids.Contains(data.Cmd)) Seen.Add(data);
        return false;
    }

    public bool IsHasHandler(GameEvent evt) => true;

    public void Dispose() => GameEventMgr.GetInstance().UnRegisterHandler(this);
}
