using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>A toggle of the filter panel that holds one value of one search condition and adds or removes it as it turns.</summary>
public abstract class ConditionToggle : Component
{
    public Toggle? toggle;

    protected override void OnCreate()
    {
        toggle = GetComponent<Toggle>();
        if (toggle == null) return;
        toggle.SetIsOnWithoutNotify(false);
        toggle.OnValueChanged += OnChanged;
    }

    private void OnChanged(bool on)
    {
        AudioManager.GetInst()?.PlayUI("deck009");
        Apply(on);
    }

    /// <summary>Adds (on) or removes (off) the toggle's condition value.</summary>
    protected abstract void Apply(bool on);
}
