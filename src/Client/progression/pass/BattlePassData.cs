using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The battle-pass record: each reported week, the current and the last season, and the ticket flags.</summary>
public sealed class BattlePassData : SingletonClass<BattlePassData>
{
    public readonly Dictionary<int, BattlePassWeek> m_weekInfoDict = [];
    public BattlePassSeason? m_seasonInfo;
    public BattlePassSeason? lastSeasonInfo;

    public bool lastSeasonBuyTicket { get; set; }

    /// <summary>The server's current week of the season.</summary>
    public int CurrWeekIndex { get; set; }

    /// <summary>Whether the player holds this season's advanced ticket.</summary>
    public bool BuyTicket { get; set; }

    public BattlePassWeek? GetWeekInfoByIndex(int weekIndex) => m_weekInfoDict.GetValueOrDefault(weekIndex);

    public void SetWeekInfo(int weekIndex, BattlePassWeek info) => m_weekInfoDict[weekIndex] = info;

    public BattlePassSeason? GetSeasonInfo() => m_seasonInfo;

    public void SetSeasonInfo(BattlePassSeason? info) => m_seasonInfo = info;

    public BattlePassSeason? GetLastSeasonInfo() => lastSeasonInfo;

    public void SetLastSeasonInfo(BattlePassSeason? info) => lastSeasonInfo = info;

    /// <summary>Forgets the last login's records and flags, so another account never sees this one's ticket, weeks or season.</summary>
    public void ClearData()
    {
        m_weekInfoDict.Clear();
        m_seasonInfo = null;
        lastSeasonInfo = null;
        lastSeasonBuyTicket = false;
        BuyTicket = false;
    }
}
