namespace ThreeTemples.Client.Battle.Scene.Effects;

/// <summary>The few emitters every battle effect is made of.</summary>
public enum EmitterKind
{
    /// <summary>Sparks thrown out from the centre, fading as they fly.</summary>
    Burst,

    /// <summary>A ring that widens and fades.</summary>
    Ring,

    /// <summary>A soft disc that breathes.</summary>
    Glow,

    /// <summary>Motes that drift upwards.</summary>
    Motes,

    /// <summary>Rays turning slowly around the centre.</summary>
    Rays,
}
