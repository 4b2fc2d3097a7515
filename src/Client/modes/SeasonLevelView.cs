using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The level block of the two ladder season screens: a level's icon and name, or the legend rank.</summary>
public sealed class SeasonLevelView
{
    public Node LadderPanel = null!;
    public Node LegendPanel = null!;
    public Image NormalImage = null!;
    public Image LegendImage = null!;
    public Label RankTxt = null!;
    public Label LadderDisplayNameTxt = null!;

    /// <summary>Draws a level; whether the legend block shows follows the current standing, not the level drawn.</summary>
    public void Draw(int level)
    {
        var current = LadderData.currLadderInfo;
        var legend = current != null && current.GetLadderId() >= LadderCI.MaxLadderId;
        LadderPanel.SetActive(!legend);
        LegendPanel.SetActive(legend);
        if (legend)
        {
            RankTxt.Text = LadderCI.RankText(current!.GetLadderRank());
            return;
        }
        LadderDisplayNameTxt.Text = level > 0 ? LadderCI.DisplayName(level) : ModeTexts.Get(ModeTexts.Unranked);
        NormalImage.Art = LadderCI.Icon(level);
    }
}
