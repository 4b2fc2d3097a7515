/*
 * Plays one card per theory row on a rules table and checks that the message number named by the
 * row is among the frames that one side receives. Each row of Reached goes through the test method
 * to Play, which builds the board and hands the card needs, makes the rule calls and returns the
 * events with the side whose view is to be read. RulesTable.Read then turns both into frames. Play
 * chooses its setup by card first and, for a card without a case of its own, by message, so a new
 * row may need a new case as well.
 */
using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// Which real card makes the server send each stack message the client plays back. Each row plays the card in a
/// small battle and reads what the viewer receives by its layout. The messages of the battle's frame (start,
/// opening, brackets, turns, plays, cancels, resources, deck counts, upgrade costs, snapshot, log, settlements)
/// are reached by every battle of the loopback tests; emotes, aims and clicks by their own test; the next card
/// that an artifact lets its player see (31) by the test of held and hidden cards.
/// </summary>
public class MessageCoverageTests
{
    /// <summary>
    /// A row is told apart by message and card together: the same card stands in several rows, as
    /// does the same message, and Play uses the message to choose between steps of one card's play.
    /// The third value only words the failure. In the rows of 10002 for 137 and 52 the card is just
    /// a label, since Upgrade and Fatigue never play it.
    /// </summary>
    public static TheoryData<byte, string, string> Reached => new()
    {
        { 67, "21001", "a damage spell at the enemy hero" },
        { 98, "10001", "a warcry that heals the own hero" },
        { 200, "10001", "a warcry" },
        { 68, "22002", "a spell that destroys a weak enemy troop" },
        { 130, "13008", "a warcry that returns an enemy troop to its hand" },
        { 163, "13004", "a warcry that stuns an enemy troop" },
        { 150, "20001", "a spell that buffs an own troop" },
        { 151, "14006", "a warcry that gives an own troop flight" },
        { 155, "22001", "a spell that shields an own troop" },
        { 158, "21003", "a spell that gives speed" },
        { 154, "21003", "speed lets the troop attack at once" },
        { 162, "14009", "a warcry that makes the troop invincible" },
        { 186, "11007", "a troop killed by a spell" },
        { 194, "11007", "its deathcry" },
        { 187, "11007", "the troop its deathcry summons" },
        { 122, "20002", "a spell that draws two, as its caster sees it" },
        { 123, "20002", "the same draws, as the opponent sees them" },
        { 182, "24101", "a trap that answers an attack holds it" },
        { 56, "24101", "the trap shows itself to the attacker" },
        { 197, "24101", "the trap goes off" },
        { 181, "24101", "the trap returns the attacker, the attack is cancelled" },
        { 185, "10002", "a troop attacks another" },
        { 198, "30001", "an artifact that draws at the start of its owner's turn" },
        { 137, "10002", "an area raised with the cube" },
        { 52, "10002", "a draw from an empty deck" },
        { 102, "20101", "a trap put in a temple, hidden from the opponent" },
        { 103, "30001", "an artifact put in a temple" },
        { 101, "21001", "a spell cast" },
        { 100, "10002", "a troop played" },
        { 104, "10002", "the end of a play" },
        { 50, "10002", "the battle log's line of a play" },
        { 189, "21004", "a spell that turns an enemy troop into another card" },
        { 69, "23003", "a spell that shuffles an enemy troop into its deck" },
        { 137, "22003", "a quake lowers an enemy temple" },
        { 138, "22003", "a quake ruins an enemy open area" },
        { 62, "24003", "a spell that throws away the top of the enemy deck" },
        { 139, "20003", "a spell that offers the top of the own deck to pick from" },
        { 140, "20003", "the pick made" },
        { 61, "24005", "a spell that grants another turn" },
        { 119, "24004", "a spell that steals a card from the enemy hand" },
        { 117, "20005", "a spell that buffs the troop cards in the hand" },
        { 118, "20004", "a spell that lowers a hand card's cost" },
        { 131, "20006", "a spell that puts a new card into the hand, as its caster sees it" },
        { 132, "20006", "the same card, as the opponent sees it" },
        { 131, "23005", "a spell that copies a hand card into the hand" },
        { 125, "23006", "a spell that shuffles an enemy hand card into its deck" },
        { 126, "12011", "a warcry that puts a troop from the hand onto the board" },
        { 128, "24007", "a spell that reveals an enemy hand card" },
        { 121, "21006", "a spell that turns an enemy hand card into another" },
        { 136, "23007", "a spell that bars an enemy area to troops" },
        { 99, "20007", "a spell that keeps the hero out of attacks" },
        { 160, "24006", "a spell that keeps a troop out of attacks" },
        { 159, "23004", "a spell that gives lifedrain" },
        { 152, "22004", "a spell that gives taunt" },
        { 129, "13011", "a warcry that shows the top of the deck" },
        { 13, "13011", "the card left on top or put at the bottom" },
        { 64, "22005", "a spell that offers deck troops to take" },
        { 65, "22005", "the deck troop taken" },
        { 141, "20008", "a spell that offers traps to build" },
        { 142, "20008", "the trap built into a temple" },
        { 143, "24008", "a spell that shows enemy hand cards to take" },
        { 144, "11012", "a deathcry that asks for its target" },
        { 145, "14010", "a warcry that asks where the troop moves" },
        { 70, "14010", "the troop moved" },
        { 190, "11003", "a breach troop's blow beyond a troop's health hits the hero" },
        { 183, "11007", "the end of the summon by its deathcry" },
        { 156, "23008", "a spell that gives spellward" },
        { 171, "21007", "a spell that gives breach" },
        { 172, "24009", "a spell that lets a troop attack past blockers" },
        { 167, "11013", "a troop that cannot attack heroes" },
        { 168, "10002", "a troop attacked this turn" },
        { 180, "11014", "a troop whose blow splashes the struck troop's neighbours" },
        { 60, "12012", "a deathcry that shuffles new cards into the deck" },
        { 66, "22006", "a spell that offers deck troops to summon" },
        { 116, "23009", "a spell that copies a hand card into the deck" },
        { 161, "12013", "a troop the facing area cannot attack" },
        { 169, "11004", "the halo of a temple bonus in force" },
        { 184, "14012", "a chrysalis becomes a sprite at its player's turn" },
        { 53, "11004", "a Fire Pact troop raises its player's pact" },
        { 53, "11005", "an amplify troop raises its player's amplify" },
        { 164, "11005", "the amplify troop's own amplify" },
        { 58, "20001", "a spell's buff names its source" },
        { 58, "11004", "a temple bonus names its troop as the source" },
        { 59, "11004", "the temple falls and the bonus with it" },
        { 152, "12005", "an Earth temple gives its troop taunt" },
        { 153, "10002", "a troop played without speed sleeps" },
        { 153, "10004", "a sleeping troop wakes at its player's turn" },
        { 170, "13006", "an artifact in its area enchants the troop" },
        { 195, "13006", "the enchant shows" },
        { 196, "13006", "a lifedrain troop heals its hero as it strikes" },
        { 127, "21005", "a spell that makes the enemy throw away a card from the hand" },
        { 188, "10010", "a warcry that summons into its full area asks which troop gives way" },
        { 187, "10010", "the summoned troop joins the area in the place of the one picked" },
        { 157, "23010", "a spell that takes an enemy troop under control" },
        { 70, "23010", "the troop crosses to the caster's side" },
        { 165, "11015", "a troop that may always attack the enemy hero" },
        { 166, "12014", "a dormant troop played into an open area" },
        { 191, "12014", "the dormant troop falls asleep" },
        { 192, "12014", "its area becomes a temple and it awakens" },
        { 63, "24102", "a trap that locks the enemy's hand when a troop is played" },
        { 115, "12007", "a chain card in the hand shows its clause greyed until a card is played" },
        { 54, "30002", "an artifact raises the draw button beside its player's deck" },
        { 122, "30002", "the button pressed buys a card" },
        { 120, "24010", "a spell that holds up a copy of a hand card to be played at once" },
        { 122, "14013", "a pathfinder warcry in its marked area draws a card" },
        { 56, "20009", "a spell that reveals the enemy's traps" },
        { 57, "20009", "the revealed traps turn face down as the turn ends" },
    };

