using ThreeTemples.LocalServer.Battle.Events;
using ThreeTemples.LocalServer.Battle.Rules;
using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Battle;

/// <summary>
/// One sentence of a card's text put to the test on a table of its own: side 0 holds the card and acts with it the
/// way the sentence's trigger says (cast, played, killed, set or passed a turn with), against side 1.
/// </summary>
internal sealed class CardCase
{
    public static readonly CardLibrary Library = new(StandInFixture.Content.Value.Tables);

    /// <summary>A spell of side 1 that deals 2 damage to an enemy, used to kill a troop whose death cry is tested.</summary>
    private const string Killer = "21001";

    public CardCase(string cardId, CardClause clause, int[]? elements = null)
    {
        (CardId, Clause, Info) = (cardId, clause, Library.Find(cardId)!);
        Table = new RulesTable(elements: elements);
        Mine.Resource = Mine.ResourceMax = 99;
        Theirs.Resource = Theirs.ResourceMax = 99;
        Mine.Health = Theirs.Health = 20;
    }

    public string CardId { get; }

    public CardClause Clause { get; }

    public CardInfo Info { get; }

    public RulesTable Table { get; private set; }

    public BattleState State => Table.State;

    public BattleRules Rules => Table.Rules;

    public BattleSide Mine => State.Side(0);

    public BattleSide Theirs => State.Side(1);

    /// <summary>The card once it acted: cast, on the board or set in its slot.</summary>
    public BattleCard? Card { get; private set; }

    /// <summary>The own area a troop, trap or artifact goes to.</summary>
    public int Area { get; set; }

    /// <summary>Starts again on a table whose areas have these elements (1 Fire, 2 Earth, 3 Water, 4 Air).</summary>
    public void UseElements(int[] elements)
    {
        Table = new RulesTable(elements: elements);
        Mine.Resource = Mine.ResourceMax = 99;
        Theirs.Resource = Theirs.ResourceMax = 99;
        Mine.Health = Theirs.Health = 20;
    }

    /// <summary>Lets the card act as its sentence's trigger says, aimed at the target where it asks for one.</summary>
    public List<BattleEvent> Fire(string target = "")
    {
        var under = Clause.Under ?? "";
        if (under.EndsWith("DEATHCRY", StringComparison.Ordinal))
        {
            return Die(target);
        }
        var card = Table.Give(0, CardId);
        Card = card;
        // A pathfinder's war cry acts only in the area its hand card marks.
        if (under.StartsWith("PATHFINDER", StringComparison.Ordinal)) Area = card.Pathfinder;
        // A sentence that names no target of its own beside one that does ("Deal 3 damage to an enemy. Restore 3
        // health to your hero.") aims the other at the enemy hero.
        if (target.Length == 0 && Info.SkillsOn(Info.Type == CardType.Spell ? "Cast" : "Warcry").Any(s => s.Target == "C_HeroOrTroopEnemy"))
        {
            target = HeroId(1);
        }
        return Info.Type switch
        {
            CardType.Spell => Rules.PlaySpell(0, card.Uuid, target),
            CardType.Trap => Rules.PlayTableCard(0, card.Uuid, Area, BattleArea.TrapSlot, target),
            CardType.Artifact => Rules.PlayTableCard(0, card.Uuid, Area, BattleArea.ArtifactSlot, target),
            _ => Rules.PlayTableCard(0, card.Uuid, Area, 0, target),
        };
    }

    // The troop stands on the board with 1 health; side 1 kills it with a spell, and a death cry that asks for a
    // target is answered with the given one.
    private List<BattleEvent> Die(string target)
    {
        var troop = Table.Put(0, CardId, Area, Mine.Areas[Area].NextSlot);
        (troop.Health, Card) = (1, troop);
        State.Current = 1;
        var events = Rules.PlaySpell(1, Table.Give(1, Killer).Uuid, RulesTable.Id(troop.Uuid));
        Assert.DoesNotContain(troop, Mine.Troops);
        if (events.OfType<TargetAsked>().Any())
        {
            events.AddRange(Rules.AnswerChoice(0, target));
        }
        return events;
    }

    /// <summary>A plain troop of side 1 standing in an area, with the health given and room to take blows.</summary>
    public BattleCard EnemyTroop(int area = 0, int health = 10, int? attack = null) => Troop(1, area, health, attack);

    /// <summary>A plain troop of side 0 standing in an area.</summary>
    public BattleCard OwnTroop(int area = 1, int health = 10, int? attack = null) => Troop(0, area, health, attack);

    private BattleCard Troop(int side, int area, int health, int? attack)
    {
        var troop = Table.Put(side, RulesTable.PlainTroop, area, State.Side(side).Areas[area].NextSlot);
        (troop.Health, troop.MaxHealth) = (health, Math.Max(health, 10));
        if (attack is { } a) troop.Attack = a;
        return troop;
    }

    public static string Id(BattleCard card) => RulesTable.Id(card.Uuid);

    public string HeroId(int side) => RulesTable.Id(State.Side(side).HeroUuid);

    /// <summary>Cards the side drew (not torn up by a full hand) among the events.</summary>
    public static int Drawn(IEnumerable<BattleEvent> events, int side) => events.OfType<CardDrawn>().Count(e => e.Side == side && !e.TornUp);

    /// <summary>Side 1's turn, with resource to act.</summary>
    public void TheirTurn() => State.Current = 1;

    /// <summary>Side 0's turn again.</summary>
    public void MyTurn() => State.Current = 0;
}
