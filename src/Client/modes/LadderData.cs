namespace ThreeTemples.Client.Modes;

/// <summary>The standing before the last ladder battle and the current one; both empty until the server reports them.</summary>
public static class LadderData
{
    public static LadderInfo? lastLadderInfo;
    public static LadderInfo? currLadderInfo;

    public static void ClearData()
    {
        lastLadderInfo = null;
        currLadderInfo = null;
    }

    /// <summary>1 when the last ladder battle moved the standing up, -1 when down, 0 when it stayed (or a record is missing).</summary>
    public static int isStarUpSign()
    {
        if (lastLadderInfo is not { } last || currLadderInfo is not { } curr) return 0;
        if (last.GetLadderId() != curr.GetLadderId()) return last.GetLadderId() < curr.GetLadderId() ? 1 : -1;
        return Math.Sign(curr.GetLadderCurrStar() - last.GetLadderCurrStar());
    }
}
