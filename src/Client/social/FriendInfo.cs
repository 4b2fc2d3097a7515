/*
 * Holds one listed player as a mutable record that FriendData stores under playerId and updates in
 * place, so those sharing the instance see the new values at their next redraw.
 */
using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Social;

/// <summary>One player in one friend list.</summary>
public sealed class FriendInfo
{
    public FriendListTypeEnum friendType { get; set; }
    public string playerId { get; set; } = "";
    public string playerName { get; set; } = "";
    public int nationaltityId { get; set; }
    public string playerHeadId { get; set; } = "";
    public long applyInterval { get; set; }
    public FriendStateEnum friendState { get; set; }
    public bool bChatSign { get; set; }
    public bool bAllowWatch { get; set; }
    public string watchPlayerId { get; set; } = "";
    /// <summary>
    /// Starts true, so for a new record bAllowWatch or an invitation settles whether a battle can
    /// be watched.
    /// </summary>
    public bool allowWatchCurrentBattle { get; set; } = true;
}
