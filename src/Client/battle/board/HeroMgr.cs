using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Board;

/// <summary>The two heroes: loaded at the battle start, registered by uuid, their health, covers and target lights.</summary>
public sealed partial class HeroMgr : Component
{
    /// <summary>Uuids below this one are heroes; cards have this one or above.</summary>
    public const int HeroUuidLimit = 1000;

    private readonly Dictionary<int, HeroCard> _dicHero = [];
    private BattleManager _bm = null!;
    private HeroCard? _heroM, _heroE;

    public string HeadIDM = "";
    public string HeadIDE = "";

    /// <summary>The reason the enemy hero cannot be attacked by the troop being aimed.</summary>
    public string CannotAtkMsg = "";

    protected override void OnCreate() => _bm = BattleManager.GetInst()!;

    public static bool IsHeroUuid(int uuid) => uuid < HeroUuidLimit;

    public HeroCard? GetHeroCard(bool bMine) => bMine ? _heroM : _heroE;

    public HeroCard? GetHeroCard(int uuid) => _dicHero.GetValueOrDefault(uuid);

    private HeroCard RequireHero(bool bMine) => GetHeroCard(bMine) ?? throw new BattleRecordException("the heroes are not loaded yet");

    /// <summary>Finds both hero objects on the board, sets them up and registers them by uuid.</summary>
    public void Load(int uuidM, int uuidE, string nameM, string nameE, string headM, string headE, int raceM, int raceE)
    {
        if (!IsHeroUuid(uuidM) || !IsHeroUuid(uuidE) || uuidM == uuidE)
        {
            throw new BattleRecordException($"hero uuids {uuidM} and {uuidE} are not two heroes");
        }

        _heroM = FindHero(HeroNameM);
        _heroE = FindHero(HeroNameE);
        // In a guide battle the own hero wears that battle's portrait and the player's nickname; HeadIDM keeps the role's head.
        (HeadIDM, HeadIDE) = (headM, headE);
        var portraitM = headM;
        if (NewbieMgr.IsInGuide)
        {
            nameM = RoleData.Nickname ?? nameM;
            portraitM = GuideCI.GetGateIcon(NewbieMgr.currGuideId) ?? headM;
        }

        _heroM.Init(true, portraitM, nameM, raceM);
        _heroE.Init(false, headE, nameE, raceE);
        (_heroM.UUID, _heroE.UUID) = (uuidM, uuidE);
        _dicHero.Clear();
        _dicHero[uuidM] = _heroM;
        _dicHero[uuidE] = _heroE;
    }

    private const string HeroNameM = "HeroCardM", HeroNameE = "HeroCardE";

    private HeroCard FindHero(string name)
    {
        var parent = _bm.BattleBoxTran?.Find("Hero");
        if (parent?.Find(name)?.GetComponent<HeroCard>() is { } found)
        {
            return found;
        }

        var hero = BoardObjects.Create<HeroCard>(HeroCard.TemplatePath, parent ?? _bm.Node);
        hero.Node.Name = name;
        return hero;
    }

    public void InitHPMine(int hp) => RequireHero(true).InitHP(hp);

    public void InitHPEnemy(int hp) => RequireHero(false).InitHP(hp);

    public void SyncHP(bool bMine, int hp, bool bLifeDrain) => RequireHero(bMine).SyncHP(hp, bLifeDrain);

    public void SyncHP(int uuid, int hp, bool bLifeDrain) =>
        (GetHeroCard(uuid) ?? throw new BattleRecordException($"no hero {uuid}")).SyncHP(hp, bLifeDrain);

    public void SyncCanBeAttack(int uuid, bool canBeAtk) =>
        (GetHeroCard(uuid) ?? throw new BattleRecordException($"no hero {uuid}")).CanBeAttack = canBeAtk;

    public void ShowUnderAttackLight(bool bMine, bool bShow) => RequireHero(bMine).IsUnderAttack = bShow;

    public void HideUnderAttack()
    {
        foreach (var hero in _dicHero.Values)
        {
            hero.IsUnderAttack = false;
        }
    }
}
