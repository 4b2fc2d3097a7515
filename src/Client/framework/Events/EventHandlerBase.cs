/*
 * Connects a component to the UI event bus and routes each event to a callback by its numeric id.
 * Creation joins the bus, makes an empty callback map and then runs OnAwake, where subclasses can
 * call RegisterEvent. The bus calls HandleMessage, which looks the id up through Find. Destruction
 * leaves the bus and drops the map before OnDestroyCall runs.
 */
using System.Globalization;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Events;

/// <summary>A component that receives UI events: it joins the bus when created and leaves it when destroyed.</summary>
public abstract class EventHandlerBase : Component, IEventHandler
{
    protected ushort[] msgIds = [];
    /// <summary>
    /// Null outside the registered span; Find then matches nothing and RegisterEvent adds nothing,
    /// without a warning.
    /// </summary>
    protected Dictionary<ushort, MsgHandler>? msgHanderDic;

    /// <summary>
    /// Sealed so that a subclass cannot skip registration; it uses OnAwake instead.
    /// </summary>
    protected sealed override void OnCreate()
    {
        InitRegisterHandler();
        OnAwake();
    }

    protected sealed override void OnDestroyed()
    {
        UnRegisterHandler();
        OnDestroyCall();
    }

    public bool HandleMessage(GameEvent evt)
    {
        if (!Find(evt, out var handler, out var data)) return false;
        handler(data);
        return true;
    }

    public bool IsHasHandler(GameEvent evt) => Find(evt, out _, out _);

    private bool Find(GameEvent evt, out MsgHandler handler, out EventData data)
    {
        handler = null!;
        data = null!;
        // Only UI messages carrying an EventData can match; others count as unhandled.
        if (evt.EventType != EventType.UIMsg || msgHanderDic == null || evt.Para is not EventData d) return false;
        if (!msgHanderDic.TryGetValue(d.Cmd, out var h)) return false;
        (handler, data) = (h, d);
        return true;
    }

    public void RegisterEvent(ushort[] cmds, MsgHandler? msgHandler)
    {
        foreach (var cmd in cmds)
        {
            if (msgHandler == null || msgHanderDic == null) continue;
            // The first callback for an id stays; a second is only logged. Call UnRegisterEvent
            // first to replace one.
            if (!msgHanderDic.TryAdd(cmd, msgHandler))
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "消息{0}重复注册！", cmd));
        }
    }

    /// <summary>Maps ids named by their enumeration members to one callback.</summary>
    public void RegisterEvent<TId>(TId[] cmds, MsgHandler? msgHandler) where TId : struct, Enum =>
        RegisterEvent([.. cmds.Select(c => Convert.ToUInt16(c, CultureInfo.InvariantCulture))], msgHandler);

    public void UnRegisterEvent(ushort evt) => msgHanderDic?.Remove(evt);

    /// <summary>
    /// Starts with a fresh map, so calling it again forgets earlier callbacks, while the bus still
    /// lists this receiver once.
    /// </summary>
    public void InitRegisterHandler()
    {
        msgHanderDic = null;
        GameEventMgr.GetInstance().RegisterHandler(EventType.UIMsg, this);
        msgHanderDic = [];
    }

    public void UnRegisterHandler()
    {
        GameEventMgr.GetInstance().UnRegisterHandler(this, [EventType.UIMsg]);
        msgHanderDic?.Clear();
        msgHanderDic = null;
    }

    protected virtual void OnAwake() { }

    protected virtual void OnDestroyCall() { }

    /// <summary>Runs the leave hook after an outside leave step (the UI manager's clearing).</summary>
    internal void LeaveHook() => OnDestroyCall();
}
