namespace ThreeTemples.Engine.Audio.Synthesis;

/// <summary>A small seeded generator, so that every render of a recipe gives the same samples.</summary>
internal struct Rng(int seed)
{
    private uint _state = (uint)seed * 2654435761u + 0x9E3779B9u | 1u;

    /// <summary>Next value in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    /// <summary>Next value in [-1, 1).</summary>
    public float Bipolar() => Next() * 2f - 1f;

    /// <summary>Next whole number in [0, count).</summary>
    public int Below(int count) => Math.Min(count - 1, (int)(Next() * count));
}
