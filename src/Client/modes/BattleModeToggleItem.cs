using SkiaSharp;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>One of the three kind toggles of the deck choice; turning one on switches the screen to its kind.</summary>
public sealed class BattleModeToggleItem : Component
{
    public static readonly SKColor SelectedColor = new(244, 235, 213, 255), NotSelectedColor = new(77, 93, 111, 255);

    public Toggle toggleItem = null!;
    public EPvpSelectMode m_toggleType;
    public Label toggleTxt = null!;
    public bool bStart;

    protected override void OnCreate()
    {
        bStart = true;
        toggleTxt.Color = toggleItem.IsOn ? SelectedColor : NotSelectedColor;
        toggleItem.OnValueChanged += OnValueChanged;
    }

    public void SetToggleOn(bool on) => toggleItem.IsOn = on;

    private void OnValueChanged(bool on)
    {
        toggleItem.Interactable = !on;
        toggleTxt.Color = on ? SelectedColor : NotSelectedColor;
        if (!on) return;
        var events = GameEventMgr.GetInstance();
        events.DispatchUIEvent(UIPVPCardGroupItem.SetSelectBattleMode, m_toggleType);
        events.DispatchUIEvent(UIPVPSelectCardGroup.SetLadderSignAnim, (int)m_toggleType);
        // The first turn-on is the panel restoring its kind; a player's later choice starts from the ladder, except in
        // a friendly match's deck choice, which turns its kind itself and stays friendly.
        if (bStart) bStart = false;
        else if (!PVPSelectCardGroupPanel.HoldsFriendlyMatch) DataManager.Instance.ePVPMode = PVPModeEnum.LadderMode;
    }
}
