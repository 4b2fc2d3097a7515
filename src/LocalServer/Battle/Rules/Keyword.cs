namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>The printed keywords the rules act on; the others only describe a card.</summary>
[Flags]
internal enum Keyword
{
    None = 0,
    Taunt = 1,
    Evasive = 2,
    Shield = 4,
    Speed = 8,
    Breach = 16,
    LifeDrain = 32,
    Invincible = 64,
    SpellBlock = 128,
}
