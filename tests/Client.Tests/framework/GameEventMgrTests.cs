using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Framework;

[Collection("client engine")]
public sealed class GameEventMgrTests
{
    private sealed class Receiver : EventHandlerBase
    {
        public readonly List<(ushort, List<object?>?)> Seen = [];
        public Action<EventData>? OnEvent;
        public ushort[] Ids = [(ushort)UIMsgBoxPanel.HideMsgBox];

        protected override void OnAwake() => RegisterEvent(Ids, d =>
        {
            Seen.Add((d.Cmd, d.ParaList));
            OnEvent?.Invoke(d);
        });
    }

    private static Receiver Add(ClientEngine engine, Action<Receiver>? setup = null)
    {
        var node = engine.Scene.AddRoot("r");
        var r = new Receiver();
        setup?.Invoke(r);
        return node.AddComponent(r);
    }

    [Fact]
    public void HandlerLeavingDuringADispatchDoesNotMakeTheNextOneMissTheEvent()
    {
        using var engine = new ClientEngine();
        var second = new Receiver();
        var first = Add(engine, r => r.OnEvent = _ => r.UnRegisterHandler());
        Add(engine, _ => { }).Node.AddComponent(second);
        GameEventMgr.GetInstance().DispatchUIEvent(UIMsgBoxPanel.HideMsgBox);
        Assert.Single(first.Seen);
        Assert.Single(second.Seen);
        first.UnRegisterHandler();
        second.UnRegisterHandler();
    }

    [Fact]
    public void HandlerJoiningDuringADispatchIsCalledForTheSameEvent()
    {
        using var engine = new ClientEngine();
        Receiver? late = null;
        var first = Add(engine, r => r.OnEvent = _ => late ??= Add(engine));
        GameEventMgr.GetInstance().DispatchUIEvent(UIMsgBoxPanel.HideMsgBox);
        Assert.NotNull(late);
        Assert.Single(late.Seen);
        first.UnRegisterHandler();
        late.UnRegisterHandler();
    }

    [Fact]
    public void ArgumentsAreCopiedAbsentStaysAbsentAndAThrowingHandlerIsLoggedWhileOthersRun()
    {
        using var engine = new ClientEngine();
        var errors = new List<string>();
        void Listen(LogEntry e)
        {
            if (e.Kind == LogKind.Error) errors.Add(e.Message);
        }
        Log.AddListener(Listen);
        var thrower = Add(engine, r => r.OnEvent = _ => throw new InvalidOperationException("boom"));
        var after = Add(engine);
        object?[] args = [1, "x"];
        GameEventMgr.GetInstance().DispatchUIEvent(UIMsgBoxPanel.HideMsgBox, args);
        args[0] = 2;
        GameEventMgr.GetInstance().DispatchUIEvent((ushort)UIMsgBoxPanel.HideMsgBox, null);
        Log.RemoveListener(Listen);
        Assert.Equal(2, after.Seen.Count);
        Assert.Equal(1, after.Seen[0].Item2![0]);
        Assert.Null(after.Seen[1].Item2);
        Assert.Equal(2, errors.Count(m => m.Contains("boom")));
        thrower.UnRegisterHandler();
        after.UnRegisterHandler();
    }

    [Fact]
    public void DuplicateIdsMapOnceWithOneWarning()
    {
        using var engine = new ClientEngine();
        var warnings = new List<string>();
        void Listen(LogEntry e)
        {
            if (e.Kind == LogKind.Warning) warnings.Add(e.Message);
        }
        Log.AddListener(Listen);
        var r = Add(engine, x => x.Ids = [226, 226, 228]);
        Log.RemoveListener(Listen);
        Assert.Equal(["消息226重复注册！"], warnings);
        GameEventMgr.GetInstance().DispatchUIEvent((ushort)228, []);
        Assert.Single(r.Seen);
        Assert.Empty(r.Seen[0].Item2!);
        r.UnRegisterHandler();
    }
}
