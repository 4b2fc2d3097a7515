using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>The battle-pass record; for now the last season's summary that the season's end shows.</summary>
public sealed class BattlePassData : SingletonClass<BattlePassData>
{
    public BattlePassSeason? lastSeasonInfo;

    public bool lastSeasonBuyTicket { get; set; }

    public BattlePassSeason? GetLastSeasonInfo() => lastSeasonInfo;

    public void SetLastSeasonInfo(BattlePassSeason? info) => lastSeasonInfo = info;
}
