using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Account;

/// <summary>The press highlight of a settings menu button: its mark shows while the pointer is held on the button.</summary>
public sealed class SettingPanelBtns : Component, IPointerDownHandler, IPointerUpHandler
{
    public Node BtnSign = null!;

    public void OnPointerDown(PointerEventData e) => BtnSign.SetActive(true);

    public void OnPointerUp(PointerEventData e) => BtnSign.SetActive(false);
}
