using ThreeTemples.LocalServer.Accounts;

namespace ThreeTemples.LocalServer.Battle.Guide;

/// <summary>The role's place in the tutorial, written inside the settlement's own command.</summary>
internal static class GuideProgress
{
    /// <summary>The first guide battle of the chain; a new role starts here.</summary>
    public const int FirstBattle = 101;

    /// <summary>The last guide id that is still a battle of the chain; above it the chain is over.</summary>
    public const int LastBattle = 108;

    public static bool IsOnChain(int guideId) => guideId is >= FirstBattle and <= LastBattle;

    public static void Write(AccountStore store, string roleId, int guideId) =>
        store.Sql("UPDATE roles SET guide_id = $guide WHERE role_id = $id", ("$guide", guideId), ("$id", roleId)).ExecuteNonQuery();
}
