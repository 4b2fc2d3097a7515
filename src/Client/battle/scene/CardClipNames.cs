/*
 * Holds clip names as constants, so that the code that builds a clip and the code that plays it
 * agree on one string; the template of EnemyCard, for instance, adds its clip under
 * EnemyCardClick. The spelling is mixed, as in the lower-case magic.
 */
namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The names of the clips that card objects play on themselves.</summary>
public static class CardClipNames
{
    public const string Dead = "Dead";
    public const string Open = "Open";
    public const string Show = "Show";
    public const string Disappear = "Disappear";
    public const string Pathfinder = "Pathfinder";
    public const string Magic = "magic";
    public const string EnemyCardClick = "EnemyCardClick";
    public const string TrapBorn = "Trap_Born";
    public const string TrapIdle = "Trap_Idle";
    public const string TrapBreak = "Trap_Break";
    public const string TrapHit = "Trap_Hit1";
    public const string ArtifactIdle = "Atf_Idle";
    public const string ArtifactBreak = "Atf_Break";
    public const string ArtifactHit = "Atf_Hit";
    public const string ArtifactBornCommon = "AtfBornCommon";
    public const string HeroesHit = "Heroes_Hit";
}
