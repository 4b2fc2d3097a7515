using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleQueueMgr
{
    private static readonly IEnumerable<Wait?> NoWait = [];

    /// <summary>Plays one record by its id; ids without playback are passed over at no cost.</summary>
    private IEnumerator<Wait?> Play(BattleRecord record)
    {
        var body = record.Id switch
        {
            LocalReplaceId => PlayLocalReplace(record),
            BattleService.STACK_PLAY_TROOP or BattleService.STACK_PLAY_TRAP or BattleService.STACK_PLAY_ARTIFACT
                when record.Bool(1) => PlayOwnPlayBorn(record),
            BattleService.STACK_ATTACK_PAUSE => PlayAttackPause(record),
            _ => PlayRecord(record),
        };
        return body.GetEnumerator();
    }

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

    private IEnumerable<Wait?> PlayAttackPause(BattleRecord record)
    {
        _bAttackPause = true;
        return PlayRecord(record);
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

    /// <summary>The playback of every other record id; filled per record family.</summary>
    private IEnumerable<Wait?> PlayRecord(BattleRecord record)
    {
        NotBuilt.Warn($"playback of record {record.Id}");
        return NoWait;
    }
}
