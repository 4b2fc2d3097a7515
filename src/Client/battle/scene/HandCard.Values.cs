using System.Globalization;
using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Scene;

// The shown numbers with their colours, the playability glow and the pathfinder banner.
public sealed partial class HandCard
{
    public static readonly SKColor Normal = new(255, 255, 255), Lower = new(255, 0, 0), Higher = new(0, 255, 0);
    public static readonly SKColor CostOri = new(255, 213, 47);

    public int ATK
    {
        get => _iAtk;
        set
        {
            _iAtk = value;
            Show(Face.ATKText, value, OriAtk, Normal, Lower, Higher);
        }
    }

    public int HP
    {
        get => _iHp;
        set
        {
            _iHp = value;
            Show(Face.HPText, value, OriHP, Normal, Lower, Higher);
        }
    }

    public int Cost
    {
        get => _iCost;
        set
        {
            if (value == _iCost)
                return;
            _iCost = value;
            // A cheaper card is good news: green below the printed cost, red above it.
            Show(Face.CostText, value, OriCost, CostOri, Higher, Lower);
        }
    }

    public void SyncCost(int cost)
    {
        if (cost == Cost)
            return;
        ValueChangeCommon(Face.CostText, new Vector3(-0.55f, 0.95f, -0.05f), cost, Cost);
        Cost = cost;
        Face.anim?.Play(HandCardClips.CostHit);
    }

    /// <summary>The rise or fall popup of a number, without changing it.</summary>
    public void ValueChangeEffect(int newCost) => ValueChangeCommon(Face.CostText, new Vector3(-0.55f, 0.95f, -0.05f), newCost, Cost);

    public void ValueChangeCommon(Label target, Vector3 effectPos, int newValue, int oldValue)
    {
        if (newValue == oldValue)
            return;
        var up = newValue > oldValue;
        var name = up ? "EftHandCardWordUp" : "EftHandCardWordDown";
        AudioManager.GetInst()?.PlaySpecialEffect(name);
        var effect = BattleEffects.Spawn("Effect/Hand/" + name, Node, 2);
        effect.LocalPosition = effectPos;
        ValuePopup.Spawn(target.Node.Parent, target.Node.LocalPosition, newValue - oldValue, up ? Lower : Higher, 2);
    }

    /// <summary>Decides whether the card can be played with the resource, and why not.</summary>
    public void SetBacklight(int curRes)
    {
        var bm = BattleManager.GetInst();
        var areas = bm?.m_AreaMgr;
        string? refusal = null;
        if (Need3Temples && areas?.IsAllTemple(true) != true)
            refusal = "20012";
        else if (CardType == BattleEnum.CardType.Troop && areas?.IsOpened(1) != true)
            refusal = "20002";
        else if (CardType is BattleEnum.CardType.Trap or BattleEnum.CardType.Artifact && areas?.IsOpened(2) != true)
            refusal = "20002";
        else if (CardType is BattleEnum.CardType.Trap or BattleEnum.CardType.Artifact && bm?.CanPlayArtiTrap != true)
            refusal = "20011";
        if (refusal != null)
        {
            CannotPlayText = Data.ConfigData.GetStaticText(refusal) ?? "";
            CanPlay = false;
            Backlight.SetActive(false);
            _chainGlow?.SetActive(false);
            return;
        }
        CannotPlayText = Data.ConfigData.GetStaticText("20001") ?? "";
        CanPlay = curRes >= Cost;
        var chained = CanPlay && _chainGlow != null && bm?.AlreadyPlay == true;
        Backlight.SetActive(CanPlay && !chained);
        _chainGlow?.SetActive(chained);
    }

    public void HideAllBacklight()
    {
        Backlight.SetActive(false);
        _chainGlow?.SetActive(false);
    }

    public void HideChainLight() => _chainGlow?.SetActive(false);

    public void ShowStun(bool bShow, int stun)
    {
        StunEffect.SetActive(bShow);
        StunText.Text = stun.ToString(CultureInfo.InvariantCulture);
    }

    private void SetPathfinderValue(int value)
    {
        _iPathfinderValue = value;
        SetBanner(0, 0);
        if (value > 2)
            return;
        if (_matchEffect == null)
        {
            _matchEffect = BattleEffects.SpawnBeneath("Effect/EftPathFinderGet", m_AnimTran);
            AudioManager.GetInst()?.PlaySpecialEffect("EftPathFinderGet");
        }
        _matchEffect.SetActive(false);
    }

    /// <summary>The banner's width while it shows.</summary>
    public const float BannerShown = 0.055f;

    /// <summary>Which words the face's banner shows: 0 none, else the area + 1 in English and the area + 4 in Chinese.</summary>
    public int BannerWords { get; private set; }

    /// <summary>The face's banner width: 0 while no banner shows, <see cref="BannerShown"/> while one does.</summary>
    public float BannerWidth { get; private set; }

    private void SetBanner(int words, float banner)
    {
        (BannerWords, BannerWidth) = (words, banner);
        Face.SetPathfinder(words, banner);
        PathfinderBanner.SetActive(banner > 0);
        if (words == 0)
            return;
        // The banner names the own area (left, middle, right) where the bonus applies, in the language the words count in.
        var area = words - (words > 3 ? 4 : 1);
        PathfinderText.Text = Data.ConfigData.GetStaticText("BattlePathfinder" + area.ToString(CultureInfo.InvariantCulture)) ?? "";
    }

    /// <summary>Shows the banner of the own area where this card's pathfinder bonus applies.</summary>
    public void PlayPathfinder(bool bImmediately)
    {
        if (_iPathfinderValue > 2 || CoreAnim == null)
            return;
        SetBanner(_iPathfinderValue + (Data.ApplicationConst.bEnglish ? 1 : 4), BannerShown);
        CoreAnim.Play(CardClipNames.Pathfinder);
        if (bImmediately)
            CoreAnim.JumpTo(CoreAnim.Length(CardClipNames.Pathfinder));
    }

    public void SetPathfinderMatchEF(bool on)
    {
        _matchEffect?.SetActive(false);
        if (on)
            _matchEffect?.SetActive(true);
    }

    public void ShowPathfinderMatchEF() => _matchEffect?.SetActive(true);

    /// <summary>Whether the tutorial's glow is on the card.</summary>
    public bool HasGuideGlow => _guideGlow != null;

    public void AddGuideCardEffect()
    {
        if (_guideGlow != null)
            return;
        _guideGlow = BattleEffects.SpawnBeneath("Effect/UI/EftUINewPlayerCardLight", m_AnimTran);
        AudioManager.GetInst()?.PlaySpecialEffect("EftUINewPlayerCardLight");
        _guideGlow.LocalPosition = new Vector3(0, -0.06f, 0);
        // The card the guide asks for is lit from behind by a rim of its own, drawn between the playable glow and the
        // face, so the face keeps all its brightness and the rim shows outside the green one.
        var rim = Ui.Rect("GuideRim", 180, 260).With<Skins.RingSkin>(r => { r.Glow = Palette.Target; r.Square = true; });
        rim.LocalPosition = new Vector3(0, 6, 1);
        _guideGlow.Add(rim);
        _guideGlow.SetSiblingIndex(Backlight.SiblingIndex + 1);
    }

    public void DestroyGuideCardEffect()
    {
        Engine.Scenes.Node.DestroyNow(_guideGlow);
        _guideGlow = null;
    }

    private static void Show(Label text, int value, int original, SKColor same, SKColor below, SKColor above)
    {
        text.Text = value.ToString(CultureInfo.InvariantCulture);
        text.Color = value == original ? same : value < original ? below : above;
    }
}
