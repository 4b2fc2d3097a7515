using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>A card of an opened pack: it flies out face down, turns up with its quality's glow, and vanishes when the screen closes.</summary>
public sealed class OpenCard : CardCommonUI
{
    public const string TemplatePath = CardPackagePanel.Folder + "Card";
    public const string ClipOpen = "opencard";

    public int CardIndex { get; set; }

    public OpenPackagePanel? Panel { get; set; }

    public static Node Create(Node parent)
    {
        var node = Engine.Game.Resources.Instantiate(TemplatePath, parent) ?? Template();
        if (node.Parent != parent) parent.Add(node);
        return node;
    }

    public static Node Template() => Build<OpenCard>((_, face) => face.AddComponent(new BoxCollider { Size = new Vector3(150, 230, 1) }));

    /// <summary>Face down: turned away on its vertical axis, with no glow.</summary>
    public void ResetCardBack()
    {
        Node.LocalEulerAngles = new Vector3(0, 180, 0);
        if (EffectCard != null) Node.Destroy(EffectCard);
        EffectCard = null;
    }

    /// <summary>Out of the pack's light to its place in the row, spinning a little as it lands.</summary>
    public void PlayCardBornAnim(Vector3 place)
    {
        AudioManager.GetInst()?.PlayUI("kkb008");
        Node.LocalPosition = new Vector3(0, -0.4f, 0);
        Node.LocalEulerAngles = new Vector3(0, 180, -25);
        Node.TweenLocalPosition(place, OpenPackagePanel.FlightSeconds).SetEase(Ease.OutBack);
        Node.TweenScale(1, OpenPackagePanel.FlightSeconds).SetEase(Ease.OutBack);
        Node.TweenEuler(new Vector3(0, 180, 0), OpenPackagePanel.FlightSeconds).SetEase(Ease.OutCubic);
    }

    /// <summary>Turns face up after the given delay, lifts and bursts with its quality's glow.</summary>
    public void PlayAnim(int dataIndex, float delay)
    {
        if (delay <= 0) Turn();
        else Call(Turn, delay);
    }

    private void Turn()
    {
        CancelCall(Turn);
        Node.TweenEuler(Vector3.Zero, OpenPackagePanel.TurnSeconds).SetEase(Ease.OutBack);
        Node.TweenScale(1.12f, 0.18f).SetEase(Ease.OutQuad).Loops(2, LoopMode.Yoyo);
        Call(Glow, OpenPackagePanel.TurnSeconds * 0.5f);
    }

    private void Glow()
    {
        CancelCall(Glow);
        SetCoreTexture();
        ShowEffect(true, "UI");
    }

    // A drag that starts on a card browses the row as one that starts beside it does.
    public override void OnBeginDrag(PointerEventData eventData) => Panel?.scrollPositionController.OnBeginDrag(eventData);

    public override void OnDrag(PointerEventData eventData) => Panel?.scrollPositionController.OnDrag(eventData);

    public override void OnEndDrag(PointerEventData eventData) => Panel?.scrollPositionController.OnEndDrag(eventData);

    public override void OnPointerClick(PointerEventData eventData)
    {
        Panel?.SelectCard(CardIndex);
    }

    public void DisappearEffect()
    {
        if (Node.ActiveInHierarchy)
        {
            AudioManager.GetInst()?.PlaySpecialEffect("EftCardDisappear");
            Node.TweenScale(0, 0.45f).SetEase(Ease.InBack);
        }
        Call(DestroyCard, 0.5f);
    }

    public void DestroyCard()
    {
        CancelCall(DestroyCard);
        Node.SetActive(false);
    }
}
