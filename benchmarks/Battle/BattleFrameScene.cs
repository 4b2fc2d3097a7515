using System.Numerics;
using ThreeTemples.Client.App;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.LocalServer.Content;
using S = ThreeTemples.Client.Battle.Flow.BattleService;

namespace ThreeTemples.Benchmarks.Battle;

/// <summary>
/// The real battle scene, over the main screen as in the game, with a full board, filled through the battle's own
/// message reader: three troops in every area on both sides, a trap and an artifact in every area, ten cards in each
/// hand, a spell effect playing and the aim arrow following a moving target.
/// </summary>
internal static class BattleFrameScene
{
    private static readonly string[] Troops = ["10001", "10002", "10003", "10004", "10005", "10006", "10007", "10008", "10009"];
    private static readonly string[] Hand = ["10001", "11001", "20001", "10004", "30001", "11002", "20002", "10007", "31001", "11003"];

    public static BattleManager Load(string contentFolder)
    {
        Templates.RegisterAll();
        ResourceMgr.GetInst().InitRes();
        ApplicationConst.bEnglish = true;
        ConfigData.ParseConfig(ContentSet.Load(contentFolder).PackedConfig, true);
        // The battle is drawn over the main screen, which stays loaded beneath it as in the game, its backdrop and
        // interface hidden.
        Game.Scenes.Register(SceneNames.Main, MainScene.Build);
        Game.Scenes.Register(SceneNames.Battle, BattleScene.Build);
        Game.Scenes.Load(SceneNames.Main);
        SceneLoaderMain.GetInst()!.HideMainSceneUI();
        SceneLoaderMain.LoadBattleScene();
        Game.Scenes.SetActive(Game.Scenes.Get(SceneNames.Battle)!);
        var bm = BattleManager.GetInst()!;
        var service = new BattleService();
        void Feed(BattleFrameWriter f) => service.ProcessMessage(null!, new ByteBuffer(f.Bytes));
        Feed(new BattleFrameWriter(S.BEGIN).S("me").S("them").S("Ana").S("Bo").S("1").S("2").I(1).I(2)
            .C(1).C(2).C(3).C(4).C(1).C(2).C(3).C(4).C(3).C(2).B(false));
        var uuid = 1000;
        for (var side = 0; side < 2; side++)
        {
            var mine = side == 0;
            for (var area = 0; area < 3; area++)
            {
                Feed(new BattleFrameWriter(S.STACK_AREA_LEVEL_END).B(mine).C(area).C(2).B(false).B(false));
                for (var slot = 0; slot < 3; slot++)
                    Feed(new BattleFrameWriter(S.STACK_SUMMON).B(mine).C(1).I(uuid++).S(Troops[(area * 3 + slot) % Troops.Length]).C(area).C(9).I(3).I(4));
                Feed(new BattleFrameWriter(S.STACK_SUMMON).B(mine).C(4).I(uuid++).S(mine ? "20101" : "0").C(area).C(3).I(0).I(0));
                Feed(new BattleFrameWriter(S.STACK_SUMMON).B(mine).C(3).I(uuid++).S("30001").C(area).C(3).I(0).I(0));
            }
        }
        var own = new BattleFrameWriter(S.STACK_HAND_DRAW_MINE).B(true).C(Hand.Length);
        foreach (var id in Hand)
            own.C(0).Card((int)BattleUtil.GetCardTypeWithCardId(id), uuid++, id, 2);
        Feed(own);
        var enemy = new BattleFrameWriter(S.STACK_HAND_DRAW_ENEMY).B(true).C(Hand.Length);
        for (var i = 0; i < Hand.Length; i++)
            enemy.B(false).I(uuid++);
        Feed(enemy);
        Feed(new BattleFrameWriter(S.STACK_FORCE_END).B(true));
        return bm;
    }

    /// <summary>Keeps the moving parts moving: the hand opened, a spell effect replayed and the arrow swept across the enemy row.</summary>
    public static void Animate(BattleManager bm, int frame)
    {
        if (frame == 0)
            bm.m_HandCardMgr.ResetHandCardsPosMine(true, 0.2f, -1, true);
        if (frame % 60 == 0)
            Client.Battle.Scene.Effects.BattleEffects.Spawn("Effect/Hand/EftMagicCardCastOn", bm.BattleFuncRootTran, 1.5f).LocalPosition = new Vector3(0, 2, 0);
        var x = MathF.Sin(frame * 0.05f) * 6;
        if (bm.m_ArrowLine is { } arrow && bm.m_HeroMgr.GetHeroCard(true) is { } hero)
            arrow.SetPosAndDirection(hero.Node.Position, new Vector3(x, 0, 3));
    }
}
