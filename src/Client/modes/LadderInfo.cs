namespace ThreeTemples.Client.Modes;

/// <summary>One ladder standing: level, the star total over the whole ladder, the rating and the legend rank.</summary>
public sealed class LadderInfo
{
    public int ladderId;
    public int ladderTotalStar;
    public int ladderCurrStar;
    public int ladderMMRScore;
    public int ladderRank;

    /// <summary>A standing as the server reports it, with the stars within its level derived and stored.</summary>
    public static LadderInfo Of(int ladderId, int totalStars, int mmr, int rank = 0)
    {
        var info = new LadderInfo();
        info.SetLadderId(ladderId);
        info.SetLadderTotalStar(totalStars);
        info.SetLadderMMR(mmr);
        info.SetLadderCurrStar(info.GetLadderCurrStar());
        info.SetLadderRank(rank);
        return info;
    }

    public int GetLadderId() => ladderId;
    public void SetLadderId(int value) => ladderId = value;
    public int GetLadderTotalStar() => ladderTotalStar;
    public void SetLadderTotalStar(int value) => ladderTotalStar = value;
    public int GetLadderMMR() => ladderMMRScore;
    public void SetLadderMMR(int value) => ladderMMRScore = value;
    public int GetLadderRank() => ladderRank;
    public void SetLadderRank(int value) => ladderRank = value;
    public void SetLadderCurrStar(int value) => ladderCurrStar = value;

    /// <summary>The total less the full star count of every level below this one.</summary>
    public int GetLadderCurrStar()
    {
        var stars = ladderTotalStar;
        for (var level = 1; level < ladderId; level++) stars -= LadderCI.GetStarUp(level);
        return stars;
    }
}
