namespace ThreeTemples.LocalServer.Battle;

/// <summary>The battle clocks: a turn's length with its overtime, the opening's limit and the robot's pauses.</summary>
internal sealed record BattleTiming
{
    public static readonly BattleTiming Standard = new();

    public TimeSpan Turn { get; init; } = TimeSpan.FromSeconds(75);

    /// <summary>
    /// The count the countdown message carries: the client runs a 15-second countdown for it (8 seconds for 2) and
    /// takes any count above 15 as closing the countdown, so the seconds themselves never travel.
    /// </summary>
    public const int CountdownCount = 1;

    /// <summary>The last part of a turn, announced to both players before the turn ends by itself; as long as the client's countdown.</summary>
    public TimeSpan Overtime { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// How long a client takes from the opening hand to showing the exchange: its versus intro (7 seconds) and the deal
    /// (1 second), with room for a machine that draws slowly. The exchange's clock starts after it, with its countdown.
    /// </summary>
    public TimeSpan OpeningIntro { get; init; } = TimeSpan.FromSeconds(12);

    /// <summary>
    /// How long the opening exchange may take from its countdown before a side that has not confirmed is made ready:
    /// the 15 seconds the client counts, and a few for a press made at the last of them to arrive.
    /// </summary>
    public TimeSpan Opening { get; init; } = TimeSpan.FromSeconds(18);

    /// <summary>
    /// How long a new battle waits for every player's client to log in and load it; a battle not loaded by then
    /// is called off, so that no seat is held for a client that went away.
    /// </summary>
    public TimeSpan Join { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>The robot's pause between two actions, long enough for a viewer to follow.</summary>
    public TimeSpan RobotPause { get; init; } = TimeSpan.FromSeconds(1.2);

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
