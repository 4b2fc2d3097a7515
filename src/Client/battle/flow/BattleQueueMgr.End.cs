/*
 * Ends a battle on screen: the table gets a play for each result record, whose numbered elements
 * carry the outcome, rewards and tasks. Ladder, PvE, friend, adventure and arena results go
 * through Settle, which freezes the board, plays the death, waits and then runs a callback. That
 * callback calls OpenResult, which shows the result panel and then unloads the battle scene, and
 * passes on any rewards. Watched and guide battles have iterators of their own, since they can end
 * without the death or without the panel.
 */
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    /// <summary>The seconds the losing hero's death plays before the result screen.</summary>
    private const float DeathSeconds = 6.5f;

    // A battle's own rewards go under their own title; the season's end keeps "Season Rewards".
    private const string DropSource = "30217", ArenaActivitySource = "30208", ArenaTaskSource = "30209";

    /// <summary>
    /// Entries are set through the indexer, so a second entry for the same id would silently
    /// replace the first. Play builds the table once and keeps it, so a lambda must read what
    /// belongs to one battle from its record.
    /// </summary>
    private void AddEndPlays(Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> t)
    {
        t[BattleService.BATTLE_RESULT] = PlayLadderResult;
        t[BattleService.PVE_SETTLEMENT_SYNC] = r => Settle(r, () =>
        {
            // Element 6 is the drop count and 7 its flat list, while 2 to 5 are the activity
            // growth. Both go to the award manager before OpenResult unloads the scene.
            Awards.AnalysisDropList(Drops(r, 6), DropSource);
            Awards.AnalysisActivityGrowth(r.Int(2), r.Int(3), r.Int(4), r.Int(5));
            OpenResult(r.Bool(1));
        });
        t[BattleService.WATCH_BATTLE_RESULT] = PlayWatchResult;
        t[BattleService.GUIDE_SETTLEMENT_SYNC] = PlayGuideResult;
        t[BattleService.FRIEND_SETTLEMENT_SYNC] = r => Settle(r, () => OpenResult(r.Bool(1)));
        t[BattleService.ADVENTURE_RESULT] = r =>
        {
            // The mode is set as soon as Play calls this lambda. Settle is an iterator, so its
            // freeze and wait start only when the queue first advances it, with the mode already
            // in place.
            DataManager.Instance.ePVPMode = PVPModeEnum.AdventureMode;
            return Settle(r, () => AdventureAfter(r));
        };
        t[BattleService.ARENA_SETTLEMENT_SYNC] = r =>
        {
            DataManager.Instance.ePVPMode = PVPModeEnum.ArenaMode;
            return Settle(r, () =>
            {
                // Count and list pairs start at 2, 4, 6 and 12, with the growth values at 8 to 11.
                // The hand-off is skipped at a count of zero, so it gets no empty list.
                if (r.Int(6) > 0)
                {
                    SettlementHandOff.ChangedTasks(ChangedTasks(r, 6));
                }

                Awards.AnalysisDropList(Drops(r, 12), ArenaActivitySource);
                Awards.AnalysisActivityGrowth(r.Int(8), r.Int(9), r.Int(10), r.Int(11));
                Awards.AnalysisDropList(Drops(r, 4), ArenaTaskSource);
                Awards.AnalysisTask(CompletedTasks(r, 2));
                OpenResult(r.Bool(1));
            });
        };
        t[BattleService.GUIDE_SETTLEMENT_SYNC_NEW] = PlayGuideResultNew;
    }

    private static AwardPanelMgr Awards => AwardPanelMgr.GetInst();

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    /// <summary>The board freezes: mask on top, battle panels hidden, loose cards put away and the own hand closed.</summary>
    private void Freeze(bool hidePanels = true)
    {
        // The mask and the scene loader are passed over when absent, but the hand manager must
        // exist.
        BattleCommonMask.GetInst()?.ShowToTop();
        if (hidePanels)
        {
            SceneLoaderMain.GetInst()?.HideBattleUIRoot();
        }

        _bm.m_HandCardMgr.HideAllHand();
        _bm.m_HandCardMgr.ResetHandCardsPosMine(false, 0.2f, -1, false);
    }

    /// <summary>The losing hero dies, the death plays out, then the settlement's own steps run.</summary>
    private IEnumerable<Wait?> Settle(BattleRecord r, Action after)
    {
        Freeze();
        var win = r.Bool(1);
        // PlayDead takes the side that lost, so the flag is inverted: a win passes false.
        _bm.m_HeroMgr.PlayDead(!win);
        yield return Wait.Seconds(DeathSeconds);
        // Reached only when the queue resumes this iterator after the wait, so nothing in the
        // callback may be needed earlier.
        after();
    }

    /// <summary>
    /// The panel is opened before the event that carries its arguments, and the scene goes last.
    /// The ladder sends four values, the other callers just the win flag.
    /// </summary>
    private void OpenResult(params object[] args)
    {
        UIMgr.GetInstance()?.Open(BattleResultPanel.TypeName, 0, -1);
        Events.DispatchUIEvent(UIBattleResultPanel.ShowPanel, args);
        SceneLoader.UnloadBattleScene();
    }

    /// <summary>Drops from a count element and the flat list after it: type, name, count, gold, four values each.</summary>
    private static List<DropItem> Drops(BattleRecord r, int countAt)
    {
        // With a count of 2 the list needs eight values, and the second drop reads 4 to 7. A count
        // of zero gives an empty list, but the list element is still read; a negative count makes
        // Range throw.
        var (n, flat) = (r.Int(countAt), r.List(countAt + 1));
        return [.. Enumerable.Range(0, n).Select(i => new DropItem { type = flat.Int(4 * i), name = flat.Str(4 * i + 1), count = flat.Int(4 * i + 2), convertGold = flat.Int(4 * i + 3) })];
    }

    /// <summary>Completed tasks from a count element and the flat list after it: slot and task id each.</summary>
    private static List<CompleteTaskInfo> CompletedTasks(BattleRecord r, int countAt)
    {
        // Two values a task: the second one reads slot 2 and id 3 of the flat list.
        var (n, flat) = (r.Int(countAt), r.List(countAt + 1));
        return [.. Enumerable.Range(0, n).Select(i => new CompleteTaskInfo { taskIndex = flat.Int(2 * i), taskId = flat.Int(2 * i + 1) })];
    }

    /// <summary>Changed tasks from a count element and the flat list after it: slot, task id, progress and state each.</summary>
    private static List<(int, int, int, int)> ChangedTasks(BattleRecord r, int countAt)
    {
        var (n, flat) = (r.Int(countAt), r.List(countAt + 1));
        return [.. Enumerable.Range(0, n).Select(i => (flat.Int(4 * i), flat.Int(4 * i + 1), flat.Int(4 * i + 2), flat.Int(4 * i + 3)))];
    }

    /// <summary>
    /// Count and list pairs start at 2, 12, 14, 16 and 22, the standings fill 4 to 11 and the
    /// growth values 18 to 21. Elements 24 and 25 go to the result panel untouched.
    /// </summary>
    private IEnumerable<Wait?> PlayLadderResult(BattleRecord r) => Settle(r, () =>
    {
        var (lastStars, currStars) = (r.Int(5), r.Int(9));
        // A gain of more than one star counts as a streak: 10 to 12 does, 10 to 11 does not.
        var winStreak = currStars - lastStars > 1;
        // The two events below carry no values, so the standings have to be stored before they are
        // sent.
        LadderStandings(r);
        Events.DispatchUIEvent(UIPVPMatchPlayer.InitLadderInfo);
        Events.DispatchUIEvent(UIHeadIconPanel.UpdateLadderInfo);
        if (r.Int(16) > 0)
        {
            SettlementHandOff.ChangedTasks(ChangedTasks(r, 16));
        }

        // Activity and task drops go to the hand-off here, unlike in the arena, where the award
        // manager takes them at once. Only the drops at element 2 go straight to it.
        SettlementHandOff.ActivityDrops(Drops(r, 22));
        Awards.AnalysisActivityGrowth(r.Int(18), r.Int(19), r.Int(20), r.Int(21));
        SettlementHandOff.TaskDrops(Drops(r, 14));
        Awards.AnalysisTask(CompletedTasks(r, 12));
        Awards.AnalysisDropList(Drops(r, 2), DropSource);
        OpenResult(r.Bool(1), r.Int(24), r.Int(25), winStreak);
    });

    /// <summary>The standings before and after the battle, each as level, total stars, rating and rank, for the ladder views.</summary>
    private static void LadderStandings(BattleRecord r)
    {
        Modes.LadderData.lastLadderInfo = Modes.LadderInfo.Of(r.Int(4), r.Int(5), r.Int(6), r.Int(7));
        Modes.LadderData.currLadderInfo = Modes.LadderInfo.Of(r.Int(8), r.Int(9), r.Int(10), r.Int(11));
    }

    /// <summary>
    /// The result opens first, so the award events follow its ShowPanel event. A loss goes back to
    /// the adventure's main view and leaves elements 2 to 5 unread.
    /// </summary>
    private void AdventureAfter(BattleRecord r)
    {
        OpenResult(r.Bool(1));
        if (!r.Bool(1))
        {
            Events.DispatchUIEvent(UIAdventurePanel.ShowMainUI);
            return;
        }

        if (r.Bool(3))
        {
            Events.DispatchUIEvent(UIBattleResultPanel.SetAdventureAward);
            // Element 4 serves twice, as the count sent along and as the count Drops reads before
            // the list at 5.
            Events.DispatchUIEvent(UIAdventurePanel.SetAwardInfo, r.Int(4), Drops(r, 4));
        }

        // A nonzero element 2 shows the main view directly; zero runs the command for the
        // adventure info instead.
        if (r.Int(2) != 0)
        {
            Events.DispatchUIEvent(UIAdventurePanel.ShowMainUI);
        }
        else
        {
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ADVENTURE_GET_ADVENTURE_INFO);
        }
    }

    private IEnumerable<Wait?> PlayWatchResult(BattleRecord r)
    {
        Freeze();
        // 1 is a win and anything lower a loss; above 1 the battle is left through the transition,
        // with no death and no result panel.
        var type = r.Int(1);
        if (type > 1)
        {
            TransitionPanel.GetInst()?.PlayTween(() => _bm.LeaveWatchedBattle(type), 0.8f);
            yield break;
        }

        var win = type == 1;
        _bm.m_HeroMgr.PlayDead(!win);
        yield return Wait.Seconds(DeathSeconds);
        UIMgr.GetInstance()?.Open(BattleResultPanel.TypeName, 0, -1);
        Events.DispatchUIEvent(UIBattleResultPanel.ShowPanel, win);
        // This event has to go between the result and the unload, so the steps of OpenResult are
        // written out here.
        Events.DispatchUIEvent(UIMainPanel.UpdateFriendState, false);
        SceneLoader.UnloadBattleScene();
    }

    private IEnumerable<Wait?> PlayGuideResult(BattleRecord r)
    {
        Freeze();
        var win = r.Bool(1);
        // The guide learns the outcome before the death starts. No result panel is opened and no
        // scene unloaded here.
        _bm.GuideSettled(win, r.Int(2));
        _bm.m_HeroMgr.PlayDead(!win);
        yield return Wait.Seconds(DeathSeconds);
    }

    private IEnumerable<Wait?> PlayGuideResultNew(BattleRecord r)
    {
        Freeze(hidePanels: false);
        var (guideId, gaveUp) = (r.Int(1), r.Bool(2));
        // The current guide id is set before the objective closes and before GuideBattleOver is
        // asked for its wait and its follow-up step.
        Tutorial.NewbieMgr.currGuideId = guideId;
        yield return Wait.Seconds(0.2f);
        Tutorial.GuideChain.CloseObjective(gaveUp);
        yield return Wait.Seconds(2);
        // The battle stays behind the falling curtain and goes only once it is down.
        var (seconds, then) = _bm.GuideBattleOver(guideId);
        yield return Wait.Seconds(seconds);
        then();
        BattleManager.GuideTeardown();
    }
}
