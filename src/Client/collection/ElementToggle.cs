using SkiaSharp;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>One element tab of the collection book; turning it on jumps the book to that element.</summary>
public sealed class ElementToggle : Component, IPointerClickHandler
{
    public const string SelectClip = "ElementSelectToggle1";

    public Toggle toggle = null!;
    public Image? BGImg;
    public Label? ShowText;
    private ClipPlayer? _anim;

    public CardEnum.ElementType ElementType { get; set; }

    protected override void OnCreate()
    {
        ShowText?.Node.SetActive(false);
        _anim = Node.GetComponent<ClipPlayer>();
        toggle.OnValueChanged += on =>
        {
            if (on) GameEventMgr.GetInstance().DispatchUIEvent(UIDeckBuilderPanel.ElementLocation, ElementType);
        };
    }

    public void SetToggleState(bool on) => toggle.IsOn = on;

    public bool GetToggleState() => toggle.IsOn;

    public void SetInteractable(bool v)
    {
        toggle.Interactable = v;
        // The chosen tab cannot be pressed again but must not look disabled; only an empty element's tab fades.
        if (BGImg != null) BGImg.Color = new SKColor(255, 255, 255, (byte)(v || toggle.IsOn ? 255 : 100));
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        AudioManager.GetInst()?.PlayUI("deck010");
        if (toggle.IsOn) _anim?.Play(SelectClip);
    }
}
