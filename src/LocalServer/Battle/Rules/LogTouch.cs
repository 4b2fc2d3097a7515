namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// One thing a logged event touched: a card id, "hero_" and a player id, or "area_" with element and level; how it
/// was touched (1 a value changed, 2 died, 3 burned, 4 died with a value) and by how much.
/// </summary>
internal sealed record LogTouch(string Id, int Kind, int Value)
{
    public const int Changed = 1;
    public const int Died = 2;
    public const int DiedWith = 4;
}
