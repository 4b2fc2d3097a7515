namespace ThreeTemples.Client.Collection;

/// <summary>The geometry and reordering rule of the three element slots.</summary>
public static class ElementSlots
{
    public const float Left = -402, Step = 400, ZoneHalfWidth = 220, ZoneHalfHeight = 350;

    public static float SlotX(int slot) => Left + Step * slot;

    /// <summary>The first slot whose snap zone holds the point, or the dragged slot's own when none does.</summary>
    public static int Target(float x, float y, int own)
    {
        for (var i = 0; i < 3; i++)
            if (MathF.Abs(x - SlotX(i)) < ZoneHalfWidth && MathF.Abs(y) < ZoneHalfHeight) return i;
        return own;
    }

    /// <summary>
    /// New slot numbers after the slot now at array position g is dropped on slot t: onto an empty slot the two
    /// exchange places, onto a filled one it is inserted there and the slots between shift toward its old place.
    /// </summary>
    public static void Reorder(int[] gridIndex, IReadOnlyList<int> elements, int g, int t)
    {
        if (elements[t] == 0) gridIndex[t] = g;
        else if (g >= t)
            for (var k = t; k < g; k++) gridIndex[k]++;
        else
            for (var k = g + 1; k <= t; k++) gridIndex[k]--;
        gridIndex[g] = t;
    }
}
