namespace ThreeTemples.LocalServer.Accounts;

/// <summary>The role's counted values that commands may set.</summary>
internal enum Currency
{
    Gold,
    Diamond,
    CardPiece,
    ArenaTickets,
}
