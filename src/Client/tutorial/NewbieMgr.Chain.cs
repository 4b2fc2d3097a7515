using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tutorial;

// Where the steps meet the guide battle chain's own panels: its title and its end curtain.
public static partial class NewbieMgr
{
    /// <summary>Hides the guide battle's title; the chain's title panel fills it.</summary>
    public static Action HideTitle { get; set; } = Unfilled.Action("GuideTitlePanel.HideTitle", "the guide battle chain");

    /// <summary>Plays the tutorial's end curtain; the chain's end panel fills it.</summary>
    public static Action EndCurtain { get; set; } = Unfilled.Action("GuideEndPanel.EndTransOnly", "the guide battle chain");
}
