namespace ThreeTemples.LocalServer.Battle;

/// <summary>One drop entry of a settlement: reward type, item name, count and the gold it converts to.</summary>
internal sealed record BattleDrop(int Type, string Name, int Count, int Gold);
