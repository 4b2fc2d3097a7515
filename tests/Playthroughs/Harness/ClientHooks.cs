using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Playthroughs.Harness;

/// <summary>What the harness needs to know of the client, filled in by the client's own code as it lands.</summary>
public static class ClientHooks
{
    /// <summary>Whether the client's input cover (the wait overlay's blocking panel) is up.</summary>
    public static Func<bool> CoverIsUp { get; set; } = () => false;

    /// <summary>Points the client at the stand-in's addresses before it starts (null: the client's built-in ones).</summary>
    public static Action<StandInAddresses>? PointClientAt { get; set; }

    /// <summary>Sets the client's language ("en" or "zh") in its preferences before it starts.</summary>
    public static Action<IPreferences, string>? UseLanguage { get; set; }
}
