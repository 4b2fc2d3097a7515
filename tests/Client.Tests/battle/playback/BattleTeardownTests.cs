using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.BattlePanels;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>What a battle leaves behind once its scene and its panels are gone: nothing a second battle would add to.</summary>
[Collection(Data.ConfigCollection.Name)]
public sealed class BattleTeardownTests
{
    // Everything that lives on after a frame: the nodes of every loaded scene by path, the receivers on the event bus by
    // type and place, and the routines, tweens and timed calls still running.
    private static List<string> Census()
    {
        var found = new List<string>();
        void Walk(Node node)
        {
            found.Add("node " + node.Path);
            foreach (var child in node.Children) Walk(child);
        }

        foreach (var scene in Game.Scenes.Loaded.Where(s => s.IsLoaded))
            foreach (var root in scene.Roots) Walk(root);
        found.AddRange(GameEventMgr.GetInstance().Handlers
            .Select(h => $"handler {h.GetType().Name} at {(h as Component)?.Node.Path ?? "no node"}"));
        found.Add($"routines {Game.Routines.Count}");
        found.Add($"tweens {Game.Tweens.Count}");
        found.Add($"timed calls {Game.TimedCalls.Count}");
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    // A battle as the client meets one: the scene over the main screen's layers, the start, an opening hand, troops on
    // both sides and a death among them, played for some seconds; then the result's way out clears the battle layer and
    // the scene unloads.
    private static void PlayOneBattle(BattleStage stage)
    {
        SceneLoader.LoadBattleScene();
        stage.Run(0.1f);
        var service = new S();
        void Feed(Frame frame) => service.ProcessMessage(null!, new ByteBuffer(frame.Bytes));
        void Record(Frame frame, float seconds)
        {
            Feed(frame);
            Feed(new Frame(S.STACK_FORCE_END).B(true));
            stage.Run(seconds);
        }

        Feed(new Frame(S.BEGIN).S("me").S("them").S("Ana").S("Bo").S("1").S("2").I(1).I(2)
            .C(1).C(2).C(1).C(1).C(1).C(2).C(3).C(4).C(3).C(2).B(false));
        stage.Run(1);
        Record(new Frame(S.STACK_HAND_DRAW_MINE).B(true).C(2).C(0).Hs(1, 1101, "10001", 1, 3).C(0).Hs(1, 1102, "10002", 2, 3), 3);
        Record(new Frame(S.STACK_HAND_DRAW_ENEMY).B(true).C(1).B(false).I(1201), 2);
        Record(new Frame(S.STACK_SUMMON).B(true).C(1).I(1001).S("10001").C(0).C(9).I(2).I(3), 1);
        Record(new Frame(S.STACK_SUMMON).B(false).C(1).I(1002).S("10004").C(0).C(9).I(2).I(3), 1);
        Record(new Frame(S.STACK_TROOP_DEAD).C(1).I(1002), 3);
        SceneLoaderMain.DestroyBattleUI();
        SceneLoader.UnloadBattleScene();
        stage.Run(1);
    }

    [Fact]
    public void A_battle_built_played_and_torn_down_leaves_no_node_handler_routine_tween_or_timed_call()
    {
        using var stage = new BattleStage();
        Game.Scenes.Register(SceneNames.Battle, Battle.Board.BattleScene.Build);
        stage.Run(0.2f);
        var before = Census();

        PlayOneBattle(stage);
        Assert.Null(BattleManager.GetInst());
        var afterFirst = Census();
        PlayOneBattle(stage);
        var afterSecond = Census();

        // A second battle adds nothing to what the first left; and the first left nothing but the guide's layer, which
        // the first battle builds for good.
        Assert.Equal([], Difference(afterFirst, afterSecond));
        Assert.Equal([], Difference(before, afterSecond).Where(l => !l.StartsWith("+1 node GuideUI/GuideUIRoot/GuideRoot", StringComparison.Ordinal)));
    }

    // What one census holds more or less than the other, each line marked + or -.
    private static List<string> Difference(List<string> was, List<string> now)
    {
        var left = was.GroupBy(l => l).ToDictionary(g => g.Key, g => g.Count());
        var right = now.GroupBy(l => l).ToDictionary(g => g.Key, g => g.Count());
        return [.. left.Keys.Union(right.Keys)
            .Select(k => (k, d: right.GetValueOrDefault(k) - left.GetValueOrDefault(k)))
            .Where(p => p.d != 0)
            .Select(p => $"{(p.d > 0 ? "+" : "-")}{Math.Abs(p.d)} {p.k}")
            .Order(StringComparer.Ordinal)];
    }
}
