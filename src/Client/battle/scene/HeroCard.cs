using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A hero at the middle of the near or far edge: head, name, race base, health, damage and healing, fatigue and spell charge.</summary>
public sealed partial class HeroCard : CardBase
{
    public const string HeadTable = "RoleHeadID_Client";
    public const string HeadFolder = "art/heads/";
    private static HeroCard? _mine, _enemy;

    public Label PlayerName = null!, HPText = null!, DamageText = null!;
    public Node DamageGo = null!, HPGo = null!, UnderAttackLightGo = null!, BaseHuman = null!, BaseGod = null!, IconObj = null!, heathObj = null!;
    public Image HeadMesh = null!;
    public ClipPlayer? CoverAnim;
    public readonly string[] _tiredDesc = [""];
    private ClipPlayer? _damageAnim;
    private int _race, _iHp;
    private bool _bUnderAttack, _bSelectForMuti;
    private bool _bShowSpeakCloseBtn = true;

    /// <summary>The hero of a side, while the battle's heroes exist.</summary>
    public static HeroCard? Of(bool bMine) => (bMine ? _mine : _enemy) is { IsDestroyed: false } h ? h : null;

    public string _HeadId { get; set; } = "";

    public bool CanBeAttack { get; set; } = true;

    /// <summary>The charge effect of a spell being aimed, written by the hero manager.</summary>
    public Node? SpellEffect { get; set; }

    public int Race
    {
        get => _race;
        set
        {
            _race = value;
            BaseHuman.SetActive(value == 0);
            BaseGod.SetActive(value == 1);
        }
    }

    public int HP
    {
        get => _iHp;
        set
        {
            value = Math.Max(0, value);
            if (value == _iHp)
                return;
            _iHp = value;
            HPText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public override bool IsUnderAttack
    {
        get => _bUnderAttack;
        set
        {
            _bUnderAttack = value;
            UnderAttackLightGo.SetActive(value);
            if (!value)
                BattlePick.SetLayer(Node, BattlePick.LayerCard);
            else if (BattleManager.GetInst()?.BattleState is BattleState.WarcryChooseUnit or BattleState.WarcryChooseUncertain or BattleState.ServerChoose)
                BattlePick.SetLayer(Node, BattlePick.LayerCardEx);
        }
    }

    public override bool IsSelectForMuti
    {
        get => _bSelectForMuti;
        set
        {
            _bSelectForMuti = value;
            WhiteGlow?.SetActive(value);
        }
    }

    protected override void OnCreate()
    {
        if (HPText == null)
            Parts(this, Node);
        CardType = CardType.Hero;
        CanBeAttack = true;
        _damageAnim = DamageGo.GetComponent<ClipPlayer>();
        _tiredDesc[0] = ConfigData.GetStaticText("20038") ?? "";
    }

    protected override void OnDestroyed()
    {
        if (_mine == this)
            _mine = null;
        if (_enemy == this)
            _enemy = null;
    }

    public void Init(bool bMine, string headID, string playerName, int race)
    {
        IsMine = bMine;
        if (bMine)
            _mine = this;
        else
            _enemy = this;
        _HeadId = headID;
        // The board's pick rays look only at the card layers; a hero left on the default layer could never be aimed at.
        BattlePick.SetLayer(Node, BattlePick.LayerCard);
        UnderAttackLightGo.SetActive(false);
        DamageGo.SetActive(false);
        HPGo.SetActive(false);
        InitHeroIcon(headID);
        PlayerName.Text = playerName;
        Race = race;
    }

    public void InitHeroIcon(string headID)
    {
        if (!IsMine && NewbieMgr.IsInGuide && NewbieMgr.IsBlockHeroHead)
        {
            HideIcon();
            return;
        }
        if (!IconObj.ActiveSelf || HPGo.LocalScale == Vector3.Zero)
            StartRoutine(ResumeIcon());
        if (headID.Length == 0)
            return;
        if (PortraitOf(headID) is { } icon)
            HeadMesh.Art = HeadFolder + icon;
    }

    public void ReinitHeadIcon() => InitHeroIcon(_HeadId);

    /// <summary>
    /// The picture of a head: a head id of the head table, or a guide battle's portrait, which names its picture itself.
    /// A head that is neither keeps the portrait the hero has.
    /// </summary>
    public static string? PortraitOf(string headID)
    {
        // A head the table does not list may be named by its art (the robots' are).
        var icon = ConfigData.m_ConfigData.TryGetValue(HeadTable, out var heads) ? heads.FindRow(headID)?.GetValue("HeadIcon") : null;
        if (!string.IsNullOrEmpty(icon) && Engine.Rendering.ArtCache.Exists(HeadFolder + icon))
            return icon;
        return Engine.Rendering.ArtCache.Exists(HeadFolder + headID) ? headID : null;
    }

    private IEnumerator<Wait?> ResumeIcon()
    {
        yield return Wait.Seconds(2);
        IconObj.SetActive(true);
        heathObj.SetActive(true);
        HPGo.SetActive(true);
        var side = IsMine ? "Human" : "God";
        Anim?.Play($"Head_{side}_Born");
        Anim?.Queue($"Head_{side}_Born2");
        yield return Wait.Seconds(2);
        HPGo.LocalScale = Vector3.One;
    }

    public void HideIcon()
    {
        Anim?.Stop();
        IconObj.SetActive(false);
        HPGo.LocalScale = Vector3.Zero;
    }

    public void ShowGuideIcon(string IconName)
    {
        IconObj.SetActive(true);
        heathObj.SetActive(false);
        HPGo.SetActive(false);
        HeadMesh.Art = HeadFolder + IconName;
    }

    public void InitHP(int hp)
    {
        HP = hp;
        HPGo.SetActive(true);
    }

    public void ShowUnderAttackLight(bool bShow) => UnderAttackLightGo.SetActive(bShow);

    public void HideSpellEffect()
    {
        Node.Destroy(SpellEffect);
        SpellEffect = null;
    }

    public void ShowSpellEffect(string cardId) => SpellEffect = SkillEffectMgr.GetSpellChargeEffect(cardId, Node, 1.4f);
}
