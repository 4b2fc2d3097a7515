using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine;
using ThreeTemples.Playthroughs.Harness;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// A robot battle through its panels, by pointer: the opening hand changed twice; a keyword tooltip and the deck
/// pile's count; an emote and the opponent's emotes muted; the battle log held open; the choices a card asks the
/// server for (a find, a construct, a deck check, a look at the top card, an enemy hand card taken), each answered
/// by a tap; the battle connection cut mid-turn and the board rebuilt; then the settings menu and its surrender.
/// The cards come into the hand at a game master's word, one or two a turn as the crystals allow.
/// </summary>
public sealed class BattlePanelsPlaythrough : RobotBattleWalk
{
    private const string Firebolt = "21001";

    private const string Foresight = "20003", Construct = "20008", DeckCheck = "22005", LookTop = "13011", TakeEnemyCard = "24008";

    /// <summary>A one-cost troop with taunt, whose keyword the tooltip explains.</summary>
    private const string TauntTroop = "12001";

    protected override void Run()
    {
        var bm = StartRobotBattle();
        ExchangeTwice(bm);

        WaitOwnTurn(bm);
        Idle(0.6f);
        Tooltips(bm);
        CastAtHero(bm);
        Emotes(bm);
        HoldLogEntry();

        // One choice card a turn; the crystals it leaves play cheap cards first, so the hand never overflows.
        NextTurn(bm);
        LookAtTop(bm);
        NextTurn(bm);
        Shed(bm, 2);
        Choose(bm, Foresight, BattleState.Find, "panels-find");
        NextTurn(bm);
        Shed(bm, 3);
        TakeFromEnemyHand(bm);
        NextTurn(bm);
        Shed(bm, 2);
        Choose(bm, Construct, BattleState.Construct, "panels-construct");
        NextTurn(bm);
        Shed(bm, 2);
        Choose(bm, DeckCheck, BattleState.DeckCheck, "panels-deck-check");

        Shot("panels-before-reconnect");
        DropAndRebuild(bm);
        WaitOwnTurn(bm, 20);
        Idle(1);
        Shot("panels-after-reconnect");
        Surrender();
    }

    /// <summary>One card marked and exchanged, then another: the counter says two, then one exchange left.</summary>
    private void ExchangeTwice(BattleManager bm)
    {
        var panel = BattleChangeCardPanel.GetInst() ?? throw new PlaythroughFailure("no opening-hand panel");
        for (var round = 0; round < 2; round++)
        {
            var card = bm.m_HandCardMgr.m_dicHandCard.Values.OrderBy(c => c.HandIndex).ElementAt(round);
            Click(At(bm, card.Node.Position));
            Idle(0.4f);
            Shot(round == 0 ? "panels-exchange-first" : "panels-exchange-second");
            var left = panel.ChangeLeftLabel.Text;
            Click("OKBtn");
            if (round == 0)
            {
                WaitUntilReal(() => panel.ChangeLeftLabel.Text != left && panel.OKBtn.Node.ActiveInHierarchy, "the second exchange offered", 20);
                Idle(1.5f);
            }
        }
    }

    private void NextTurn(BattleManager bm)
    {
        EndTurn(bm);
        WaitOwnTurn(bm);
        Idle(0.6f);
    }

    /// <summary>A press on a taunt troop in the opened hand shows it large with its keyword beside it; a press on the own deck pile shows its count.</summary>
    private void Tooltips(BattleManager bm)
    {
        // A card of the hand with a keyword, or else one drawn for it.
        var card = bm.m_HandCardMgr.GetHandCardListM().FirstOrDefault(c => c.Keywords.Count > 0) ?? DrawByGameMaster(bm, TauntTroop);
        Host.PointerMove(At(bm, card.Node.Position) + new Vector2(0, 30));
        Idle(0.5f);
        var at = At(bm, card.Node.Position);
        Host.PointerMove(at);
        Host.PointerDown(at);
        WaitUntil(() => FindShown(nameof(BattleTooltipsPanel)) != null, "the keyword tooltip beside the pressed card", 5);
        Idle(0.8f);
        Shot("panels-keyword-tooltip");
        Host.PointerUp(at);
        Idle(0.3f);
        Host.PointerMove(new Vector2(960, 600));
        Idle(0.6f);
        var deck = PositionMgr.vecCardDeckPosM;
        Host.PointerMove(At(bm, deck));
        Host.PointerDown(At(bm, deck));
        Idle(1.2f);
        Shot("panels-deck-tooltip");
        Host.PointerUp(At(bm, deck));
        Idle(0.4f);
    }

