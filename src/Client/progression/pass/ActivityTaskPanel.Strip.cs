using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Pass;

public sealed partial class ActivityTaskPanel
{
    public const string NormalItem = "NormalAwardItem", AdvancedItem = "AdvancedAwardItem";

    /// <summary>Places one column per row of the track and moves the strip so the player's level is in view.</summary>
    public void RefreshAwardScrollView()
    {
        CleanAwardScrollView();
        var (level, _) = ShownRecord();
        var pitch = columnWidth - Overlap;
        SetStrip(0);
        for (var i = 0; i < m_cfgData.Count; i++)
        {
            var column = awardColumn();
            column.SetParent(root, keepWorld: false);
            column.SetActive(true);
            column.EnsureRect().AnchoredPosition = new Vector2(i * pitch, 0);
            var row = m_cfgData[i];
            if (ScrollTo(row, i, level, m_cfgData.Count) is { } x) SetStrip(x * pitch);
            foreach (var name in new[] { NormalItem, AdvancedItem })
                column.Find(name)?.GetComponent<BattlePassAwardItem>()?.InitItem(m_eTaskActivityMode, row, level);
        }
    }

    /// <summary>
    /// Where a row moves the strip, in columns from the start (a later row overrides an earlier one); null when it does
    /// not move it. A week keeps its first columns for the low levels and its last ones near the top; the player's
    /// column otherwise stands third in view.
    /// </summary>
    public float? ScrollTo(ConfigRow row, int i, int level, int rows)
    {
        var advanced = row.GetValue("AdvancedAwardType");
        if (string.IsNullOrEmpty(advanced)) return null;
        var rowLevel = BattlePassCI.Number(row.GetValue("Level"));
        if (m_eTaskActivityMode == ETaskActivityMode.WeekActivity)
        {
            if (level <= 3) return 0;
            if (level >= rows - 3) return 6 - rows;
            return rowLevel <= level && advanced != "-1" ? 2 - i : null;
        }
        if (rowLevel >= level) return 0;
        return advanced != "-1" ? 2 - i : null;
    }

    private void SetStrip(float x) => root.EnsureRect().AnchoredPosition = new Vector2(x, 0);

    public void CleanAwardScrollView()
    {
        foreach (var child in root.Children.ToList())
        {
            // Hidden at once: the destruction itself waits for the frame's end.
            child.SetActive(false);
            Node.Destroy(child);
        }
    }
}
