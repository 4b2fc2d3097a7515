namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The card face of a single card offered after a win: at rest at full size, lifted to 1.1 while pressed.</summary>
public sealed class IntensifyCardItem : BuffCardItem;