    /// <summary>A damage spell aimed at the enemy hero, so the log has an entry.</summary>
    private void CastAtHero(BattleManager bm)
    {
        var bolt = DrawByGameMaster(bm, Firebolt);
        var hero = bm.m_HeroMgr.GetHeroCard(false)!;
        var before = hero.HP;
        DragFromHand(bm, bolt, hero.Node.Position, null);
        WaitUntilReal(() => hero.HP < before && OwnTurnReady(bm), "the spell's damage on the enemy hero", 20);
        Idle(0.8f);
    }

    /// <summary>An emote from the own hero's menu, then the opponent's emotes muted through a tap on its hero.</summary>
    private void Emotes(BattleManager bm)
    {
        var own = bm.m_HeroMgr.GetHeroCard(true)!;
        Click(At(bm, own.Node.Position));
        Idle(0.6f);
        var greet = BattleGreetPanel.GetInst() ?? throw new PlaythroughFailure("no emote menu");
        Click(greet.greetBtns[3].Node);
        WaitUntil(() => greet.greetMObj.ActiveInHierarchy, "the own emote's bubble", 5);
        Idle(0.3f);
        Shot("panels-emote");
        Idle(2.5f);
        Click(At(bm, bm.m_HeroMgr.GetHeroCard(false)!.Node.Position));
        var mute = WaitShown(nameof(BattleSpeakCtrlPanel), 5);
        Idle(0.5f);
        Shot("panels-mute");
        Click(mute.FindDeep("OkBtn")!);
        WaitUntil(() => FindShown(nameof(BattleSpeakCtrlPanel)) == null, "the mute dialog closing", 5);
        Idle(0.5f);
    }

