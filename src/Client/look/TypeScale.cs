namespace ThreeTemples.Client.Look;

/// <summary>Type sizes at the 1920 by 1080 reference, and the spacing step.</summary>
public static class TypeScale
{
    public const float Title = 56;
    public const float Heading = 40;
    public const float Button = 34;
    public const float Body = 28;
    public const float Small = 22;

    /// <summary>Spacing comes in steps of this many reference pixels.</summary>
    public const float Step = 8;

    /// <summary>Clearance kept from the screen's edge.</summary>
    public const float Edge = 48;
}
