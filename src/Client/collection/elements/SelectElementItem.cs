using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>One element offered for the selected slot.</summary>
public sealed class SelectElementItem : Component
{
    public int iElement;
    public Button SelectElementBtn = null!;

    protected override void OnCreate() =>
        SelectElementBtn.OnClick += () => GameEventMgr.GetInstance().DispatchUIEvent(UIElementSet.SetGridElement, iElement);
}
