using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The two heroes: loaded at the battle start, registered by uuid, their health, covers and target lights.</summary>
public sealed partial class HeroMgr : Component
{
    /// <summary>Uuids below this one are heroes; cards have this one or above.</summary>
    public const int HeroUuidLimit = 1000;

    private BattleManager _bm = null!;

    public string HeadIDM = "";
    public string HeadIDE = "";

    /// <summary>The reason the enemy hero cannot be attacked by the troop being aimed.</summary>
    public string CannotAtkMsg = "";

    protected override void OnCreate() => _bm = BattleManager.GetInst()!;

    public static bool IsHeroUuid(int uuid) => uuid < HeroUuidLimit;
}
