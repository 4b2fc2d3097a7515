namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>What a pending choice asks of its side, and so which command answers it.</summary>
internal enum ChoiceKind
{
    /// <summary>The top card of the deck stays on top or goes to the bottom (102/12).</summary>
    LookTop,

    /// <summary>One of the offered deck cards goes into the hand (102/21, by index).</summary>
    DeckCheck,

    /// <summary>One of the offered traps is built, onto the board or into the hand (102/14).</summary>
    Construct,

    /// <summary>A skill whose card has left the board names its target now (102/17, a uuid).</summary>
    Target,

    /// <summary>One of the offered enemy hand cards is taken (102/17, a uuid).</summary>
    EnemyHandCard,

    /// <summary>One of the offered deck troops is summoned onto the board (102/22, a uuid).</summary>
    DeckSummon,

    /// <summary>The asking troop moves to another own area (102/17, "uuid|area").</summary>
    Move,

    /// <summary>A troop summoned into a full area takes the place of an own troop there (102/15, that troop's uuid).</summary>
    SummonReplace,
}
