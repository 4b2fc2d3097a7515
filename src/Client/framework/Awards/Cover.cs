using ThreeTemples.Client.Framework.Events;

namespace ThreeTemples.Client.Framework.Awards;

/// <summary>Raises and drops the input cover around the reward panels' animations.</summary>
internal static class Cover
{
    public static void Raise() => GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);

    public static void Drop() => GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
}
