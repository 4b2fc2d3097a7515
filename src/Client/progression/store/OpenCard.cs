using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>A card of an opened pack: it flies out face down with its trail, turns up with its quality's glow, and vanishes when the screen closes.</summary>
public sealed partial class OpenCard : CardCommonUI
{
    public const string TemplatePath = CardPackagePanel.Folder + "Card";
    public const string ClipOpen = "opencard", BornFormat = "Card_Born{0}", CloseFormat = "Card_Close{0}";
    public const string DisappearEffectPath = "Effect/UI/EftCardDisappear";

    /// <summary>The most cards a pack shows, each with its own flight.</summary>
    public const int MaxCards = 10;

    /// <summary>Face down the card is turned away on its vertical axis; face up it looks at the player.</summary>
    public static readonly Vector3 BackEuler = new(0, 180, 0);

    public ClipPlayer _anim = null!;
    public Node CardRoot = null!;
    public Node CardTrailEff = null!;
    public Node CardLight = null!;
    public float currPosition;

    public int CardIndex { get; set; }

    /// <summary>The row a drag on the card browses, and what a tap on it does.</summary>
    public Framework.Widgets.Scroll.ScrollPositionController? Scroll { get; set; }

    public Action? Pressed { get; set; }

    protected override void OnAwake()
    {
        InitData();
        _anim = anim!;
        CardEntitySign.SetActive(true);
        CardLight.SetActive(false);
        CardTrailEff.SetActive(false);
    }

    protected override void OnDestroyCall() { }

    public void ShowCardEff(bool visible) => CardTrailEff.SetActive(visible);

    public override void InitCard(string cardId, CardEnum.CardEntityType cardEntityType)
    {
        base.InitCard(cardId, cardEntityType);
        if (Description.Text.Length > 0)
        {
            ShowDescription(true);
            return;
        }
        ShowDescription(false);
        if (SubType.Text.Length == 0)
        {
            DescriptionGo.SetActive(true);
            Description.Text = "";
            SubType.Node.SetActive(true);
        }
    }

    /// <summary>Turns face up with its quality's glow and burst.</summary>
    public void PlayAnim(int dataIndex)
    {
        _anim.Play(ClipOpen);
        SetCoreTexture();
        ShowEffect(true, "Default");
    }

    public void ResetCardBack()
    {
        CardRoot.LocalEulerAngles = BackEuler;
        EffectCard?.SetActive(false);
    }

    public void ResetCardForward()
    {
        CardRoot.LocalEulerAngles = Vector3.Zero;
        ShowEffect(false, "Default");
    }

    public void PlayCardBornAnim() => _anim.Play(string.Format(CultureInfo.InvariantCulture, BornFormat, CardIndex + 1));

    public void PlayCardCloseAnim() => _anim.Play(string.Format(CultureInfo.InvariantCulture, CloseFormat, CardIndex + 1));

    public void DisappearEffect()
    {
        if (Node.ActiveInHierarchy)
        {
            ResourceLoader.LoadAssetAndInstantiate(DisappearEffectPath, CardRoot.Parent).LocalPosition = CardRoot.LocalPosition;
            AudioManager.GetInst()?.PlaySpecialEffect("EftCardDisappear");
            CardRoot.TweenScale(0, 0.45f).SetEase(Ease.InBack);
        }
        Call(DestroyCard, 0.5f);
    }

    public void DestroyCard()
    {
        CancelCall(DestroyCard);
        CardRoot.SetActive(false);
    }

    // A drag that starts on a card browses the row as one that starts beside it does.
    public override void OnBeginDrag(PointerEventData eventData) => Scroll?.OnBeginDrag(eventData);

    public override void OnDrag(PointerEventData eventData) => Scroll?.OnDrag(eventData);

    public override void OnEndDrag(PointerEventData eventData) => Scroll?.OnEndDrag(eventData);

    public override void OnPointerClick(PointerEventData eventData) => Pressed?.Invoke();
}
