namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a trap into its sounds and effects.</summary>
public sealed class TrapCardCb : ArtiTrapCardCb<TrapCard>
{
}