    [Theory]
    [MemberData(nameof(Reached))]
    public void A_real_card_makes_the_server_send_the_message(byte message, string cardId, string how)
    {
        var table = new RulesTable();
        var (events, viewer) = Play(table, message, cardId);
        var frames = RulesTable.Read(events, viewer);
        // Other frames may come before or after the wanted one; only its presence counts. On
        // failure the text lists the ids that did come, which shows whether the play was refused
        // early or took another path.
        Assert.True(frames.Any(f => f.Id == message), $"{how}: no message {message} among {string.Join(",", frames.Select(f => f.Id))}");
        // A row fails here even when its message was sent, if the play left a warning on the
        // table.
        Assert.Empty(table.Warnings);
    }

    /// <summary>
    /// Viewer is the side whose frames are read, not the side that acts: side 0 mostly plays the
    /// card, and 1 is returned where the row is about what the opponent sees. Where a play has
    /// several steps, only the events of the step that should send the message are returned.
    /// </summary>
    private static (List<BattleEvent> Events, int Viewer) Play(RulesTable table, byte message, string cardId)
    {
        var rules = table.Rules;
        // Spells and warcries take their target as text, with an empty string for none, while
        // Attack takes the bare uuid; hence the conversion here and in the cases below.
        var enemyHero = RulesTable.Id(table.State.Side(1).HeroUuid);
        switch (cardId)
        {
            case "21001":
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, enemyHero), 0);
            case "22003":
                foreach (var area in table.State.Side(1).Areas)
                {
                    // All three of the enemy's areas get the same level, so the result does not
                    // hang on which one the quake strikes: open areas for the row that ruins one
                    // (138), temples for the row that lowers one (137).
                    area.Level = message == 138 ? BattleArea.Open : BattleArea.Temple;
                }
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, ""), 0);
            case "20003":
                var offer = rules.PlaySpell(0, table.Give(0, cardId).Uuid, "");
                // The spell is cast for both rows, because the pick answers the offer it makes.
                // The offer (139) is read as side 1 receives it, the pick (140) as side 0 does.
                return (message == 139 ? offer : rules.ChooseFound(0, 2), message == 139 ? 1 : 0);
            case "24004" or "21005":
                // The enemy hand needs a card to lose. The theft is then read from side 1, which
                // is robbed, and the discard from side 0, which cast the spell.
                table.Give(1, RulesTable.PlainTroop);
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, ""), cardId == "24004" ? 1 : 0);
            case "24005":
                var extra = rules.PlaySpell(0, table.Give(0, cardId).Uuid, "");
                // The elements are evaluated in order, so this asks twice who follows side 0:
                // first side 0 itself, through the extra turn, then side 1. The grant is thus used
                // up after one turn.
                Assert.Equal([0, 1], new[] { rules.NextTurn(0), rules.NextTurn(0) });
                return (extra, 1);
            case "24003":
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, ""), 1);
            case "22002" or "13008" or "13004" or "21004" or "23003":
                var weak = table.Put(1, RulesTable.PlainTroop, 0, 0);
                var card = table.Give(0, cardId);
                // One weak enemy troop serves spells and warcries alike. A spell names it as its
                // target directly; a troop is played into area 1, slot 0, and passes the same
                // target on to its warcry.
                return (card.Type == CardType.Spell
                    ? rules.PlaySpell(0, card.Uuid, RulesTable.Id(weak.Uuid))
                    : rules.PlayTableCard(0, card.Uuid, 1, 0, RulesTable.Id(weak.Uuid)), 0);
            case "20009":
                // The trap must lie there before the spell is cast, or there is nothing to reveal.
                // Row 56 reads the cast itself, row 57 the end of the turn that follows it.
                table.Put(1, "20101", 0, BattleArea.TrapSlot);
                var lit = rules.PlaySpell(0, table.Give(0, cardId).Uuid, "");
                return message == 57 ? (rules.EndTurn(0), 0) : (lit, 0);
            case "14013":
                var scout = table.Give(0, cardId);
                // The area comes from the card's own Pathfinder value, so the troop lands in the
                // area it marks, which the draw of row 122 depends on.
                return (rules.PlayTableCard(0, scout.Uuid, scout.Pathfinder, 0, ""), 0);
            case "20005" or "20004" or "23005" or "12011" or "23009" or "24010":
                // Given before the card under test, so that the hand still holds a troop card for
                // the effect to work on once that card has left it.
                table.Give(0, RulesTable.PlainTroop);
                var handy = table.Give(0, cardId);
                return (handy.Type == CardType.Spell ? rules.PlaySpell(0, handy.Uuid, "") : rules.PlayTableCard(0, handy.Uuid, 0, 0, ""), 0);
            case "23006" or "24007" or "21006":
                table.Give(1, RulesTable.PlainTroop);
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, ""), 0);
            case "20006" or "23007" or "20007":
                // The opponent's view of the new card (132) and the barred area (136) are read
                // from side 1, the remaining rows of these cards from side 0.
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, ""), message is 132 or 136 ? 1 : 0);
            case "11013" or "12013":
                return (rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, 0, ""), 0);
            case "11014":
                var brute = table.Put(0, cardId, 0, 0);
                var struck = table.Put(1, RulesTable.PlainTroop, 0, 0);
                // The neighbour stands in the slot beside the struck troop and must be there
                // before the attack, as the splash of row 180 falls on it.
                table.Put(1, RulesTable.PlainTroop, 0, 1);
                return (rules.Attack(0, brute.Uuid, struck.Uuid), 0);
            case "12012":
                var keeper = table.Put(0, cardId, 0, 0);
                // With one health left the damage spell is sure to kill the troop and set off its
                // deathcry. Side 1 casts it, so the turn and ten resource are handed over first.
                keeper.Health = 1;
                (table.State.Current, table.State.Side(1).Resource) = (1, 10);
                return (rules.PlaySpell(1, table.Give(1, "21001").Uuid, RulesTable.Id(keeper.Uuid)), 1);
            case "22006":
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, ""), 0);
            case "20001" or "14006" or "22001" or "21003" or "24006" or "23004" or "22004" or "23008" or "21007" or "24009":
                var own = table.Put(0, RulesTable.PlainTroop, 0, 0);
                // Put to sleep so that speed has something to change: row 154 expects the message
                // that the troop may attack at once.
                own.Asleep = true;
                var helper = table.Give(0, cardId);
                return (helper.Type == CardType.Spell
                    ? rules.PlaySpell(0, helper.Uuid, RulesTable.Id(own.Uuid))
                    : rules.PlayTableCard(0, helper.Uuid, 1, 0, RulesTable.Id(own.Uuid)), 0);
            case "11007":
                var dying = table.Put(1, cardId, 0, 0);
                // One health makes the spell deadly. This single play serves four rows: the death
                // (186), the deathcry (194), the summoned troop (187) and the end of that summon
                // (183).
                dying.Health = 1;
                return (rules.PlaySpell(0, table.Give(0, "21001").Uuid, RulesTable.Id(dying.Uuid)), 0);
            case "20002":
                // The same two draws reach the caster as 122 and the opponent as 123, so the
                // viewer alone tells the rows apart.
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, ""), message == 122 ? 0 : 1);
            case "24101":
                // The trap belongs to side 1 and has to be in place before side 0 attacks that
                // side's hero. The four rows of this card all read the one attack as the attacker
                // sees it.
                table.Put(1, cardId, 0, BattleArea.TrapSlot);
                var attacker = table.Put(0, RulesTable.PlainTroop, 0, 0);
                return (rules.Attack(0, attacker.Uuid, table.State.Side(1).HeroUuid), 0);
            case "30001":
                // Row 103 wants the artifact played from the hand. Row 198 wants its effect at the
                // start of a turn, so there it is put in place directly and the turn started.
                if (message == 103)
                {
                    return (rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, BattleArea.ArtifactSlot, ""), 0);
                }
                table.Put(0, cardId, 0, BattleArea.ArtifactSlot);
                return (rules.StartTurn(0), 0);
            case "20101":
                return (rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, BattleArea.TrapSlot, ""), 1);
            case "10001":
                return (rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, 0, ""), 0);
            case "13011" or "14010":
                // The play asks a question and comes first in each row, since the answers below
                // need one that is open. Rows 129 and 145 read the question, 13 the look at the
                // top card answered, and 70 the move as the opponent sees it.
                var asked = rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, 0, "");
                return message switch
                {
                    13 => (rules.AnswerLookTop(0, toBottom: true), 0),
                    70 => (rules.AnswerForSide(0), 1),
                    _ => (asked, 0),
                };
            case "22005" or "20008" or "24008":
                // Needed by 24008, which shows cards of the enemy hand; the other two cards merely
                // share the setup.
                table.Give(1, RulesTable.PlainTroop);
                var offered = rules.PlaySpell(0, table.Give(0, cardId).Uuid, "");
                // Rows 65 and 142 settle the offer and read the outcome from side 1; the others
                // read the offer itself from side 0.
                return message is 65 or 142 ? (rules.AnswerForSide(0), 1) : (offered, 0);
            case "11012":
                var sentinel = table.Put(0, cardId, 0, 0);
                // Gives the deathcry a troop to aim at. Side 1 casts the killing spell, but the
                // events are read from side 0, the owner of the dying troop, who is asked for the
                // target.
                table.Put(1, RulesTable.PlainTroop, 0, 0);
                sentinel.Health = 1;
                (table.State.Current, table.State.Side(1).Resource) = (1, 10);
                return (rules.PlaySpell(1, table.Give(1, "21001").Uuid, RulesTable.Id(sentinel.Uuid)), 0);
            // This guarded case has to stand above the general one for the same card, which would
            // otherwise take row 59 too; the two cases of 13006 are ordered likewise.
            case "11004" when message == 59:
                table.Put(0, cardId, 0, 0);
                rules.PlayTableCard(0, table.Give(0, RulesTable.PlainTroop).Uuid, 1, 0, "");
                (table.State.Current, table.State.Side(1).Resource) = (1, 10);
                // With areas 1 and 2 already destroyed, area 0, where the bonus troop stands, is
                // the only one left for the quake. This comes after the plain troop was played
                // into area 1, while that area could still take it.
                table.State.Side(0).Areas[1].Level = table.State.Side(0).Areas[2].Level = BattleArea.Destroyed;
                return (rules.PlaySpell(1, table.Give(1, "22003").Uuid, ""), 0);
            case "11004" or "11005" or "12005":
                // 12005 goes into area 1, whose temple gives the taunt its row expects; the Fire
                // Pact and amplify troops go into area 0.
                return (rules.PlayTableCard(0, table.Give(0, cardId).Uuid, cardId == "12005" ? 1 : 0, 0, ""), 0);
            case "11003":
                var breacher = table.Put(0, cardId, 0, 0);
                var victim = table.Put(1, RulesTable.PlainTroop, 0, 0);
                victim.Health = 1;
                var smashed = rules.Attack(0, breacher.Uuid, victim.Uuid);
                // One point of the blow is spent on the victim's last health and the rest goes
                // through to the hero, who starts at 30. With an attack of 4, for example, 3 go
                // through and 27 remain.
                Assert.Equal(30 - (breacher.Attack - 1), table.State.Side(1).Health);
                return (smashed, 0);
            case "14012":
                var chrysalis = table.Put(0, cardId, 0, 0);
                var turned = rules.StartTurn(0);
                // The card is changed in place, so the variable taken before the turn still refers
                // to the troop on the board and now shows the sprite's id.
                Assert.Equal(("14001", CardPlace.Board), (chrysalis.CardId, chrysalis.Place));
                Assert.True(chrysalis.CanAttack, "the sprite it becomes is swift");
                return (turned, 1);
            case "10004":
                // Put into play asleep by hand, so that the start of its player's turn has a
                // sleeper to wake.
                table.Put(0, cardId, 0, 0).Asleep = true;
                return (rules.StartTurn(0), 0);
            case "13006" when message == 196:
                table.Put(0, cardId, 0, 0);
                return (rules.Attack(0, table.State.Side(0).Areas[0].Troops[0]!.Uuid, table.State.Side(1).HeroUuid), 0);
            case "10010":
                table.Put(0, RulesTable.PlainTroop, 0, 0);
                table.Put(0, RulesTable.PlainTroop, 0, 1);
                // The two plain troops hold slots 0 and 1 and the played card takes slot 2, so its
                // own summon finds the area full. Row 188 reads the question this raises, row 187
                // the summon after the answer, as side 1 sees it.
                var full = rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, 2, "");
                return message == 188 ? (full, 0) : (rules.AnswerForSide(0), 1);
            case "23010":
                var snared = table.Put(1, RulesTable.PlainTroop, 0, 0);
                // Both rows read from side 1, the side that loses the troop.
                return (rules.PlaySpell(0, table.Give(0, cardId).Uuid, RulesTable.Id(snared.Uuid)), 1);
            case "12014":
                // The area is opened first so that the troop arrives dormant. The upgrade then
                // makes a temple of it, which is what wakes the troop in row 192; rows 166 and 191
                // stop at the play.
                table.State.Side(0).Areas[0].Level = BattleArea.Open;
                var colossus = rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, 0, "");
                return message == 192 ? (rules.Upgrade(0, 0), 1) : (colossus, 1);
            case "24102":
                // Here side 0 owns the trap, so side 1 needs the turn and the resource to play the
                // troop that springs it. The frames are read from side 1, whose hand is locked.
                table.Put(0, cardId, 0, BattleArea.TrapSlot);
                (table.State.Current, table.State.Side(1).Resource) = (1, 10);
                return (rules.PlayTableCard(1, table.Give(1, RulesTable.PlainTroop).Uuid, 0, 0, ""), 1);
            case "30002":
                var raised = rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, BattleArea.ArtifactSlot, "");
                // The artifact has to be played in both rows, since it raises the button that row
                // 122 presses. Side 1 sees the button appear, side 0 sees the card it buys.
                return message == 54 ? (raised, 1) : (rules.PressDrawButton(0), 0);
            case "12007":
                table.Give(0, cardId);
                return (rules.StartTurn(0), 0);
            case "13006":
                // The troop waits in area 2 and the artifact is played into that same area,
                // because the enchant depends on the two sharing it.
                table.Put(0, cardId, 2, 0);
                return (rules.PlayTableCard(0, table.Give(0, "30001").Uuid, 2, BattleArea.ArtifactSlot, ""), 0);
        }
        // Cards without a case, such as 10002, end up here and are told apart by message. For an
        // attack both troops are on the board before Attack runs, as its arguments are evaluated
        // first; the default plays the card untargeted into area 0.
        return message switch
        {
            168 => (rules.Attack(0, table.Put(0, cardId, 0, 0).Uuid, table.Put(1, cardId, 0, 0).Uuid), 0),
            185 => (rules.Attack(0, table.Put(0, cardId, 0, 0).Uuid, table.Put(1, cardId, 0, 0).Uuid), 0),
            137 => Upgrade(table),
            52 => Fatigue(table),
            _ => (rules.PlayTableCard(0, table.Give(0, cardId).Uuid, 0, 0, ""), 0),
        };
    }

    private static (List<BattleEvent>, int) Upgrade(RulesTable table)
    {
        // Lowered by hand so that there is a step left to raise the area by.
        table.State.Side(0).Areas[0].Level = BattleArea.Open;
        return (table.Rules.Upgrade(0, 0), 0);
    }

    private static (List<BattleEvent>, int) Fatigue(RulesTable table)
    {
        // With no card left, the draw at the start of side 0's turn meets an empty deck. The
        // result is read from side 1.
        table.State.Side(0).Deck.Clear();
        return (table.Rules.StartTurn(0), 1);
    }
}
