/*
 * Links one tab toggle to the task panel: a change recolours the label and, when switched on,
 * dispatches ShowTaskPanel for its tab. The toggle and label must be set before OnCreate.
 */
using SkiaSharp;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Pass;

/// <summary>A tab toggle of the task panel; switched on, it shows its tab.</summary>
public sealed class TaskTypeToggleItem : Component
{
    public static readonly SKColor OnColour = new(244, 235, 213, 255), OffColour = new(77, 93, 111, 255);

    public Toggle toggleItem = null!;
    public ETaskType m_toggleType;
    public Label toggleTxt = null!;

    protected override void OnCreate()
    {
        toggleItem.OnValueChanged += OnValueChanged;
        // The handler runs only on later changes, so the starting colour is set here.
        toggleTxt.Color = toggleItem.IsOn ? OnColour : OffColour;
    }

    public void SetToggleOn(bool on) => toggleItem.IsOn = on;

    public void OnValueChanged(bool selected)
    {
        toggleTxt.Color = selected ? OnColour : OffColour;
        // Switching tabs also turns one toggle off; if that dispatched too, it could bring the old
        // tab back.
        if (!selected) return;
        switch (m_toggleType)
        {
            case ETaskType.DailyTask: GameEventMgr.GetInstance().DispatchUIEvent(UITask.ShowTaskPanel, true, false); break;
            case ETaskType.ActivityTask: GameEventMgr.GetInstance().DispatchUIEvent(UITask.ShowTaskPanel, false, true); break;
        }
    }
}
