/*
 * Decodes the messages about the board: troop states, heroes, areas, finds, constructs, attacks,
 * deaths and summons. AddBoardHandlers fills the handler table by message id; a handler typically
 * reads its fields in wire order, packs them into a BattleRecord under the same id and passes that
 * to Append. Ids that share a plain field shape are listed in arrays and get a generic builder,
 * the others are set one by one. A read moves the reader on, so the order of the reads is the
 * message format and must not change.
 */
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleService
{
    /// <summary>
    /// Messages of one int and then one bool; an id listed here with another shape would be
    /// misread.
    /// </summary>
    private static readonly int[] IntBoolIds =
    [
        STACK_SYNC_FLIGHT, STACK_SYNC_TAUNT, STACK_SYNC_SLEEP, STACK_SYNC_CAN_ATTACK, STACK_SYNC_SHIELD, STACK_SYNC_CONTROL,
        STACK_SYNC_SPEED, STACK_SYNC_LIFEDRAIN, STACK_SYNC_CAN_BE_ATTACK, STACK_SYNC_CAN_BE_ATTACK_BY_OPPO, STACK_SYNC_INVINCIBLE,
        STACK_SYNC_BE_FORCE_ATK_HERO, STACK_SYNC_AWAKE, STACK_SYNC_ALREADY_BE_ATTACKED, STACK_SYNC_ENCHANT, STACK_SYNC_BREACH,
        STACK_SYNC_IGNORE_BLOCK, STACK_SYNC_HERO_CAN_BE_ATTACK,
    ];

    private static readonly int[] IntIntIds = [STACK_SYNC_STUN, STACK_SYNC_AMPLIFY, STACK_SYNC_ONLY_ATTACK, STACK_TROOP_SPLAH, STACK_SMASH];

    private static readonly int[] IntIds =
    [
        STACK_ATTACK_CANCEL, STACK_UNAWAKE, STACK_AWAKE, STACK_TROOP_TRIGGER, STACK_DEATHCRY, STACK_ENCHANT, STACK_LIFEDRAIN,
        STACK_TRAP_TRIGGER, STACK_ARTIFACT_TRIGGER,
    ];

    private static void AddBoardHandlers(Dictionary<int, Handler> t)
    {
        foreach (var id in IntBoolIds)
        {
            t[id] = SyncIntBoolean(id);
        }

        foreach (var id in IntIntIds)
        {
            t[id] = SyncIntInt(id);
        }

        foreach (var id in IntIds)
        {
            t[id] = SyncInt(id);
        }

        t[STACK_SYNC_SPELL_BLOCK] = SyncByteIntBoolean(STACK_SYNC_SPELL_BLOCK);
        t[STACK_SYNC_AUREOLE] = SyncByteIntBoolean(STACK_SYNC_AUREOLE);
        t[STACK_WARCRY] = SyncByteInt(STACK_WARCRY);
        t[STACK_SUMMON_END] = SyncEmpty(STACK_SUMMON_END);

        t[STACK_SYNC_HERO_HP] = (bm, r) => Append(bm, BattleRecord.Of(STACK_SYNC_HERO_HP, r.Bool(), r.Int(), r.Bool()));
        t[STACK_AREA_CAN_PLAY_TROOP] = (bm, r) => Append(bm, BattleRecord.Of(STACK_AREA_CAN_PLAY_TROOP, r.Byte(), r.Bool()));
        t[STACK_AREA_LEVEL_END] = (bm, r) => Append(bm, BattleRecord.Of(STACK_AREA_LEVEL_END, r.Bool(), r.Byte(), r.Byte(), r.Bool(), r.Bool()));
        t[STACK_AREA_DESTROY] = (bm, r) => Append(bm, BattleRecord.Of(STACK_AREA_DESTROY, r.Bool(), r.Byte()));
        t[STACK_FIND] = (bm, r) =>
        {
            // Tuple elements are evaluated from left to right, so these reads follow the wire: the
            // count n comes before the second byte.
            var (bMine, source, n, second) = (r.Bool(), r.Int(), r.Byte(), r.Byte());
            var record = BattleRecord.Of(STACK_FIND, bMine, source, n, second);
            // With bMine set the candidates come as short cards, otherwise as bare ints. They
            // start at element 5, after the id and the four fields above.
            AddAll(record, Repeat(n, bMine ? () => r.ShortCard() : () => r.Int()));
            Append(bm, record);
        };
        t[STACK_FIND_END] = (bm, r) => Append(bm, BattleRecord.Of(STACK_FIND_END, r.Bool(), r.Byte(), r.Bool(), r.Bool()));
        t[STACK_CONSTRUCT] = (bm, r) =>
        {
            var (bMine, source, output, n) = (r.Bool(), r.Int(), r.Bool(), r.Byte());
            var record = BattleRecord.Of(STACK_CONSTRUCT, bMine, source, output, n);
            // With bMine each entry has three values, otherwise one int, so a play must check
            // element 1 before it reads an entry.
            AddAll(record, Entries(r, n, e => bMine ? BattleValues.Of(e.Int(), e.Str(), e.Byte()) : BattleValues.Of(e.Int())));
            Append(bm, record);
        };
        t[STACK_CONSTRUCT_END] = ConstructEnd;
        t[STACK_SERVER_CHOOSE_ENEMY] = (bm, r) => Append(bm, Candidates(STACK_SERVER_CHOOSE_ENEMY, r));
        t[STACK_SERVER_CHOOSE] = (bm, r) => Append(bm, BattleRecord.Of(STACK_SERVER_CHOOSE, r.Byte(), r.Int(), r.Str(), r.Str()));
        t[STACK_SERVER_MOVE] = (bm, r) => Append(bm, BattleRecord.Of(STACK_SERVER_MOVE, r.Byte(), r.Int(), r.Str(), r.Bool()));
        t[STACK_SYNC_TROOP_VALUE] = (bm, r) => Append(bm, BattleRecord.Of(STACK_SYNC_TROOP_VALUE, r.Int(), r.Int(), r.Int()));
        t[STACK_ATTACK_PAUSE] = (bm, r) => Append(bm, BattleRecord.Of(STACK_ATTACK_PAUSE, r.Int(), r.Int(), r.Byte()));
        t[STACK_ATTACK_RETURN] = (bm, r) => Append(bm, BattleRecord.Of(STACK_ATTACK_RETURN, r.Int(), r.Int(), r.Int(), r.Int(), r.Byte()));
        t[STACK_TROOP_DEAD] = (bm, r) =>
        {
            var n = r.Byte();
            var record = BattleRecord.Of(STACK_TROOP_DEAD, n);
            AddAll(record, Repeat(n, () => r.Int()));
            Append(bm, record);
        };
        t[STACK_SUMMON] = (bm, r) =>
            Append(bm, BattleRecord.Of(STACK_SUMMON, r.Bool(), r.Byte(), r.Int(), r.Str(), r.Byte(), r.Byte(), r.Int(), r.Int()));
        t[STACK_TROOP_SUMMON_REPLACE] = (bm, r) =>
            Append(bm, BattleRecord.Of(STACK_TROOP_SUMMON_REPLACE, r.Byte(), r.Byte(), r.Int(), r.Str(), r.Byte(), r.Byte()));
        t[STACK_TROOP_TRANSFORM] = (bm, r) =>
            Append(bm, BattleRecord.Of(STACK_TROOP_TRANSFORM, r.Bool(), r.Int(), r.Int(), r.Str(), r.Int(), r.Int()));
        t[STACK_TROOP_CHANGE_CARD_ID] = (bm, r) =>
        {
            // This one is not queued: the card id changes while the message is decoded, ahead of
            // records that still wait.
            var (uuid, cardId, pathfinder) = (r.Int(), r.Str(), r.Byte());
            bm.m_TroopCardMgr.ChangeTroopCardId(uuid, cardId, pathfinder);
        };
    }

    /// <summary>The built card takes one of three forms, chosen by the flags before it.</summary>
    private static void ConstructEnd(BattleManager bm, MessageReader r)
    {
        // The record has five elements in each form; the last is a nested list of four values, one
        // of seven, or a bare int. bMine is tested first, so an own card with burn set still takes
        // the first form.
        var (bMine, put, burn) = (r.Bool(), r.Bool(), r.Bool());
        var record = BattleRecord.Of(STACK_CONSTRUCT_END, bMine, put, burn);
        if (bMine)
        {
            // The byte is read and dropped to bring the reader to the int after it.
            _ = r.Byte();
            record.Add(BattleValues.Of(r.Int(), r.Str(), r.Byte(), r.Byte()));
        }
        else if (burn)
        {
            var (type, uuid, cardId, cost, pathfinder) = (r.Byte(), r.Int(), r.Str(), r.Byte(), r.Byte());
            // Only a troop carries these two ints on the wire; for other types nothing is read,
            // and two zeros keep the list at seven values.
            var (atk, hp) = type == (int)BattleEnum.CardType.Troop ? (r.Int(), r.Int()) : (0, 0);
            record.Add(BattleValues.Of(type, uuid, cardId, cost, pathfinder, atk, hp));
        }
        else
        {
            record.Add(r.Int());
        }

        Append(bm, record);
    }
}
