/*
 * Reads the server's adventure messages, stores their content in AdventureData and tells the
 * screens through UI events. ProcessMessage picks the branch from the first byte, and the readers
 * then consume the buffer field by field. The order of the reads is the message layout, so values
 * that are not used must still be read. Data is stored before the events that depend on it are
 * dispatched. Offers pass through Keep, which admits those with a place on screen.
 */
using System.Globalization;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>Module 14: the adventure run, from the starting decks to the boss map, into the run's data and the adventure screens.</summary>
public sealed class AdventureService : IService
{
    /// <summary>
    /// The first byte of a message, as matched in ProcessMessage; a value without a case is
    /// ignored.
    /// </summary>
    public const int GET_ADVENTURE_INFO_RES = 1, GET_ADVENTURE_BOSS_INFO_RES = 2, GET_ADVENTURE_SELECT_INTENSIFY_RES = 4,
        GET_ADVENTURE_SELECT_INTENSIFY_GROUP_RES = 5, GET_BOSS_MAP_RES = 6;

    /// <summary>
    /// Both the key of the lines to show and the mark by which AdventurePanel recognises the lines
    /// it has to delay.
    /// </summary>
    public const string IntroductionKey = "Introduction";

    /// <summary>Offers of one kind the intensify view has items for; the starting-deck view has four tiles.</summary>
    public const int IntensifySlots = 3, StartingDecks = 4;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    private static AdventureData Data => AdventureData.Ins;

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        switch (buff.readByte())
        {
            case GET_ADVENTURE_INFO_RES: Info(buff); break;
            case GET_ADVENTURE_BOSS_INFO_RES:
                // ReadDeck has to come first: the deck precedes the boss in the buffer, and the
                // elements dispatched below come from the group data it sets.
                ReadDeck(buff);
                ReadBoss(buff);
                Events.DispatchUIEvent(UIAdventurePanel.GetElements, Data.groupData!.elements);
                Events.DispatchUIEvent(UIAdventurePanel.ShowWatchCardPanel);
                Events.DispatchUIEvent(UIAdventureEquipCardPanel.HideUI);
                break;
            case GET_ADVENTURE_SELECT_INTENSIFY_RES:
                ReadDeck(buff);
                Events.DispatchUIEvent(UIAdventurePanel.ShowWatchCardPanel);
                // ReadSetOffers only adds, so the offers of the previous choice have to go first.
                Data.ClearSelectIntensifyGroupInfos();
                ReadSetOffers(buff, buff.readUnsignedByte());
                Events.DispatchUIEvent(UIAdventurePanel.ShowSelectIntensifyPanel, false, false, false);
                break;
            case GET_ADVENTURE_SELECT_INTENSIFY_GROUP_RES: NextBoss(buff); break;
            case GET_BOSS_MAP_RES: BossMap(buff); break;
        }
    }

    /// <summary>
    /// The first flag splits the message: when true, a deck, a boss and any open offers follow;
    /// when false, four starting decks to choose from.
    /// </summary>
    private static void Info(ByteBuffer buff)
    {
        if (buff.readBoolean())
        {
            ReadDeck(buff);
            ReadBoss(buff);
            Events.DispatchUIEvent(UIAdventurePanel.GetElements, Data.groupData!.elements);
            // Read here because it precedes the offer counts, though it is passed on only when
            // there are single cards.
            var lines = buff.readBoolean();
            var n = buff.readUnsignedByte();
            if (n >= 1)
                Data.ClearSelectIntensifyInfos();
            // Arguments are evaluated from left to right, so the position is read before the card
            // id.
            for (var i = 0; i < n; i++)
                Keep(new SelectIntensifyInfo(buff.readInt(), buff.readUTF()), IntensifySlots, Data.AddSelectIntensifyInfos, o => o.Position);
            var m = buff.readUnsignedByte();
            if (m >= 1)
                Data.ClearSelectIntensifyGroupInfos();
            ReadSetOffers(buff, m);
            // Single cards take precedence over sets, and the boss comes up when neither is
            // offered: counts 2 and 0 show cards, 0 and 3 show sets, 0 and 0 show the boss.
            if (n >= 1)
                Events.DispatchUIEvent(UIAdventurePanel.ShowSelectIntensifyPanel, true, lines, true);
            else if (m == 0)
                Events.DispatchUIEvent(UIAdventurePanel.ShowBossPanel, true, false);
            else
                Events.DispatchUIEvent(UIAdventurePanel.ShowSelectIntensifyPanel, false, false, true);
            Events.DispatchUIEvent(UIAdventurePanel.ShowWatchCardPanel);
        }
        else
        {
            var introduction = buff.readBoolean();
            // Not used, but it has to be consumed so that the integers after it are read from the
            // right place.
            buff.readUnsignedByte();
            // ToArray makes the 20 reads happen now and once; a lazy sequence would read the
            // buffer again on each pass. Four decks take five values each, so deck k = 1 uses
            // values[5] to values[9].
            var values = Enumerable.Range(0, 20).Select(_ => buff.readInt()).ToArray();
            Data.ClearSelectCardGroupInfos();
            for (var k = 0; k < StartingDecks; k++)
                Keep(new SelectCardGroupInfo(values[5 * k], values[5 * k + 1], values[5 * k + 2], values[5 * k + 3], values[5 * k + 4]),
                    StartingDecks, Data.AddSelectCardGroupInfos, o => o.Position);
            Events.DispatchUIEvent(UIAdventurePanel.ShowSelectCardGroupPanel);
            // Sent after the deck view's event, so the lines come on top of a choice already under
            // way.
            if (introduction)
                Events.DispatchUIEvent(UIAdventurePanel.ShowBossLines, IntroductionKey);
        }
        Events.DispatchUIEvent(UIAdventurePanel.SetTitle);
    }

    /// <summary>
    /// Takes deck, boss and lines flag in that order. Unlike Info, it asks for the boss view
    /// without a transition but with the entrance.
    /// </summary>
    private static void NextBoss(ByteBuffer buff)
    {
        ReadDeck(buff);
        Events.DispatchUIEvent(UIAdventurePanel.ShowWatchCardPanel);
        ReadBoss(buff);
        var lines = buff.readBoolean();
        Events.DispatchUIEvent(UIAdventurePanel.GetElements, Data.groupData!.elements);
        Events.DispatchUIEvent(UIAdventurePanel.ShowBossPanel, false, true);
        Events.DispatchUIEvent(UIAdventurePanel.ShowWatchCardPanel);
        // Only stores the boss id in the panel; nothing is shown by this event itself.
        if (lines)
            Events.DispatchUIEvent(UIAdventurePanel.SetBossLinesInfo, Data.bossInfo!.bossId.ToString(CultureInfo.InvariantCulture));
    }

    private static void BossMap(ByteBuffer buff)
    {
        var n = buff.readUnsignedByte();
        // Starts from a fresh map, so statuses from an earlier reply do not linger for bosses this
        // one leaves out.
        Data.InitBossMapDatas();
        for (var i = 0; i < n; i++)
        {
            // Both values are read before the id is checked, so a dropped entry does not shift the
            // ones after it.
            var (id, status) = (buff.readInt(), buff.readUnsignedByte());
            // An id the map has no place for would index past its eight bosses.
            if (!Data.SetBossMapDataByBossId(id, status))
                Log.Warning($"The boss map has no boss {id}; its entry is dropped.");
        }
        Events.DispatchUIEvent(UIAdventurePanel.ShowBossMapPanel);
    }

    private static void ReadSetOffers(ByteBuffer buff, int m)
    {
        for (var i = 0; i < m; i++)
            Keep(new SelectIntensifyGroupInfo(buff.readInt(), buff.readInt()), IntensifySlots, Data.AddSelectIntensifyGroupInfos, o => o.Position);
    }

    // An offer's position is the index of its tile or item; one with no item to show it would index past them.
    private static void Keep<T>(T offer, int slots, Action<T> add, Func<T, int> position)
    {
        // With three slots, positions 0, 1 and 2 are kept, while -1 and 3 are dropped. The offer
        // has been read in full by then, so dropping it leaves the buffer at the next one.
        if (position(offer) >= 0 && position(offer) < slots)
            add(offer);
        else
            Log.Warning($"An adventure offer at position {position(offer)} has no place on screen; it is dropped.");
    }

    private static void ReadDeck(ByteBuffer buff)
    {
        // This value and the next are skipped over to reach the deck's name.
        buff.readInt();
        buff.readUnsignedByte();
        var name = buff.readUTF();
        // The three reads run in the order written, which gives the elements their slot order.
        var elements = new List<int> { buff.readUnsignedByte(), buff.readUnsignedByte(), buff.readUnsignedByte() };
        buff.readUnsignedByte();
        var n = buff.readUnsignedByte();
        var cards = new List<CardInfo>(n);
        for (var i = 0; i < n; i++)
        {
            // The id is read before the count, as the initialiser assigns in written order; one
            // more byte per card is then skipped to reach the next.
            var card = new CardInfo { cardId = buff.readUTF(), cardCount = buff.readUnsignedByte() };
            buff.readUnsignedByte();
            cards.Add(card);
        }
        // Replaces the whole deck, including one that a starting deck's tile stored for its
        // preview.
        Data.SetGroupData(new GroupData(cards, elements, name));
    }

    /// <summary>
    /// Five integers in constructor order: index, id, type, status and health.
    /// </summary>
    private static void ReadBoss(ByteBuffer buff) =>
        Data.SetBossInfo(new BossInfo(buff.readInt(), buff.readInt(), buff.readInt(), buff.readInt(), buff.readInt()));
}
