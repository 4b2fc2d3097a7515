namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>What a side brings into a battle: its seat, its three area elements and its deck.</summary>
internal sealed record SideSetup(SeatInfo Seat, IReadOnlyList<int> Elements, IReadOnlyList<CardInfo> Deck);
