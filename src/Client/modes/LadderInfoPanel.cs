/*
 * Draws the player's current ladder standing from LadderData into the nodes the template made.
 * InitLadderInfo runs on the InitLadderInfo event or by a direct call, and picks one of three
 * views: unranked, legend or a level with stars. The widget holds no standing of its own, so it
 * must be asked to draw again after the data changes.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>The ladder standing widget: the level's icon, name and stars, or the legend picture with its rank.</summary>
public sealed partial class LadderInfoPanel : EventHandlerBase
{
    public const string StarPath = "PrefabUI/PvpSelectCardGroup/StarBG";
    public const string StarPool = "StarBG", LitStar = "Star";

    public Node StarRoot = null!;
    public Node StarItem = null!;
    public Node LadderPanel = null!;
    public Node LegendPanel = null!;
    public Image NormalImage = null!;
    public Image LegendImage = null!;
    public Label RankTxt = null!;
    public Label LadderDisplayNameTxt = null!;

    protected override void OnAwake() =>
        RegisterEvent([UIPVPMatchPlayer.InitLadderInfo], _ => InitLadderInfo());

    /// <summary>Shows the current standing; before the server has reported one it shows the unranked state.</summary>
    public void InitLadderInfo()
    {
        if (LadderData.currLadderInfo is not { } info)
        {
            ShowUnranked();
            return;
        }
        // With no configured legend level MaxLadderId is int.MaxValue, so practically every
        // standing is drawn as a counted level.
        var legend = info.GetLadderId() >= LadderCI.MaxLadderId;
        LadderPanel.SetActive(!legend);
        LegendPanel.SetActive(legend);
        if (legend)
        {
            RankTxt.Text = LadderCI.RankText(info.GetLadderRank());
            return;
        }
        LadderDisplayNameTxt.Text = LadderCI.DisplayName(info.GetLadderId());
        // The lit count is the total less the slots of the lower levels: at level 3 with a total
        // of 8 and 3 slots in each of levels 1 and 2, it is 8 - 6 = 2.
        DrawStars(LadderCI.GetStarUp(info.GetLadderId()), info.GetLadderCurrStar());
        NormalImage.Art = LadderCI.Icon(info.GetLadderId());
    }

    private void DrawStars(int slots, int lit)
    {
        StarItem.SetActive(true);
        // Earlier stars are given back first, or each redraw would add to the row.
        PoolManager.UnLoadPoolObject(StarPool);
        for (var i = 0; i < slots; i++)
        {
            if (PoolManager.GetPrefabFromCachePool(StarPath, StarRoot) is not { } star) break;
            star.LocalScale = Vector3.One;
            star.LocalPosition = Vector3.Zero;
            var on = star.FindChild(LitStar);
            on?.SetActive(false);
            on?.SetActive(i < lit);
        }
        StarItem.SetActive(false);
    }

    private void ShowUnranked()
    {
        LadderPanel.SetActive(true);
        LegendPanel.SetActive(false);
        LadderDisplayNameTxt.Text = ModeTexts.Get(ModeTexts.Unranked);
        // Zero slots clears the row and adds nothing.
        DrawStars(0, 0);
        NormalImage.Art = LadderCI.IconFolder + "unranked";
    }
}
