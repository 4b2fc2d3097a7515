/*
 * Collects UI messages from the event bus between construction and disposal, so a test can check
 * which ids were raised, in what order and with which arguments.
 */
using ThreeTemples.Client.Framework.Events;

namespace ThreeTemples.Client.Tests.Cards;

/// <summary>Records the UI events raised while it is registered on the event bus.</summary>
internal sealed class UiEventRecorder : IEventHandler, IDisposable
{
    public readonly List<(ushort Id, List<object?>? Args)> Events = new();

    public UiEventRecorder()
    {
        GameEventMgr.GetInstance().RegisterHandler(EventType.UIMsg, this);
    }

    public IEnumerable<ushort> Ids => Events.Select(e => e.Id);

    /// <summary>
    /// Para has to be an EventData, otherwise the cast throws.
    /// </summary>
    public bool HandleMessage(GameEvent evt)
    {
        var data = (EventData)evt.Para!;
        Events.Add((data.Cmd, data.ParaList));
        return true;
    }

    public bool IsHasHandler(GameEvent evt) => true;

    public void Dispose() => GameEventMgr.GetInstance().UnRegisterHandler(this);
}
