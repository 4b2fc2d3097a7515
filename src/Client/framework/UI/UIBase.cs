using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.UI;

/// <summary>Base of every panel: its registered name, show type and fade flags, and the open, close, reopen and show steps.</summary>
public abstract class UIBase : EventHandlerBase
{
    public string Name { get; set; } = "";

    public EUIShowType UIShowType { get; set; } = EUIShowType.Normal;

    public bool IsClearReverseUI;

    public bool IsNeedTransition = true;

    public bool IsNeedHeadAnim;

    public Node? Panel { get; set; }

    public int OpenParam { get; set; }

    public bool IsNeedTransitionEx { get; set; }

    public bool IsShow => Panel is { IsDestroyed: false } p && p.ActiveSelf;

    public virtual void Open()
    {
        if (IsNeedTransitionEx && TransitionPanel.GetInst() is { } fade)
        {
            fade.PlayTween(ShowPanel, TransitionPanel.PanelOpenSeconds, null, this);
            return;
        }
        ShowPanel();
    }

    public void ShowPanel()
    {
        Show(true);
        OnOpen();
        OpenParam = 0;
        IsNeedTransitionEx = IsNeedTransition;
    }

    public virtual void OnOpen() { }

    public virtual void Close()
    {
        Show(false);
        // Only this panel's own pending fade is cancelled, so closing one panel never swallows another's opening.
        if (IsNeedTransition) TransitionPanel.GetInst()?.DoKillSequence(this);
        OnClose();
    }

    public virtual void OnClose() { }

    public virtual void ReOpen()
    {
        Show(true);
        OnReOpen();
    }

    public virtual void OnReOpen() { }

    public void Show(bool isActive)
    {
        (Panel ?? Node).SetActive(isActive);
        OnShow(isActive);
    }

    public virtual void OnShow(bool isActive) { }
}
