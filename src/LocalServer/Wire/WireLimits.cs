namespace ThreeTemples.LocalServer.Wire;

/// <summary>Bounds that every frame and field from a client must respect.</summary>
internal static class WireLimits
{
    /// <summary>The largest payload a client may announce; the client's own block limit.</summary>
    public const int MaxDataLength = 2_457_600;

    /// <summary>Bytes of the big-endian length in front of every payload.</summary>
    public const int LengthPrefixSize = 4;

    /// <summary>A payload holds at least its module byte and its message byte.</summary>
    public const int MinPayloadLength = 2;
}
