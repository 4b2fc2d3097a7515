/*
 * Decodes arena replies and passes them on as UI events, follow-up requests or message boxes,
 * keeping no run state of its own. ProcessMessage reads the one-byte code and hands the same
 * buffer to the matching method. Each read moves the buffer on, so the order of reads is the wire
 * format and must not be rearranged, even where a value is unused. The order of events matters as
 * well: elements, cards and results go out before the ShowUI event that presents them.
 */
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Modes.Arena;

/// <summary>Module 10: the arena run as the server keeps it, turned into the arena screens' events in reply order.</summary>
public sealed partial class ArenaService : IService
{
    /// <summary>
    /// Codes without a case in ProcessMessage, such as BEGIN_SEARCHING_RES, are ignored and their
    /// bodies left unread.
    /// </summary>
    public const int GET_ARENAINFO_RES = 1, GET_ARENA_CARD_RES = 2, SELECT_CARD_NEXT_RES = 3, GET_CARDGROUP_RES = 4, ABSTAIN_RES = 5,
        BEGIN_SEARCHING_RES = 6, CANCEL_SEARCHING_RES = 7, ENTER_ARENA_RES = 8, ARENA_MATCH_NOTARGET = 9, RECEIVE_AWARD_RES = 10, ARENA_SETTLEMENT = 11;

    public const string EquipPanelType = "ArenaEquipCardPanel";
    public const int OfferSize = 6;

    private static GameEventMgr Events => GameEventMgr.GetInstance();

