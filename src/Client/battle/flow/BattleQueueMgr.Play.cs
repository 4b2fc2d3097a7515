using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private static readonly IEnumerable<Wait?> NoWait = [];

    private Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>>? _plays;

    /// <summary>Plays one record by its id; ids without playback are passed over at no cost.</summary>
    private IEnumerator<Wait?> Play(BattleRecord record)
    {
        _plays ??= BuildPlays();
        return _plays.TryGetValue(record.Id, out var play) ? play(record).GetEnumerator() : NoWait.GetEnumerator();
    }

    private Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> BuildPlays()
    {
        var t = new Dictionary<int, Func<BattleRecord, IEnumerable<Wait?>>> { [LocalReplaceId] = PlayLocalReplace };
        AddOpeningPlays(t);
        AddEndPlays(t);
        AddValuePlays(t);
        AddDeckPlays(t);
        AddCardPlays(t);
        AddHandPlays(t);
        AddPickPlays(t);
        AddSyncPlays(t);
        AddCombatPlays(t);
        AddTurnPlays(t);
        return t;
    }

    /// <summary>A play that does its work and asks for no wait.</summary>
    private static Func<BattleRecord, IEnumerable<Wait?>> Now(Action<BattleRecord> act) => record =>
    {
        act(record);
        return NoWait;
    };

    /// <summary>A play that does its work and then waits a fixed time.</summary>
    private static Func<BattleRecord, IEnumerable<Wait?>> Then(float seconds, Action<BattleRecord> act) => record =>
    {
        act(record);
        return [Wait.Seconds(seconds)];
    };

    /// <summary>A play that waits the seconds its animation call returns.</summary>
    private static Func<BattleRecord, IEnumerable<Wait?>> For(Func<BattleRecord, float> act) => record => [Wait.Seconds(act(record))];

    /// <summary>A run of own plays confirmed together costs one wait, the longest, after the last of them.</summary>
    private IEnumerable<Wait?> PlayOwnPlayBorn(BattleRecord record)
    {
        var seconds = record.Id == BattleService.STACK_PLAY_TROOP ? record.Float(3) : record.Float(2);
        _fBornSec = Math.Max(_fBornSec, seconds);
        if (IsContainTheValue(BattleService.STACK_PLAY_TROOP, 1, true)
            || IsContainTheValue(BattleService.STACK_PLAY_TRAP, 1, true)
            || IsContainTheValue(BattleService.STACK_PLAY_ARTIFACT, 1, true))
        {
            yield break;
        }

        yield return Wait.Seconds(_fBornSec);
        _fBornSec = 0;
    }

    private IEnumerable<Wait?> PlayLocalReplace(BattleRecord record)
    {
        var (uuid, area, slot) = (record.Int(1), record.Int(2), record.Int(3));
        var (state, target) = ((BattleEnum.BattleState)record.Int(4), (BattleEnum.SkillTargetType)record.Int(5));
        _bm.ToPlayHandUUID = uuid;
        _bm.ToPutAreaIndex = area;
        _bm.ToPutCardIndex = slot;
        _bm.BattleState = state;
        _bm.ShowBattleWarning(uuid);
        _bm.SetUnderAttackLight(target, area, -1, false);
        return NoWait;
    }

    /// <summary>Hero and troop value syncs hold while an attack is paused, so a trap's effects show one at a time.</summary>
    private IEnumerable<Wait?> PausedSync()
    {
        if (_bAttackPause)
        {
            yield return Wait.Seconds(PausedSyncSeconds);
        }
    }

    private const float PausedSyncSeconds = 0.7f;
}
