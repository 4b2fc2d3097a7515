using ThreeTemples.LocalServer.Battle.Rules;

namespace ThreeTemples.LocalServer.Battle.Events;

/// <summary>A troop became another card where it stands, keeping its uuid.</summary>
internal sealed record CardIdChanged(BattleCard Card) : BattleEvent;
