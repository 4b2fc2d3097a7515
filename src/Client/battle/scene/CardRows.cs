using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The card-table rows the scene objects read; a table or row that is missing reads as none and is said once, never thrown.</summary>
public static class CardRows
{
    private static readonly HashSet<string> Said = [];

    public static ConfigRow? Info(string cardId) => Guard(cardId, () => CardCI.GetCardInfo(cardId));

    public static ConfigRow? Lan(string cardId) => Guard(cardId, () => CardCI.GetCardLanInfo(cardId));

    private static ConfigRow? Guard(string cardId, Func<ConfigRow?> read)
    {
        try
        {
            return read();
        }
        catch (KeyNotFoundException e)
        {
            if (Said.Add(cardId))
                Log.Warning($"battle: the card tables cannot give card {cardId}: {e.Message}");
            return null;
        }
    }
}
