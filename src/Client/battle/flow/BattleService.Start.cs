/*
 * Decodes the messages that open, restore and pace a battle, and registers them in the shared
 * handler table. Begin resets the managers for a new battle, and ReadSnapshot gathers a whole
 * board for ApplySnapshot. Many small messages act at once on a panel or manager, while others
 * queue a record that plays when a later message calls BattleQueueExcute. The round and force
 * messages work as brackets: the opening one can lock input, and the closing one starts the queue.
 * ReadLogEntry also serves the live log message registered with the stack handlers.
 */
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleService
{
    /// <summary>The operate-sync kinds: a peer's pointer actions relayed live.</summary>
    private const int OperateHandArrow = 1, OperateTroopArrow = 2, OperateCube = 3, OperateDragHandCard = 4;

    private static void AddStartHandlers(Dictionary<int, Handler> t)
    {
        t[BEGIN] = Begin;
        t[DRAW_OPENING_HAND] = DrawOpeningHand;
        t[CHANGE_OPENING_HAND] = (bm, r) =>
        {
            // The count is kept in the record ahead of its pairs, and it must be read first
            // because it tells Entries how many pairs follow.
            var n = r.Byte();
            var record = BattleRecord.Of(CHANGE_OPENING_HAND, n);
            AddAll(record, Entries(r, n, e => BattleValues.Of(e.Int(), e.ShortCard())));
            AppendAndPlay(bm, record);
        };
        t[DONE_OPENING_HAND] = (bm, r) =>
        {
            var n = r.Byte();
            var record = BattleRecord.Of(DONE_OPENING_HAND, n);
            AddAll(record, Repeat(n, () => r.Int()));
            AppendAndPlay(bm, record);
        };
        t[READY_TO_GO] = (bm, r) => AppendAndPlay(bm, BattleRecord.Of(READY_TO_GO, r.Byte(), r.Byte()));
        t[OPENING_HAND_COUNTDOWN] = (_, _) => Panels.OpeningCountdown();
        t[ENEMY_CLICK_CARD] = (bm, r) => bm.m_HandCardMgr.EnemyClickCard(r.Int());
        t[READY_ONE_SIDE] = (_, r) => Panels.OneSideReady(r.Bool());
        t[BATTLE_GREET] = (_, r) =>
        {
            var (bMine, index) = (r.Bool(), r.Int());
            if (!NewbieMgr.IsInGuide)
            {
                Panels.ShowGreet(bMine, index);
            }
        };
        t[LOOK_TOP_RETURN] = (bm, r) =>
        {
            bm.m_HandCardMgr.LookAtTopReturn(r.Int());
            Panels.CloseLookAtTop();
        };
        t[SERVER_MESSAGE] = (_, r) => Panels.ShowServerMessage(r.Str());
        t[AREA_UPGRADE_COST] = (bm, r) =>
        {
            var (bMine, cost) = (r.Bool(), r.Byte());
            bm.m_AreaMgr.SetUpgradeCost(bMine, cost);
        };
        t[ROUND_COUNTDOWN] = (_, r) => Panels.RoundCountdown(r.Byte());
        t[FORCE_EXIT_BATTLE] = (bm, _) => bm.LeaveBattle();
        // The argument is evaluated in full before ApplySnapshot runs, so a read that throws
        // leaves the board as it was.
        t[RESET_BATTLE_FIELD] = (bm, r) => bm.ApplySnapshot(ReadSnapshot(r));
        t[BATTLE_LOG_RESUME] = (bm, r) =>
        {
            // Resumed entries go through the same ReadLogEntry as live ones, so both have the same
            // layout, and a change to it affects both messages.
            var n = r.Byte();
            Panels.ResumeBattleLog(bm, Entries(r, n, ReadLogEntry));
        };
        t[GUIDE_AREA_BLOCK_SYNC] = (_, _) =>
        {
            NewbieMgr.IsInGuide = true;
            NewbieMgr.IsBlockCube = true;
        };
        t[GET_NEXT_HAND_CARD] = (bm, r) => bm.m_HandCardMgr.CreateNextHandCard(r.Card());
        t[SHOW_OPERATE_SYNC] = ShowOperateSync;
        t[BE_SHOW_ENEMY_SPEAK] = (_, r) => Panels.SetEnemySpeakIgnored(r.Bool());
        t[STACK_FORCE_BEGIN] = (bm, r) =>
        {
            if (r.Bool())
            {
                LockInput(bm);
            }
        };
        t[STACK_FORCE_END] = (bm, r) =>
        {
            // The flag decides only whether input comes back. Playback starts in either case,
            // because records queued since the opening bracket wait for this call.
            if (r.Bool())
            {
                bm.SetCanOperate();
            }

            bm.BattleQueueExcute();
        };
        t[ROUND_START_BEGIN] = (bm, r) =>
        {
            // Input locks on arrival, not when the record plays; the record itself waits in the
            // queue until something such as ROUDN_START_END starts playback.
            LockInput(bm);
            Append(bm, BattleRecord.Of(ROUND_START_BEGIN, r.Bool(), r.Bool(), r.Bool()));
        };
        t[ROUDN_START_END] = (bm, r) =>
        {
            (_, _, _) = (r.Bool(), r.Bool(), r.Bool());
            bm.BattleQueueExcute();
        };
        t[ROUND_FINISH_BEGIN] = RoundFinishBegin;
        t[ROUND_FINISH_END] = (bm, r) => AppendAndPlay(bm, BattleRecord.Of(ROUND_FINISH_END, r.Bool(), r.Bool()));
    }

    /// <summary>
    /// Shared by the force, round start and round finish openings. Nothing here unlocks again;
    /// among these handlers that is left to STACK_FORCE_END through SetCanOperate.
    /// </summary>
    private static void LockInput(BattleManager bm)
    {
        bm.CanOperate = false;
        bm.m_HandCardMgr.HideBacklight();
    }

    private static void Begin(BattleManager bm, MessageReader r)
    {
        // Tuple elements are evaluated left to right, so this order is the message layout: the M
        // and E values alternate, and swapping two names would swap the two sides.
        var (idM, idE, nameM, nameE, headM, headE) = (r.Str(), r.Str(), r.Str(), r.Str(), r.Str(), r.Str());
        var (uuidM, uuidE, raceM, raceE, backM, backE) = (r.Int(), r.Int(), r.Byte(), r.Byte(), r.Byte(), r.Byte());
        int[] elementsM = [r.Byte(), r.Byte(), r.Byte()];
        int[] elementsE = [r.Byte(), r.Byte(), r.Byte()];
        // When set, the enemy name is a key into the robot name table. It is resolved before
        // anything uses it, so EnemyName, the hero manager and the panel get the same text.
        if (r.Bool())
        {
            nameE = RobotName(nameE);
        }

        // Applied only once the whole message is read: a short one leaves the last battle's hands alone.
        bm.BattleClearHand();
        BuffMgr.Clear();
        bm.PlayerIdM = idM;
        bm.PlayerIdE = idE;
        bm.EnemyName = nameE;
        // Sets both resources to 0 of 0, so a first sync to 1 counts as a gain (1 > 0) and asks
        // for the gain sound.
        bm.m_CostMgr.Load();
        bm.m_AreaMgr.Load(elementsM, elementsE);
        bm.m_HeroMgr.Load(uuidM, uuidE, nameM, nameE, headM, headE, raceM, raceE);
        bm.SetCardBack(backM, backE);
        bm.GuideBegun();
        Panels.BeginBattle(nameE);
    }

    /// <summary>
    /// Falls back to the key itself when the table is not loaded or GetValue returns null for it,
    /// so a name is still shown.
    /// </summary>
    private static string RobotName(string key) =>
        Data.ConfigData.m_ConfigData.TryGetValue("Lan_RobotName_Client", out var table) ? table.GetValue(key, "Text") ?? key : key;

    private static void DrawOpeningHand(BattleManager bm, MessageReader r)
    {
        Panels.HideMainSceneForBattle();
        var record = BattleRecord.Of(DRAW_OPENING_HAND, r.Bool(), r.ShortCard(), r.ShortCard(), r.ShortCard());
        Append(bm, record);
        // The record is already queued at this point. In the guide it plays at once; otherwise
        // PlayVS runs and this method leaves the queue unstarted.
        if (NewbieMgr.IsInGuide)
        {
            bm.BattleQueueExcute();
        }
        else
        {
            bm.PlayVS();
        }
    }

    private static void ShowOperateSync(BattleManager bm, MessageReader r)
    {
        // All five fields are read for every kind, though the troop arrow ignores bMine and the
        // cube uses only a. A kind outside 1 to 4 matches no case and does nothing.
        var (bMine, kind, bDrag, a, b) = (r.Bool(), r.Byte(), r.Bool(), r.Int(), r.Int());
        switch (kind)
        {
            case OperateHandArrow:
                bm.m_HandCardMgr.ShowArrowTarget(bDrag, bMine, a, b);
                break;
            case OperateTroopArrow:
                bm.m_TroopCardMgr.ShowArrowTarget(bDrag, a, b);
                break;
            case OperateCube:
                bm.m_CubeMgr.MoveTo(bDrag, a);
                break;
            case OperateDragHandCard:
                bm.m_HandCardMgr.ShowDragHandCard(bDrag, bMine, a, b);
                break;
        }
    }

    private static void RoundFinishBegin(BattleManager bm, MessageReader r)
    {
        LockInput(bm);
        var (cancel, closeCountdown) = (r.Bool(), r.Bool());
        // Input is already locked by now, whatever the flags say. Cancel counts only together with
        // closeCountdown: true, false returns here and leaves the pending action alone.
        if (!closeCountdown)
        {
            return;
        }

        Panels.CloseCountdown();
        if (cancel)
        {
            Panels.CancelPendingAction();
            bm.m_HandCardMgr.ClearHandCopy(true);
        }
    }

    private static BattleSnapshot ReadSnapshot(MessageReader r)
    {
        var s = new BattleSnapshot { bMineTurn = r.Bool(), bUpgradedThisTurn = r.Bool(), bAlreadyPlay = r.Bool() };
        (s.HeroHpM, s.HeroHpE) = (r.Int(), r.Int());
        s.AreaLevelsM = [r.Byte(), r.Byte(), r.Byte()];
        s.AreaLevelsE = [r.Byte(), r.Byte(), r.Byte()];
        // The count byte is read first, and AddRange uses up the sequence within this statement,
        // so the traps' count is next in the message. Troops carry two more ints than traps and
        // artifacts, whose Atk and Hp stay at the default -1.
        s.Troops.AddRange(Repeat(r.Byte(), () => new BattleSnapshot.BoardCard(r.Bool(), r.Int(), r.Str(), r.Byte(), r.Byte(), r.Byte(), r.Byte(), r.Int(), r.Int())).Cast<BattleSnapshot.BoardCard>());
        s.Traps.AddRange(Repeat(r.Byte(), () => new BattleSnapshot.BoardCard(r.Bool(), r.Int(), r.Str(), r.Byte(), r.Byte(), r.Byte(), r.Byte())).Cast<BattleSnapshot.BoardCard>());
        s.Artifacts.AddRange(Repeat(r.Byte(), () => new BattleSnapshot.BoardCard(r.Bool(), r.Int(), r.Str(), r.Byte(), r.Byte(), r.Byte(), r.Byte())).Cast<BattleSnapshot.BoardCard>());
        s.HandM.AddRange(Repeat(r.Byte(), () => new HandCardData((BattleEnum.CardType)r.Byte(), r.Int(), r.Str(), r.Byte(), r.Byte(), -1, -1)).Cast<HandCardData>());
        s.HandE.AddRange(Repeat(r.Byte(), () => r.Int()).Cast<int>());
        // Zero or less means no hidden card: nothing more is read and Hidden stays null. A value
        // such as 57 is the card's uuid, and its type, id and two bytes follow.
        var hidden = r.Int();
        if (hidden > 0)
        {
            var type = (BattleEnum.CardType)r.Byte();
            s.Hidden = new HandCardData(type, hidden, r.Str(), r.Byte(), r.Byte(), -1, -1);
        }

        return s;
    }

    /// <summary>One battle log entry; a group key that repeats keeps its first groups.</summary>
    private static BattleValues ReadLogEntry(MessageReader r)
    {
        var entry = BattleValues.Of(r.Bool(), r.Byte(), r.Str(), r.Byte(), r.Int());
        var groups = new Dictionary<int, List<BattleValues>>();
        var count = r.Byte();
        for (var g = 0; g < count; g++)
        {
            var key = r.Int();
            // The group's entries are read before its key is checked, so a repeated group is still
            // consumed. With keys 7, 7, 9 the second 7 is dropped and 9 is still read from its
            // proper place.
            var subs = Entries(r, r.Byte(), e => BattleValues.Of(e.Str(), e.Byte(), e.Int()));
            if (!groups.TryAdd(key, subs))
            {
                Engine.Hosting.Log.Warning($"battle: log entry repeats group {key}; the first one is kept");
            }
        }

        // The map goes in as a single value at index 5, behind the five fields at 0 to 4, and is
        // present even when there are no groups.
        entry.Add(groups);
        return entry;
    }
}