    private void HoldLogEntry()
    {
        var log = Game.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.Descendants()).FirstOrDefault(n => n.Name == "BattleLogItem" && n.ActiveInHierarchy)
            ?? throw new PlaythroughFailure("the battle log shows no entry");
        var at = Engine.Hosting.HeadlessHost.ScreenCentre(log);
        Host.PointerMove(at);
        Host.PointerDown(at);
        Idle(0.6f);
        Shot("panels-log-detail");
        Host.PointerUp(at);
        Idle(0.4f);
    }

    /// <summary>
    /// A card of the id from the hand when the deck dealt one that no other card of the fan covers, else one drawn
    /// at a game master's word: the hand fills slowly enough.
    /// </summary>
    private HandCard HandOrDraw(BattleManager bm, string cardId)
    {
        if (bm.m_HandCardMgr.GetHandCardListM().FirstOrDefault(c => c.CardID == cardId) is { } dealt)
        {
            // The hand opens under the resting pointer as it does before a drag; the card must show where it is pressed.
            Host.PointerMove(At(bm, dealt.Node.Position) + new Vector2(0, 30));
            Idle(0.5f);
            if (BattlePick.Hit(At(bm, dealt.Node.Position), BattlePick.LayerCard, BattlePick.TagHandCard)?.Node.GetComponentInParent<HandCard>() == dealt)
                return dealt;
        }
        // A hand that filled as the draw went out burns the card; the next turn plays cards out of it, keeping the
        // crystals a choice card costs, and the card is drawn again.
        if (TryDrawByGameMaster(bm, cardId, 10) is { } drawn)
            return drawn;
        NextTurn(bm);
        PlayCheapCards(bm, 3);
        return DrawByGameMaster(bm, cardId);
    }

    /// <summary>A choice spell is cast (it needs no target), the offered cards show, and the first of them is tapped.</summary>
    private void Choose(BattleManager bm, string cardId, BattleState state, string shot)
    {
        var spell = HandOrDraw(bm, cardId);
        DragFromHand(bm, spell, PositionMgr.GetAreaPos(true, 1), null);
        WaitUntilReal(() => bm.BattleState == state && Offered(bm, state).Any(), $"the offer of card {cardId}", 20);
        Idle(1.2f);
        Shot(shot);
        var pick = Offered(bm, state).OrderBy(c => c.Node.Position.X).First();
        Click(At(bm, pick.Node.Position));
        WaitUntilReal(() => bm.BattleState == BattleState.Normal && OwnTurnReady(bm), $"the choice of card {cardId} settled", 20);
        Idle(1);
    }

    private static IEnumerable<HandCard> Offered(BattleManager bm, BattleState state) =>
        Game.Scenes.Loaded.SelectMany(s => s.Roots).SelectMany(r => r.Descendants()).Select(n => n.GetComponent<HandCard>()).OfType<HandCard>()
            .Where(c => c.Node.ActiveInHierarchy && !c.IsInHand && state switch
            {
                BattleState.Find => c.CurState == HandCurState.Find,
                BattleState.DeckCheck => c.CurState == HandCurState.DeckCheck,
                BattleState.Construct => c.IsOutput != null,
                _ => false,
            });

    /// <summary>The seer's warcry shows the top card of the deck; it goes to the bottom.</summary>
    private void LookAtTop(BattleManager bm)
    {
        var seer = HandOrDraw(bm, LookTop);
        var area = FreeArea(bm);
        if (area < 0)
            throw new PlaythroughFailure("no own island has room for a troop");
        DragFromHand(bm, seer, PositionMgr.GetAreaPos(true, area), null);
        var panel = WaitShown(nameof(BattleLookAtTopPanel), 20);
        Idle(1);
        Shot("panels-look-top");
        Click(panel.FindDeep("ToBottomBtn")!);
        WaitUntilReal(() => FindShown(nameof(BattleLookAtTopPanel)) == null && OwnTurnReady(bm), "the look at the top card answered", 20);
        Idle(1);
    }

    /// <summary>The bargain shows cards of the opponent's hand in a row; one is tapped and taken with the done button.</summary>
    private void TakeFromEnemyHand(BattleManager bm)
    {
        var spell = HandOrDraw(bm, TakeEnemyCard);
        var mine = bm.m_HandCardMgr.GetHandCardListM().Count;
        DragFromHand(bm, spell, PositionMgr.GetAreaPos(true, 1), null);
        WaitUntilReal(() => bm.BattleState == BattleState.ServerChoose && ChooseRow(bm).Any(), "the opponent's cards offered", 20);
        Idle(1.2f);
        Shot("panels-server-choose");
        var panel = BattleHandChoosePanel.GetInst() ?? throw new PlaythroughFailure("no choice panel");
        // A card of the row is tapped once it has joined the row and stands still, where the panel's pick finds it
        // and not a card standing over it; the tap frees the done button, which is pressed once.
        var (card, at) = TappableInRow(bm, panel);
        Click(at, $"offered card {card.CardID} ({card.UUID})");
        WaitUntil(() => panel.DoneBtn.Interactable, $"the tap on offered card {card.CardID} freeing the done button", 3);
        Idle(0.5f);
        Shot("panels-server-choose-picked");
        Click(panel.DoneBtn.Node);
        WaitUntilReal(() => !panel.Node.ActiveInHierarchy, "the choice panel closing after its done button", 20);
        // The taken card joins the hand, or is burned when the hand is full; either way the choice is over.
        WaitUntilReal(() => !panel.Node.ActiveInHierarchy && bm.BattleState == BattleState.Normal && OwnTurnReady(bm)
            && bm.m_HandCardMgr.GetHandCardListM().Count >= mine - 1, "the choice of the opponent's card settled", 20);
        Idle(1);
        Shot("panels-taken");
    }

    /// <summary>
    /// The leftmost offered card the panel's tap would pick, and where: one that has joined the row, stood still for
    /// two frames, and lies uppermost under its middle, with the cover down.
    /// </summary>
    private (HandCard Card, Vector2 At) TappableInRow(BattleManager bm, BattleHandChoosePanel panel)
    {
        var seen = new Dictionary<int, (Vector2 At, int Still)>();
        (HandCard, Vector2)? found = null;
        WaitUntil(() =>
        {
            found = null;
            foreach (var c in ChooseRow(bm).Where(c => panel.Offers(c) && c.Node.Parent == bm.m_HandChooseTran).OrderBy(c => c.Node.Position.X))
            {
                var now = At(bm, c.Node.Position);
                var still = seen.TryGetValue(c.UUID, out var was) && Vector2.Distance(was.At, now) < 0.5f ? was.Still + 1 : 0;
                seen[c.UUID] = (now, still);
                if (found == null && still >= 2 && !ClientHooks.CoverIsUp() && BattlePick.Card(now, BattlePick.LayerCardEx, BattlePick.TagHandCard) == c)
                    found = (c, now);
            }
            return found != null;
        }, "an offered card standing still in the row where a tap picks it", 5);
        return found!.Value;
    }

    /// <summary>The offered cards stand in a row high in front of the camera, out of the hand.</summary>
    private static IEnumerable<HandCard> ChooseRow(BattleManager bm) =>
        bm.m_HandCardMgr.m_dicHandCard.Values.Where(c => c.Node.ActiveInHierarchy && !c.IsInHand && !c.IsHide() && c.Node.Position.Y > 10);


    /// <summary>
    /// The crystals beyond those kept play cheap cards out of a filling hand: a spell that aims at an enemy at the
    /// enemy hero, one that aims at nothing onto an island, or a troop onto an island with room.
    /// </summary>
    private void Shed(BattleManager bm, int keep)
    {
        PlayCheapCards(bm, keep);
        // A hand still full would burn the card a game master draws next: the turns go on, each with a crystal
        // more to play with, until it has room.
        for (var extra = 0; extra < 3 && bm.m_HandCardMgr.GetHandCardListM().Count >= HandCardMgr.HandLimit; extra++)
        {
            NextTurn(bm);
            PlayCheapCards(bm, keep);
        }
    }

    private void PlayCheapCards(BattleManager bm, int keep)
    {
        string[] choices = [Foresight, Construct, DeckCheck, LookTop, TakeEnemyCard, "22006"];
        for (var played = 0; played < 6 && bm.m_HandCardMgr.GetHandCardListM().Count > 5; played++)
        {
            var spare = bm.m_CostMgr.CurResourceM - keep;
            var hero = bm.m_HeroMgr.GetHeroCard(false)!;
            var area = FreeArea(bm);
            var count = bm.m_HandCardMgr.GetHandCardListM().Count;
            Vector3? Aim(HandCard c) => c.CardType switch
            {
                CardType.Spell when SpellTargets.Unit.TryGetValue(c.SubSkillWithTarget?.Target ?? "", out var t) =>
                    t is SkillTargetType.HeroTroopE or SkillTargetType.HeroTroopA ? hero.Node.Position : null,
                CardType.Spell when !SpellTargets.Area.ContainsKey(c.SubSkillWithTarget?.Target ?? "") => PositionMgr.GetAreaPos(true, 1),
                // A troop that summons beside itself asks which troop to replace when its island fills.
                CardType.Troop when area >= 0 && c.SubSkillWithTarget == null && !SkillHandler.GetSubSkillType(c.CardID).Contains("SummonReplace") =>
                    PositionMgr.GetAreaPos(true, area),
                _ => null,
            };
            var pick = bm.m_HandCardMgr.GetHandCardListM().Where(c => c.CanPlay && c.Cost <= spare && !choices.Contains(c.CardID))
                .Select(c => (Card: c, To: Aim(c))).FirstOrDefault(p => p.To != null);
            if (pick.Card == null)
                return;
            DragFromHand(bm, pick.Card, pick.To!.Value, null);
            WaitUntilReal(() => bm.m_HandCardMgr.GetHandCardListM().Count < count && OwnTurnReady(bm) && bm.BattleState == BattleState.Normal, "a cheap card played out of the hand", 20);
            Idle(0.6f);
        }
    }


    /// <summary>The gear opens the settings menu; its surrender ends the battle on the result screen, and the way home follows.</summary>
    private void Surrender()
    {
        Click("SetBtn");
        WaitShown(nameof(BattleSettingPanel));
        Idle(0.5f);
        Shot("panels-settings");
        Click("SurrenderBtn");
        LeaveResult("panels-result");
        WaitOutBattleAwards();
        BackHome();
    }
}
