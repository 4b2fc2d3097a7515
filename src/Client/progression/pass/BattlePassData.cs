using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The battle-pass record; for now the last season's summary that the season's end shows.</summary>
public sealed class BattlePassData : SingletonClass<BattlePassData>
{
    public BattlePassSeason? lastSeasonInfo;

    public bool lastSeasonBuyTicket { get; set; }

    /// <summary>Whether the player holds this season's advanced ticket; task rows show its badge.</summary>
    public bool BuyTicket { get; set; }

    public BattlePassSeason? GetLastSeasonInfo() => lastSeasonInfo;

    public void SetLastSeasonInfo(BattlePassSeason? info) => lastSeasonInfo = info;

    /// <summary>Forgets the last login's records, so another account never sees this one's ticket or season.</summary>
    public void ClearData()
    {
        lastSeasonInfo = null;
        lastSeasonBuyTicket = false;
        BuyTicket = false;
    }
}
