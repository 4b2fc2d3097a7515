using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>
/// The client's copy of the adventure run, written by the adventure service and read by its screens. A logout clears
/// it, so the next account never sees this one's run.
/// </summary>
public sealed class AdventureData : SingletonClass<AdventureData>
{
    public const int BossMapCount = 8;

    public readonly List<SelectCardGroupInfo> selectCardGroupInfos = [];
    public readonly List<SelectIntensifyInfo> selectIntensifyInfos = [];
    public readonly List<SelectIntensifyGroupInfo> selectIntensifyGroupInfos = [];
    public BossInfo? bossInfo;
    public GroupData? groupData;
    public readonly List<BossMapData> bossMapDatas = [];

    public static AdventureData Ins => Instance;

    public void AddSelectCardGroupInfos(SelectCardGroupInfo info) => selectCardGroupInfos.Add(info);

    public List<SelectCardGroupInfo> GetSelectCardGroupInfos() => selectCardGroupInfos;

    public void ClearSelectCardGroupInfos() => selectCardGroupInfos.Clear();

    public void AddSelectIntensifyInfos(SelectIntensifyInfo info) => selectIntensifyInfos.Add(info);

    public List<SelectIntensifyInfo> GetSelectIntensifyInfos() => selectIntensifyInfos;

    public void ClearSelectIntensifyInfos() => selectIntensifyInfos.Clear();

    public void AddSelectIntensifyGroupInfos(SelectIntensifyGroupInfo info) => selectIntensifyGroupInfos.Add(info);

    public List<SelectIntensifyGroupInfo> GetSelectIntensifyGroupInfos() => selectIntensifyGroupInfos;

    public void ClearSelectIntensifyGroupInfos() => selectIntensifyGroupInfos.Clear();

    public void SetBossInfo(BossInfo info) => bossInfo = info;

    public BossInfo? GetBossInfo() => bossInfo;

    public void SetGroupData(GroupData data) => groupData = data;

    public GroupData? GetGroupData() => groupData;

    /// <summary>Makes sure the map holds the eight bosses in id order; statuses already known are kept.</summary>
    public void InitBossMapDatas()
    {
        if (bossMapDatas.Count > 0)
            return;
        for (var id = 1; id <= BossMapCount; id++)
            bossMapDatas.Add(new BossMapData(id, 0));
    }

    /// <summary>Sets a boss's status; false for an id the map has no entry for.</summary>
    public bool SetBossMapDataByBossId(int bossId, int bossStatus)
    {
        if (bossId < 1 || bossId > bossMapDatas.Count)
            return false;
        bossMapDatas[bossId - 1].bossStatus = bossStatus;
        return true;
    }

    public List<BossMapData> GetBossMapDats() => bossMapDatas;

    public void AddBossMapDatads(BossMapData data) => bossMapDatas.Add(data);

    public void ClearBossMapDatas() => bossMapDatas.Clear();

    /// <summary>Forgets the whole run: offers, boss, deck and map.</summary>
    public void ClearData()
    {
        selectCardGroupInfos.Clear();
        selectIntensifyInfos.Clear();
        selectIntensifyGroupInfos.Clear();
        bossInfo = null;
        groupData = null;
        bossMapDatas.Clear();
    }
}
