namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>A card's family as it travels in battle messages.</summary>
internal enum CardType : byte
{
    Hero = 0,
    Troop = 1,
    Spell = 2,
    Artifact = 3,
    Trap = 4,
}
