namespace ThreeTemples.Client.Battle.Flow;

/// <summary>One row of a card's skill: when it fires, what it aims at, what it does and its play condition.</summary>
public sealed class SubSkill
{
    public int SubID { get; set; }
    public string Genius { get; set; } = "";
    public string Type { get; set; } = "";
    public string Target { get; set; } = "";
    public string Trigger { get; set; } = "";
}
