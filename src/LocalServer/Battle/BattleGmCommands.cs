using ThreeTemples.LocalServer.Lobby;

namespace ThreeTemples.LocalServer.Battle;

/// <summary>The battle's GM command: "13 CARDID" draws a new card of the id into the game master's hand in the battle being played.</summary>
internal static class BattleGmCommands
{
    public const int DrawCard = 13;

    public static IEnumerable<KeyValuePair<int, GmCommand>> For(BattleHall? hall) =>
        hall is null ? [] : [new(DrawCard, (session, cardId, _) => Task.FromResult(Draw(hall, session.RoleId, cardId)))];

    private static bool Draw(BattleHall hall, string? roleId, string cardId)
    {
        if (roleId is null || hall.Find(roleId) is not { } battle || battle.SideOf(roleId) is not (0 or 1) || cardId.Length == 0)
        {
            return false;
        }
        return battle.DrawNamed(battle.SideOf(roleId), cardId);
    }
}
