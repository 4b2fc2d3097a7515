using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// Holds the battle records in arrival order and plays them one at a time with one routine,
/// waiting after each the time its playback asks for; when the queue runs dry input comes back.
/// </summary>
public sealed partial class BattleQueueMgr : Component
{
    /// <summary>The id of the record the client itself queues when a play lands on a taken slot.</summary>
    public const int LocalReplaceId = -10000;

    /// <summary>Records that wait for a decision of the player: while one is queued input stays shut.</summary>
    private static readonly HashSet<int> BlockingIds =
    [
        LocalReplaceId, BattleService.STACK_DECK_CHECK, BattleService.STACK_PLAY_CANCEL, BattleService.STACK_HAND_DISCARD,
        BattleService.STACK_AREA_CAN_PLAY_TROOP, BattleService.STACK_FIND, BattleService.STACK_CONSTRUCT,
        BattleService.STACK_SERVER_CHOOSE_ENEMY, BattleService.STACK_SERVER_CHOOSE, BattleService.STACK_SERVER_MOVE,
        BattleService.STACK_SUMMON,
    ];

    /// <summary>States in which the player answers a server request; an empty queue leaves input to that request.</summary>
    private static readonly HashSet<BattleEnum.BattleState> AnswerStates =
    [
        BattleEnum.BattleState.Find, BattleEnum.BattleState.Construct, BattleEnum.BattleState.ServerChoose,
        BattleEnum.BattleState.ServerMove, BattleEnum.BattleState.DeckCheck,
    ];

    private readonly Queue<BattleRecord> _queBehaviour = new();
    private bool _bAttackPause;
    private float _fBornSec;
    public bool bExcuting;

    private BattleManager _bm = null!;

    protected override void OnCreate() => _bm = BattleManager.GetInst()!;

    /// <summary>The records still waiting, head first.</summary>
    public int Count => _queBehaviour.Count;

    /// <summary>The queued records, head first, for inspection.</summary>
    internal IEnumerable<BattleRecord> Pending => _queBehaviour;

    public bool AttackPause => _bAttackPause;

    public float BornSec => _fBornSec;

    /// <summary>Appends a record at the tail; does not start playback.</summary>
    public void Enqueue(BattleRecord record) => _queBehaviour.Enqueue(record);

    /// <summary>Returns to the normal state, then starts the routine unless it runs already.</summary>
    public void Excute()
    {
        _bm.ToNormalState();
        if (!bExcuting)
        {
            StartRoutine(_Excute());
        }
    }

    /// <summary>Opens input and relights the hand unless a record that needs the player's decision is queued.</summary>
    public void SetCanOperate()
    {
        if (_queBehaviour.Any(r => BlockingIds.Contains(r.Id)))
        {
            return;
        }

        _bm.CanOperate = true;
        _bm.m_HandCardMgr.ResetBacklight();
    }

    /// <summary>Whether some queued record has that id and a bool equal to v at element index.</summary>
    public bool IsContainTheValue(int smallId, int index, bool v)
    {
        foreach (var record in _queBehaviour)
        {
            if (record.Id == smallId && record.Is<bool>(index) && record.Bool(index) == v)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a summoned troop's animation must be waited: a trigger comes before the summon's end mark.</summary>
    public bool IsWaitSummon()
    {
        foreach (var record in _queBehaviour)
        {
            switch (record.Id)
            {
                case BattleService.STACK_SUMMON_END:
                    return false;
                case BattleService.STACK_TROOP_TRIGGER or BattleService.STACK_TRAP_TRIGGER or BattleService.STACK_ARTIFACT_TRIGGER:
                    return true;
            }
        }

        return false;
    }

    public bool IsContainTheId(int smallId) => _queBehaviour.Any(r => r.Id == smallId);

    /// <summary>
    /// The playback routine. Records without a wait play in the same frame; a record that cannot
    /// be applied is logged and skipped, so the routine never dies and always hands input back.
    /// </summary>
    private IEnumerator<Wait?> _Excute()
    {
        bExcuting = true;
        try
        {
            while (_queBehaviour.TryDequeue(out var record))
            {
                IEnumerator<Wait?>? play = null;
                try
                {
                    while (true)
                    {
                        Wait? wait;
                        try
                        {
                            play ??= Play(record);
                            if (!play.MoveNext())
                            {
                                break;
                            }

                            wait = play.Current;
                        }
                        catch (BattleRecordException e)
                        {
                            Log.Warning($"battle: {record} skipped: {e.Message}");
                            break;
                        }
                        catch (Exception e)
                        {
                            // A fault of ours, not of the peer: still only this record is lost.
                            Log.Exception(e, $"battle: {record} failed");
                            break;
                        }

                        yield return wait;
                    }
                }
                finally
                {
                    // A record's play may hold display objects until it ends; it ends here however it stopped.
                    play?.Dispose();
                }
            }

            EndOfQueue();
        }
        finally
        {
            bExcuting = false;
        }
    }

    private void EndOfQueue()
    {
        bExcuting = false;
        _bm.m_TroopCardMgr.ResetTroopIndexAndPos();
        if (AnswerStates.Contains(_bm.BattleState))
        {
            return;
        }

        _bm.CanOperate = !RoleData.IsWatching();
        _bm.m_HandCardMgr.ResetBacklight();
        _bm.m_TroopCardMgr.ShowCanAttackBacklight();
        _bm.CheckCanFinishRound();
    }
}
