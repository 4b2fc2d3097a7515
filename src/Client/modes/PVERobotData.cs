using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Modes;

/// <summary>The robots that are listed, built once from the configuration and kept, so the selection outlives the panel.</summary>
public sealed class PVERobotData : SingletonClass<PVERobotData>
{
    public const string Table = "Robot_Common";
    public const string Listed = "0";

    public readonly List<RobotItemData> m_robotItemDataList = [];

    public List<RobotItemData> GetAllRobotItemData()
    {
        if (m_robotItemDataList.Count == 0) Build();
        return m_robotItemDataList;
    }

    public void SetItemData(int index, bool selected)
    {
        if (index >= 0 && index < m_robotItemDataList.Count) m_robotItemDataList[index].mChecked = selected;
    }

    public void UnCheckAllItem()
    {
        foreach (var robot in m_robotItemDataList) robot.mChecked = false;
    }

    // Keys are counted from 1 up to the number of rows, so a row keyed beyond that count is never listed.
    private void Build()
    {
        if (!ConfigData.m_ConfigData.TryGetValue(Table, out var table)) return;
        var rows = table.m_Data.Count;
        for (var k = 1; k <= rows; k++)
        {
            if (table.FindRow(k.ToString(CultureInfo.InvariantCulture)) is { } row && row.GetValue("ShowAI") == Listed)
                m_robotItemDataList.Add(new RobotItemData { cfgData = row });
        }
    }
}
