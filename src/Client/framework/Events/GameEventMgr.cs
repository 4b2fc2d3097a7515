using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Framework.Events;

/// <summary>The UI event bus: synchronous dispatch to every registered receiver, in registration order.</summary>
public sealed class GameEventMgr : SingletonClass<GameEventMgr>
{
    private readonly Dictionary<int, List<IEventHandler>> handlerDic = [];

    // Cursors of the dispatches running now (dispatch is re-entrant); a removal before a cursor moves it back,
    // so the handler after a leaving one still sees the event.
    private readonly List<(List<IEventHandler> List, int[] Index)> cursors = [];

    public static GameEventMgr GetInstance() => Instance;

    /// <summary>The receivers registered now, each once for every event type it listens to.</summary>
    public IEnumerable<IEventHandler> Handlers => handlerDic.Values.SelectMany(list => list);

    public void RegisterHandler(IEventHandler handler, EventType[] eventTypes)
    {
        foreach (var type in eventTypes) RegisterHandler(type, handler);
    }

    public void RegisterHandler(EventType type, IEventHandler? handler)
    {
        if (handler == null) return;
        if (!handlerDic.TryGetValue((int)type, out var list)) handlerDic[(int)type] = list = [];
        if (!list.Contains(handler)) list.Add(handler);
    }

    public void UnRegisterHandler(IEventHandler handler, EventType[] types)
    {
        foreach (var type in types)
            if (handlerDic.TryGetValue((int)type, out var list)) Remove(list, handler);
    }

    public void UnRegisterHandler(IEventHandler handler)
    {
        foreach (var list in handlerDic.Values) Remove(list, handler);
    }

    private void Remove(List<IEventHandler> list, IEventHandler handler)
    {
        var at = list.IndexOf(handler);
        if (at < 0) return;
        list.RemoveAt(at);
        foreach (var (l, index) in cursors)
            if (l == list && at <= index[0]) index[0]--;
    }

    public void DispatchEvent(GameEvent? gameEvent)
    {
        if (gameEvent == null || !handlerDic.TryGetValue((int)gameEvent.EventType, out var list)) return;
        var index = new[] { 0 };
        cursors.Add((list, index));
        try
        {
            for (; index[0] < list.Count; index[0]++)
            {
                var handler = list[index[0]];
                try
                {
                    handler.HandleMessage(gameEvent);
                }
                catch (Exception e)
                {
                    Log.Error(e.ToString());
                }
            }
        }
        finally
        {
            cursors.RemoveAt(cursors.Count - 1);
        }
    }

    public void DispatchEvent(ushort evt, EventType eventType = EventType.UIMsg, params object?[]? para) =>
        DispatchEvent(Wrap(evt, eventType, para));

    public void DispatchUIEvent(ushort evt, params object?[]? para) => DispatchEvent(Wrap(evt, EventType.UIMsg, para));

    /// <summary>Dispatches a UI event named by its enumeration member.</summary>
    public void DispatchUIEvent<TId>(TId evt, params object?[]? para) where TId : struct, Enum =>
        DispatchUIEvent(Convert.ToUInt16(evt, System.Globalization.CultureInfo.InvariantCulture), para);

    private static GameEvent Wrap(ushort evt, EventType type, object?[]? para) => new()
    {
        EventType = type,
        Para = new EventData { Cmd = evt, ParaList = para == null ? null : [.. para] },
    };
}
