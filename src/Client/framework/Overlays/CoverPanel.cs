using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Overlays;

/// <summary>The input cover: brought in front of the start scene's panels to swallow touches while a panel animates.</summary>
public sealed partial class CoverPanel : UIBase
{
    private Node _ownObject = null!;

    /// <summary>Whether the cover is up now.</summary>
    public static bool IsUp { get; private set; }

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        _ownObject = Node;
        _ownObject.SetActive(false);
        IsUp = false;
        RegisterEvent([UICoverPanel.ShowUI, UICoverPanel.HideUI], ProcessMessage);
    }

    protected override void OnDestroyCall() => IsUp = false;

    private void ProcessMessage(EventData data)
    {
        switch ((UICoverPanel)data.Cmd)
        {
            case UICoverPanel.ShowUI:
                _ownObject.SetActive(true);
                _ownObject.SetAsLastSibling();
                // It keeps new presses off a panel that animates; one already held is the player's and still clicks.
                PointerSystem.Current.LetPressThrough(_ownObject);
                IsUp = true;
                break;
            case UICoverPanel.HideUI:
                _ownObject.SetActive(false);
                IsUp = false;
                break;
        }
    }
}
