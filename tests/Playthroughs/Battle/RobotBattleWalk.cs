using System.Diagnostics;
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>What every robot battle walk does on its way in and out: the robot list's Begin, the opening hand kept, the surrender.</summary>
public abstract class RobotBattleWalk : Account.AccountPlaythrough
{
    /// <summary>
    /// Signs in, picks the first deck and the first robot, and waits for the battle scene with its opening hand;
    /// a walk that looks at the versus splash is handed the battle while the splash shows.
    /// </summary>
    protected BattleManager StartRobotBattle(Action<BattleManager>? atSplash = null)
    {
        SignInAsGameMaster();
        return StartRobotBattleFromMain(atSplash);
    }

    /// <summary>From the main screen: the first deck and the first robot, up to the battle scene with its opening hand.</summary>
    protected BattleManager StartRobotBattleFromMain(Action<BattleManager>? atSplash = null)
    {
        Idle(0.8f);
        Click("StartBtn");
        WaitShown(PVPSelectCardGroupPanel.TypeName);
        WaitUntil(() => FindShown("CardGroupPVPItem") != null, "the deck tiles");
        WaitCoverDown();
        Click("PveToggle");
        Idle(0.6f);
        Click("CardGroupPVPItem");
        var robots = WaitShown(RobotSelectPanel.TypeName);
        WaitUntil(() => robots.Descendants().Any(n => n.Name == "BeginBtn" && n.ActiveInHierarchy), "a robot selected");
        Click(robots.Descendants().First(n => n.Name == "BeginBtn" && n.ActiveInHierarchy));
        WaitUntil(() => BattleManager.GetInst() != null, "the battle scene", 30);
        var bm = BattleManager.GetInst()!;
        if (atSplash != null)
        {
            WaitUntilReal(() => bm.m_VSGo?.ActiveSelf == true || bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard, "the versus splash", 30);
            if (bm.m_VSGo?.ActiveSelf != true) throw new PlaythroughFailure("the battle began without its versus splash");
            Idle(0.5f);
            atSplash(bm);
        }
        WaitUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.ChangeCard, "the opening hand", 30);
        Idle(1.5f);
        return bm;
    }

    /// <summary>Whether the own turn is up and playable: the queue played out and input given back.</summary>
    protected static bool OwnTurnReady(BattleManager bm) =>
        bm.BattleTurn == BattleEnum.BattleTurn.MineTurn && bm.CanOperate && !bm.m_BattleQueueMgr.bExcuting && bm.m_BattleQueueMgr.Count == 0;

    /// <summary>Surrenders as the settings menu does and waits for the result screen, leaving it for the robot list.</summary>
    protected void SurrenderToResult(string shot)
    {
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SURRENDER);
        WaitUntilReal(() => BattleManager.GetInst() == null, "the battle scene to unload after the settlement", 40);
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        Idle(1);
        Shot(shot);
        NoSettingsGear();
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result screen's button freeing", 8);
        if (result.ActiveInHierarchy)
            Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 5);
        WaitCoverDown();
    }

    // The result screen leaves the battle's menu behind: no gear stands over it.
    private static void NoSettingsGear()
    {
        if (FindShown("SetBtnCommon/SetBtn") != null)
            throw new PlaythroughFailure("the settings gear stands over the result screen");
    }

    /// <summary>The end-turn clock pressed where the battle camera shows it.</summary>
    protected void ClickClock(BattleManager bm)
    {
        var clock = bm.m_TurnObj ?? throw new PlaythroughFailure("the battle has no end-turn clock");
        var at = bm.BattleCam!.WorldToScreen(clock.Node.Position);
        Click(new Vector2(at.X, at.Y), "the end-turn clock");
        Host.Step();
    }

    /// <summary>A world point as the battle camera shows it, in reference pixels from the bottom left.</summary>
    protected static Vector2 At(BattleManager bm, Vector3 world)
    {
        var at = bm.BattleCam!.WorldToScreen(world);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>Whether an own island takes one more troop (one on an open island, three on a temple).</summary>
    protected static bool HasRoom(BattleManager bm, int area) => bm.m_AreaMgr.CanPlayTroop(area)
        && bm.m_TroopCardMgr.GetTroopCountInArea(true, area) < (bm.m_AreaMgr.GetAreaLevel(true, area) >= 2 ? 3 : bm.m_AreaMgr.GetAreaLevel(true, area));

    /// <summary>An own island with room for one more troop (one on an open island, three on a temple), or -1.</summary>
    protected static int FreeArea(BattleManager bm) => Enumerable.Range(0, BoardIndex.AreaCount).FirstOrDefault(a => HasRoom(bm, a), -1);

    /// <summary>The own troop of that id while it stands on an island; the board keeps a fallen troop known by its id, in no area.</summary>
    protected static TroopCard? Standing(BattleManager bm, int uuid) => bm.m_TroopCardMgr.Troops(true).FirstOrDefault(t => t.UUID == uuid && !t.IsDying);

    /// <summary>The battle's state in a few words, for a failure that needs it.</summary>
    protected static string Describe(BattleManager bm) =>
        $"turn {bm.BattleTurn}, state {bm.BattleState}, input {(bm.CanOperate ? "on" : "off")}, queue {bm.m_BattleQueueMgr.Count}{(bm.m_BattleQueueMgr.bExcuting ? " playing" : "")}, "
        + $"hand {bm.m_HandCardMgr.GetHandCardListM().Count}: {string.Join(' ', bm.m_HandCardMgr.GetHandCardListM().Select(c => c.CardID))}";

    /// <summary>Waits until the own turn takes input with nothing left to play back.</summary>
    protected void WaitOwnTurn(BattleManager bm, float seconds = 60) => WaitUntilReal(() => OwnTurnReady(bm), "the own turn", seconds);

    /// <summary>Asks the battle server as a game master for a new card of the id drawn into the hand, and waits for it there.</summary>
    protected HandCard DrawByGameMaster(BattleManager bm, string cardId) =>
        TryDrawByGameMaster(bm, cardId, 20) ?? throw new PlaythroughFailure($"timed out waiting for card {cardId} drawn into the hand ({Describe(bm)})");

    /// <summary>As <see cref="DrawByGameMaster"/>, or null when the card has not come in time: a full hand burns it.</summary>
    protected HandCard? TryDrawByGameMaster(BattleManager bm, string cardId, float seconds)
    {
        var before = bm.m_HandCardMgr.GetHandCardListM().Select(c => c.UUID).ToHashSet();
        HandCard? Drawn() => bm.m_HandCardMgr.GetHandCardListM().FirstOrDefault(c => c.CardID == cardId && !before.Contains(c.UUID));
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GM, ["13", cardId, ""]);
        if (!Host.RunUntilReal(() => Drawn() != null && OwnTurnReady(bm), TimeSpan.FromSeconds(seconds)))
            return null;
        // A card still flying in or being laid out with the hand would slide out from under a press.
        var card = Drawn()!;
        var last = card.Node.Position;
        WaitUntil(() =>
        {
            var (now, still) = (card.Node.Position, card.Node.Position == last);
            last = now;
            return still && card.IsInHand && !card.IsMoving;
        }, $"card {cardId} settling in the hand", 5);
        Idle(0.6f);
        return card;
    }

    /// <summary>
    /// Presses a hand card and drags it in steps to a point of the board, as a hand would: the pointer rests on the
    /// closed hand first so that it opens; a picture is kept while the card is held over the point, then it is let go.
    /// </summary>
    protected void DragFromHand(BattleManager bm, HandCard card, Vector3 to, string? heldShot)
    {
        Host.PointerMove(At(bm, card.Node.Position) + new Vector2(0, 30));
        Idle(0.5f);
        var from = TakeableInHand(bm, card);
        Drag(from, At(bm, to), heldShot, () => card.IsDragging || bm.BattleState != BattleEnum.BattleState.Normal
            ? null : $"card {card.CardID} ({card.UUID}) was not taken up by the press at ({from.X:0}, {from.Y:0}) ({Describe(bm)})");
    }

    /// <summary>
    /// Where a press takes the hand card up, once it would: the hand opened, the card no longer on its way back and
    /// standing still for two frames, and the opened hand's pick there finding this card and no neighbour over it.
    /// </summary>
    protected Vector2 TakeableInHand(BattleManager bm, HandCard card) =>
        StillWhereTaken(bm, card.Node, at => bm.m_HandCardMgr.IsHandOpen && card.IsInHand && !card.IsMoving
            && BattlePick.Hit(at, BattlePick.LayerCard, BattlePick.TagHandCard)?.Node.GetComponentInParent<HandCard>() == card,
            $"card {card.CardID} ({card.UUID}) standing still in the opened hand where a press takes it");

    /// <summary>
    /// Where a press takes the own troop up, once it would: the troop standing still on its island for two frames
    /// (a troop just played is still landing) and a press there going to this troop, whatever layer a guide lifted it to.
    /// </summary>
    protected Vector2 TakeableOnBoard(BattleManager bm, TroopCard troop) =>
        StillWhereTaken(bm, troop.Node, at => Engine.Input.PointerSystem.Current.HitTest(at)?.Node is { } hit && hit.IsUnder(troop.Node),
            $"troop {troop.CardID} ({troop.UUID}) standing still on its island where a press takes it");

    /// <summary>
    /// Where the node shows on the screen once it has stood still there for two frames, the input cover is down and a
    /// press at that point would take it; fails naming what did not happen.
    /// </summary>
    private Vector2 StillWhereTaken(BattleManager bm, Engine.Scenes.Node node, Func<Vector2, bool> takes, string what)
    {
        var at = At(bm, node.Position);
        var still = 0;
        WaitUntil(() =>
        {
            var now = At(bm, node.Position);
            still = Vector2.Distance(now, at) < 0.5f ? still + 1 : 0;
            at = now;
            return still >= 2 && !ClientHooks.CoverIsUp() && takes(at);
        }, what, 5);
        return at;
    }

    /// <summary>
    /// The own troop dragged once at a point, once a press takes it up; the drag must lift it, which lights what it may
    /// attack, before it is let go.
    /// </summary>
    protected void AttackWith(BattleManager bm, TroopCard troop, Vector2 to, string? heldShot)
    {
        var from = TakeableOnBoard(bm, troop);
        Drag(from, to, heldShot, () => bm.m_HeroMgr.GetHeroCard(false) is { IsUnderAttack: true } || bm.m_TroopCardMgr.Troops(false).Any(t => t.IsUnderAttack)
            ? null : $"troop {troop.CardID} ({troop.UUID}) was not taken up by the press at ({from.X:0}, {from.Y:0}) ({Describe(bm)})");
    }

    /// <summary>A press, a drag in sixteen steps and a release; the picture, when named, is taken before the release.</summary>
    protected void Drag(Vector2 from, Vector2 to, string? heldShot) => Drag(from, to, heldShot, null);

    /// <summary>
    /// A press, a drag in sixteen steps and a release; before the release the picture, when named, is taken, and the
    /// check, when given, says what the drag failed to take up (the release still comes, so nothing stays held).
    /// </summary>
    private void Drag(Vector2 from, Vector2 to, string? heldShot, Func<string?>? held)
    {
        Host.PointerMove(from);
        Host.PointerDown(from);
        Host.Step();
        for (var i = 1; i <= 16; i++)
        {
            Host.PointerMove(Vector2.Lerp(from, to, i / 16f));
            Host.Step();
        }
        Idle(0.3f);
        var missed = held?.Invoke();
        if (heldShot != null && missed == null)
            Shot(heldShot);
        Host.PointerUp(to);
        Host.Step();
        if (missed != null)
            throw new PlaythroughFailure(missed);
    }

    /// <summary>
    /// The clock is pressed once, when it takes the press: the own turn with the board in its normal state, taking
    /// input with nothing left to play back, the guide (if any) pointing at the turn's end, the face still after its
    /// turn clip, and nothing lying over it. Then the robot's turn must begin. Asked in the robot's turn it fails:
    /// waiting that turn out would end the next own turn unplayed, and the robot would strike the own hero once more.
    /// </summary>
    protected void EndTurn(BattleManager bm)
    {
        var clock = bm.m_TurnObj ?? throw new PlaythroughFailure("the battle has no end-turn clock");
        if (bm.BattleTurn == BattleEnum.BattleTurn.EnemyTurn)
            throw new PlaythroughFailure($"the end of the own turn was asked in the robot's turn ({Describe(bm)})");
        WaitUntilReal(() => ClockTakesPress(bm, clock), "the end-turn clock taking a press", 20);
        ClickClock(bm);
        WaitUntilReal(() => bm.BattleTurn == BattleEnum.BattleTurn.EnemyTurn, "the robot's turn after the clock was pressed", 20);
    }

    /// <summary>Whether a press on the clock now would be armed and land on it (the tutorial's warning check is left to the press, which shows it).</summary>
    private static bool ClockTakesPress(BattleManager bm, TurnObj clock) =>
        OwnTurnReady(bm) && bm.BattleState == BattleEnum.BattleState.Normal && !ClientHooks.CoverIsUp()
        && (!Client.Tutorial.NewbieMgr.isGuiding || Client.Tutorial.NewbieMgr.CheckGuideType(Client.Tutorial.EGuideType.RoundEnd))
        && clock.Node.GetComponent<Engine.Animation.ClipPlayer>() is not { IsPlaying: true }
        && Engine.Input.PointerSystem.Current.HitTest(At(bm, clock.Node.Position))?.Node is { } hit && hit.IsUnder(clock.Node);

    /// <summary>The result screen after the battle's end: its picture, its button once free, and the battle's awards waited out.</summary>
    protected void LeaveResult(string shot)
    {
        WaitUntilReal(() => BattleManager.GetInst() == null, "the battle scene to unload after the settlement", 40);
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        Idle(1);
        Shot(shot);
        NoSettingsGear();
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result screen's button freeing", 8);
        if (result.ActiveInHierarchy)
            Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 5);
        WaitCoverDown();
    }

    /// <summary>From the robot list back to the main screen: the list's close button, then the deck choice's back button.</summary>
    protected void BackHome()
    {
        // The robot list comes back once the battle pass growth and the fade are over; the requests the return sends
        // can raise the connecting veil a moment later.
        WaitShown(RobotSelectPanel.TypeName, 20);
        WaitCoverDown();
        Click("RobotSelectPanel/Frame/Close");
        WaitUntil(() => FindShown(RobotSelectPanel.TypeName) == null, "the robot list closing");
        Click("BackBtn");
        WaitUntil(() => FindShown(PVPSelectCardGroupPanel.TypeName) == null, "the deck choice closing");
        WaitShown("MainPanel");
        WaitCoverDown();
        Idle(0.8f);
    }

    /// <summary>Cuts the battle connection as a failing network would and waits for the snapshot that rebuilds the board.</summary>
    protected void DropAndRebuild(BattleManager bm)
    {
        var panel = BattleMainPanel.GetInst();
        CutConnection(StandIn?.BattlePort ?? throw new PlaythroughFailure("the walk needs the stand-in"));
        // The server's entry reply clears the battle panels; the snapshot opens the main one again.
        WaitUntilReal(() => BattleMainPanel.GetInst() is { } now && now != panel, "the board rebuilt from the server's snapshot", 40);
        WaitCoverDown();
        if (BattleManager.GetInst() != bm)
            throw new PlaythroughFailure("the reconnect made a second battle instead of rebuilding this one");
    }

    /// <summary>Aborts every loopback connection to the battle port: the client's receive fails as on a lost network.</summary>
    protected static void CutConnection(int port)
    {
        var info = new ProcessStartInfo("ss") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var word in new[] { "-K", "dst", "127.0.0.1", "dport", "=", $":{port}" })
            info.ArgumentList.Add(word);
        using var ss = Process.Start(info) ?? throw new PlaythroughFailure("ss could not be started");
        var output = ss.StandardOutput.ReadToEnd() + ss.StandardError.ReadToEnd();
        ss.WaitForExit();
        if (!output.Contains("ESTAB", StringComparison.Ordinal))
            throw new PlaythroughFailure($"no battle connection to cut (ss -K needs root): {output}");
    }

    protected override string WaitContext() => BattleManager.GetInst() is { } bm ? $" ({Describe(bm)})" : " (no battle scene)";
}
