using ThreeTemples.Client.Battle.Board;

namespace ThreeTemples.Client.Battle.Scene;

// Board operations the scene objects call that the board model's own work provides; each says once that it is missing.
internal static class PendingBoard
{
    public static void ForgetHandCard(this HandCardMgr mgr, int uuid)
    {
        mgr.m_dicHandCard.Remove(uuid);
        if (HandCard.Lookup(uuid) is { } card)
            card.DestroyGo();
    }
}
