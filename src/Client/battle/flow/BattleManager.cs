using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// The battle scene's root: the turn phase, the local player's interaction state, the pending
/// play and the per-turn flags, and the single way to reach every battle manager.
/// </summary>
public sealed partial class BattleManager : Component
{
    public Camera? BattleCam;
    public Camera? BattleSubCam;
    public Node? BattleBoxTran;
    public Node? BattleFuncRootTran;
    public Node? BattlePPVGO;

    public BattleEnum.BattleTurn BattleTurn;
    public BattleEnum.BattleState BattleState;
    public ClipPlayer? m_BattleCamAni;

    public string PlayerIdM = "";
    public string PlayerIdE = "";

    /// <summary>The opponent's name as the HUD shows it; a reconnect's snapshot does not carry it again.</summary>
    public string EnemyName { get; set; } = "";
    public int ToPlayHandUUID = -1;
    public int ToPutAreaIndex;
    public int ToPutCardIndex;

    public bool AlreadyPlay;
    public bool AlreadyAttack;
    public bool AlreadySpellAttack;
    public bool AlreadyAreaUpgrade;

    public int FirepactM, EarthpactM, WaterpactM, AirpactM, AmplifyM;
    public int FirepactE, EarthpactE, WaterpactE, AirpactE, AmplifyE;
    public int ThumpValue;

    /// <summary>Card-back and deck pictures of both sides, as art paths.</summary>
    public string CardBackTexM = "", CardBackTexE = "", CardDeckTexM = "", CardDeckTexE = "";

    private bool _canOperate = true;
    private bool _canPlayArtiTrap = true;

    public BattleQueueMgr m_BattleQueueMgr = null!;
    public PositionMgr m_PositionMgr = null!;
    public HeroMgr m_HeroMgr = null!;
    public AreaMgr m_AreaMgr = null!;
    public CostMgr m_CostMgr = null!;
    public HandCardMgr m_HandCardMgr = null!;
    public TroopCardMgr m_TroopCardMgr = null!;
    public ArtiTrapMgr m_ArtiTrapMgr = null!;
    public DeckMgr m_DeckMgr = null!;
    public ChooseMgr m_ChooseMgr = null!;
    public CubeMgr m_CubeMgr = null!;

    public Node? m_HandCardBoard, m_HandChooseTran, m_BattleBoardTran, m_InHandBoardTran, m_InHandBoardGo;
    public Node? m_InHandCollider, m_SmallHandCollider, m_CancelColliderGo, m_DarkMask, m_VSGo;

    /// <summary>The battle root, or null outside a battle.</summary>
    public static BattleManager? GetInst() => SingleComponent<BattleManager>.Current;

    /// <summary>True when the operate flag is set and no enlarged hand copy is shown.</summary>
    public bool CanOperate
    {
        get => _canOperate && m_HandCardMgr?.m_HandCopy == null;
        set => _canOperate = value;
    }

    /// <summary>Whether artifacts and traps may be played now; the hand's glow follows a change.</summary>
    public bool CanPlayArtiTrap
    {
        get => _canPlayArtiTrap;
        set
        {
            _canPlayArtiTrap = value;
            m_HandCardMgr.ResetBacklight();
        }
    }

    protected override void OnCreate()
    {
        SingleComponent<BattleManager>.Created(this);
        BattleState = BattleEnum.BattleState.Normal;
        AlreadyPlay = AlreadyAttack = AlreadySpellAttack = AlreadyAreaUpgrade = false;
        ToPlayHandUUID = -1;
        SelectedForMuti.Clear();
        ThumpValue = ReadThumpValue();
        LoadTable();
        AddManagers();
        EnableSaturation(false);
        OnCreated();
    }

    protected override void OnDestroyed()
    {
        SingleComponent<BattleManager>.Destroyed(this);
    }

    /// <summary>The managers in their fixed order; each caches the root as it is made, so the instance is set first.</summary>
    private void AddManagers()
    {
        m_BattleQueueMgr = Node.AddComponent<BattleQueueMgr>();
        m_PositionMgr = Node.AddComponent<PositionMgr>();
        m_HeroMgr = Node.AddComponent<HeroMgr>();
        m_AreaMgr = Node.AddComponent<AreaMgr>();
        m_CostMgr = Node.AddComponent<CostMgr>();
        m_HandCardMgr = Node.AddComponent<HandCardMgr>();
        m_TroopCardMgr = Node.AddComponent<TroopCardMgr>();
        m_ArtiTrapMgr = Node.AddComponent<ArtiTrapMgr>();
        m_DeckMgr = Node.AddComponent<DeckMgr>();
        m_ChooseMgr = Node.AddComponent<ChooseMgr>();
        m_CubeMgr = Node.AddComponent<CubeMgr>();
    }

    /// <summary>Returns to the normal state and starts playback unless it runs already.</summary>
    public void BattleQueueExcute() => m_BattleQueueMgr.Excute();

    /// <summary>Re-opens input after playback; the tutorial and spectating keep it shut.</summary>
    public void SetCanOperate()
    {
        if (Tutorial.NewbieMgr.IsInGuide || Framework.Singletons.RoleData.IsWatching())
        {
            _canOperate = false;
            return;
        }

        m_BattleQueueMgr.SetCanOperate();
    }

    /// <summary>A uuid stands in one place only: before it is placed, the board and both hands let it go.</summary>
    public void Evict(int uuid)
    {
        m_TroopCardMgr.Evict(uuid);
        m_ArtiTrapMgr.Evict(uuid);
        m_HandCardMgr.RemoveFromLists(uuid);
    }

    /// <summary>The troops, traps and artifacts of that side on the board.</summary>
    public int GetCardCountOnTable(bool bMine) =>
        m_TroopCardMgr.GetTroopCount(bMine) + m_ArtiTrapMgr.GetTrapCount(bMine) + m_ArtiTrapMgr.GetArtiCount(bMine);
}
