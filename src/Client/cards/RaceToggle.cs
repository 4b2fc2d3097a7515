using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>A race toggle of the filter panel: its value is the text its label carries when it is made; "Pact" stands for the four pact races.</summary>
public sealed class RaceToggle : ConditionToggle
{
    public string m_race = "";

    public string Race
    {
        get => m_race;
        set => m_race = value;
    }

    protected override void OnCreate()
    {
        m_race = Node.GetComponentInChildren<Label>()?.Text ?? "";
        base.OnCreate();
    }

    protected override void Apply(bool on) => ConditionManager.GetInstance().ToggleRace(m_race, on);
}
