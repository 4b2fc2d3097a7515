using ThreeTemples.Client.Cards;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>A starting deck on offer: its slot and the four card sets it is made of, the cover set first.</summary>
public sealed class SelectCardGroupInfo(int position, int coverCardGroupId, int initCardGroupId, int baseCardGroup1Id, int baseCardGroup2Id)
{
    public readonly int Position = position, CoverCardGroupId = coverCardGroupId, InitCardGroupId = initCardGroupId,
        BaseCardGroup1Id = baseCardGroup1Id, BaseCardGroup2Id = baseCardGroup2Id;

    public int[] SetIds => [CoverCardGroupId, InitCardGroupId, BaseCardGroup1Id, BaseCardGroup2Id];
}

/// <summary>A single card offered after a win.</summary>
public sealed class SelectIntensifyInfo(int position, string cardId)
{
    public readonly int Position = position;
    public readonly string CardId = cardId;
}

/// <summary>A card set offered after a win.</summary>
public sealed class SelectIntensifyGroupInfo(int position, int groupId)
{
    public readonly int Position = position, groupId = groupId;
}

/// <summary>The boss the run faces: its place in the run, its row and its health.</summary>
public sealed class BossInfo(int bossIndex, int bossId, int bossType, int status, int bossHp)
{
    public readonly int bossIndex = bossIndex, bossId = bossId, bossType = bossType, status = status, bossHp = bossHp;
}

/// <summary>The run deck: its entries, its three element slots and its name.</summary>
public sealed class GroupData(List<CardInfo> cardInfoLists, List<int> elements, string groupName)
{
    public readonly List<CardInfo> cardInfoLists = cardInfoLists;
    public readonly List<int> elements = elements;
    public readonly string groupName = groupName;

    public int CardCount => cardInfoLists.Sum(c => c.cardCount);
}

/// <summary>One boss of the map: 0 hidden, 1 shown, 2 shown with its beaten mark.</summary>
public sealed class BossMapData(int bossId, int bossStatus)
{
    public readonly int bossId = bossId;
    public int bossStatus = bossStatus;
}
