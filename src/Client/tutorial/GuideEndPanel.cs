using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The curtain after the last guide battle or a lesson; while it is down the main screen's friends and settings buttons stay hidden.</summary>
public sealed partial class GuideEndPanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/Guide/GuideEndPanel";

    public ClipPlayer _anim = null!;
    private Node _ownObject = null!;

    /// <summary>The curtain, made hidden as the first child of the guide interface root on first use.</summary>
    public static GuideEndPanel? GetInst()
    {
        if (SingleComponent<GuideEndPanel>.Current is { IsDestroyed: false } current) return current;
        var root = SceneLoaderMain.GetInst()?.guideUIRoot;
        if (root == null || root.IsDestroyed) return null;
        var node = ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root);
        node.SetSiblingIndex(0);
        return node.GetComponent<GuideEndPanel>();
    }

    /// <summary>The curtain if it exists, without making it.</summary>
    public static GuideEndPanel? Current => SingleComponent<GuideEndPanel>.Current is { IsDestroyed: false } c ? c : null;

    /// <summary>Whether the curtain is down.</summary>
    public bool IsShown => _ownObject.ActiveSelf;

    protected override void OnCreate()
    {
        SingleComponent<GuideEndPanel>.Created(this);
        _ownObject = Node;
        _ownObject.SetActive(false);
    }

    protected override void OnDestroyed() => SingleComponent<GuideEndPanel>.Destroyed(this);

    /// <summary>Closes the curtain and returns how long that takes.</summary>
    public float StartTransOnly()
    {
        CancelCall(DelayClosePanel);
        _ownObject.SetActive(true);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UIFriendBtnCommon.HideUI);
        events.DispatchUIEvent(UISettingBtnCommon.HideUI);
        _anim.Play(GuideTransitionPanel.BeginClip);
        return _anim.Length(GuideTransitionPanel.BeginClip);
    }

    /// <summary>Parts a closed curtain; input waits under the cover until it is gone.</summary>
    public void EndTransOnly()
    {
        if (!_ownObject.ActiveSelf) return;
        _anim.Play(GuideTransitionPanel.EndClip);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
        Call(DelayClosePanel, _anim.Length(GuideTransitionPanel.EndClip));
    }

    public void DelayClosePanel()
    {
        CancelCall(DelayClosePanel);
        _ownObject.SetActive(false);
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UIMainPanel.GetProtocolData);
        events.DispatchUIEvent(UIFriendBtnCommon.ShowUI);
        events.DispatchUIEvent(UISettingBtnCommon.ShowUI);
    }
}