    private static Client2ServerList Commands => Client2ServerList.GetInst();

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        switch (buff.readByte())
        {
            case GET_ARENAINFO_RES: ArenaInfo(buff); break;
            case GET_ARENA_CARD_RES: Offer(buff); break;
            case SELECT_CARD_NEXT_RES: PicksAnswered(buff); break;
            case GET_CARDGROUP_RES:
                var deck = ReadDeck(buff);
                buff.readBoolean();
                // The panel is opened before the event is sent, so that it is there to receive the
                // deck.
                UIMgr.GetInstance()?.Open(EquipPanelType);
                Events.DispatchUIEvent(UIArenaPanel.ShowArenaEquipPanel, deck);
                break;
            case ABSTAIN_RES: Abstained(buff); break;
            // Entering shows nothing yet: it asks for the cards, and the GET_ARENA_CARD_RES reply
            // is what Offer turns into a screen.
            case ENTER_ARENA_RES: CommonCommand.ExecuteLongMain(Commands.C2S_ARENA_GET_ARENA_CARD, [false]); break;
            case ARENA_MATCH_NOTARGET:
                MsgBoxPanel.ShowMsgBox("", ArenaTexts.Get(ArenaTexts.NoOpponent), UIBtnType.OnlyOK, () => UIMgr.GetInstance()?.Close(SearchingPanel.TypeName));
                break;
            case RECEIVE_AWARD_RES:
                var n = buff.readInt();
                // Initialisers run in written order, which gives type, name, count, gold for each
                // drop. ToList makes the reads happen now; a lazy sequence would read the buffer
                // later, or again on each pass.
                var drops = Enumerable.Range(0, n).Select(_ => new DropItem { type = buff.readInt(), name = buff.readUTF(), count = buff.readInt(), convertGold = buff.readInt() }).ToList();
                Events.DispatchUIEvent(UIArenaPanel.ReceiveAward, n, drops);
                break;
            case ARENA_SETTLEMENT:
                // Arguments are evaluated left to right, so the three flags are read in wire
                // order.
                Events.DispatchUIEvent(UIArenaPanel.SetArenaFinishResult, buff.readBoolean(), buff.readBoolean(), buff.readBoolean());
                break;
        }
    }

    private static void ArenaInfo(ByteBuffer buff)
    {
        // A false first flag means there is no run: no more fields are read, and ShowUI goes out
        // with all flags false.
        if (!buff.readBoolean())
        {
            Events.DispatchUIEvent(UIArenaPanel.ShowUI, false, false, false);
            return;
        }
        var deckId = buff.readInt();
        var elements = ReadElements(buff);
        Events.DispatchUIEvent(UIArenaPanel.SetElement, elements);
        var complete = buff.readBoolean();
        // An unfinished deck requests its cards instead of showing the screen; ShowUI then comes
        // from Offer when that reply arrives. The reads below happen in both cases.
        if (complete)
            Events.DispatchUIEvent(UIArenaPanel.UpdateWatchPanel, elements);
        else
            CommonCommand.ExecuteLongMain(Commands.C2S_ARENA_GET_ARENA_CARD, [false]);
        var results = new List<int> { buff.readInt(), buff.readInt() };
        var lastWon = buff.readBoolean();
        var returning = buff.readBoolean();
        // The wire sends lastWon before returning, but the event takes returning first.
        Events.DispatchUIEvent(UIArenaPanel.SetArenaGameResultData, results, deckId, returning, lastWon);
        if (complete)
            Events.DispatchUIEvent(UIArenaPanel.ShowUI, true, true, false);
    }

    private static void Offer(ByteBuffer buff)
    {
        var renew = buff.readBoolean();
        // When the second flag is false, no offer follows and nothing is dispatched.
        if (!buff.readBoolean())
            return;
        // ToList consumes all six names at once, so that ReadElements starts at the right byte.
        var ids = Enumerable.Range(0, OfferSize).Select(_ => buff.readUTF()).ToList();
        var elements = ReadElements(buff);
        var cards = ReadCards(buff);
        Events.DispatchUIEvent(UIArenaPanel.SetElement, elements);
        Events.DispatchUIEvent(UIArenaPanel.SetEquipCard, cards);
        Events.DispatchUIEvent(UIArenaPanel.MonoBlack, elements);
        // A renewed offer only swaps the cards on a screen that is already up.
        if (!renew)
            Events.DispatchUIEvent(UIArenaPanel.ShowUI, true, false, false);
        Events.DispatchUIEvent(UIArenaPanel.ShowSelectCard, ids, renew);
    }

    private static void PicksAnswered(ByteBuffer buff)
    {
        // True ends the picking: no elements or cards follow, and the record view is played in.
        if (buff.readBoolean())
        {
            Events.DispatchUIEvent(UIArenaPanel.SelectCardCallBack);
            Events.DispatchUIEvent(UIArenaPanel.PlayArenaRecordInAnim, true);
            return;
        }
        // Elements come before the cards on the wire, so they are read first although their event
        // goes out second.
        var elements = ReadElements(buff);
        Events.DispatchUIEvent(UIArenaPanel.SetEquipCard, ReadCards(buff));
        Events.DispatchUIEvent(UIArenaPanel.MonoBlack, elements);
        Events.DispatchUIEvent(UIArenaPanel.SelectCardCallBack);
    }

    private static void Abstained(ByteBuffer buff)
    {
        // Here the two counts precede the deck id, the reverse of ArenaInfo.
        var results = new List<int> { buff.readInt(), buff.readInt() };
        var deckId = buff.readInt();
        var (show, box, task) = (buff.readBoolean(), buff.readBoolean(), buff.readBoolean());
        if (show)
        {
            // The finish flags go out before the counts and ShowUI, so the run is already marked
            // as over when the view is shown.
            Events.DispatchUIEvent(UIArenaPanel.SetArenaFinishResult, true, box, task);
            Events.DispatchUIEvent(UIArenaPanel.SetArenaGameResultData, results, deckId, true, false);
            Events.DispatchUIEvent(UIArenaPanel.ShowUI, true, true, true);
        }
        else if (task)
        {
            AwardTaskPanel.GetInst()?.Show(true);
        }
        else
        {
            MsgBoxPanel.ShowMsgBox("", ArenaTexts.Get(ArenaTexts.RunOver), UIBtnType.OnlyOK, () => UIMgr.GetInstance()?.Close(ArenaPanel.TypeName));
        }
        Events.DispatchUIEvent(UIArenaEquipCardPanel.HideUI);
    }
}
