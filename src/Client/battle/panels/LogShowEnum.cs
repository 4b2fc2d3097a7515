namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The marks of the battle log's detail view, also the index of a mark's picture.</summary>
public enum LogShowEnum
{
    Burn = 0,
    Fatigue = 1,
    Death = 2,
    Replace = 3,
    AreaFire = 4,
    AreaGround = 5,
    AreaWind = 6,
    AreaWater = 7,
}
