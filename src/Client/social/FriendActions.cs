using ThreeTemples.Client.Framework.Singletons;

namespace ThreeTemples.Client.Social;

/// <summary>
/// Which action a friend offers, from the friend's state and the player's own. The popup differs from the row in
/// three places: it leaves its actions alone for a friend opening packs or offline, and for an idle friend while
/// the player is offline or opening packs; and a player already watching one battle may switch to another.
/// </summary>
public static class FriendActions
{
    public static FriendOffer Decide(FriendInfo friend, FriendStateEnum own, string? watchedId, bool invited, string? myId, bool popup)
    {
        var ownGroup = FriendStateGroups.Of(own);
        if (popup && friend.friendState is FriendStateEnum.OpeningCard or FriendStateEnum.OffLine) return FriendOffer.Unchanged;
        var watchingThem = ownGroup == FriendStateGroup.Watching && friend.playerId == watchedId;
        switch (FriendStateGroups.Of(friend.friendState))
        {
            case FriendStateGroup.Idle:
                if (own is FriendStateEnum.OffLine or FriendStateEnum.OpeningCard) return FriendOffer.Unchanged;
                if (watchingThem) return new(FriendAction.CancelWatch, true);
                return ownGroup switch
                {
                    FriendStateGroup.Idle => new(FriendAction.Match, true),
                    FriendStateGroup.InBattle => new(FriendAction.InviteWatch, true),
                    _ => new(FriendAction.Match, false),
                };
            case FriendStateGroup.Offline:
                return FriendOffer.Nothing;
            case FriendStateGroup.InBattle:
                if (watchingThem) return new(FriendAction.CancelWatch, true);
                var ownBusy = own >= FriendStateEnum.EditCardGroup && own <= FriendStateEnum.PVE && !(popup && own == FriendStateEnum.WatchFight);
                if (ownBusy) return new(FriendAction.Watch, false);
                return new(FriendAction.Watch, friend.bAllowWatch && friend.allowWatchCurrentBattle || invited);
            case FriendStateGroup.Watching:
                return friend.watchPlayerId == myId ? new(FriendAction.BanWatch, true) : new(FriendAction.Match, false);
            default:
                return new(FriendAction.Match, false);
        }
    }
}
