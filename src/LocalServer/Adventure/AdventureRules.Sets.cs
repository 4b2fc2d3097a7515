/*
 * Fills _sets from two tables, grouping the member cards by set id first so that each CardSet is
 * built with its finished list.
 */
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Adventure;

internal sealed partial class AdventureRules
{
    private void LoadSets(TsvTable? sets, TsvTable? members)
    {
        if (sets is null)
        {
            return;
        }
        var cards = new Dictionary<int, List<(string, int)>>();
        foreach (var row in members?.Rows ?? [])
        {
            var setId = Number(members!.Get(row[0], "ID"));
            var cardId = members.Get(row[0], "CardId") ?? "";
            // Members missing from the catalogue are left out, and a copy count below 1 or
            // unreadable becomes 1.
            if (_cards.Find(cardId) is not null)
            {
                (cards.TryGetValue(setId, out var list) ? list : cards[setId] = []).Add((cardId, Math.Max(1, Number(members.Get(row[0], "Number")))));
            }
        }
        foreach (var row in sets.Rows)
        {
            var id = Number(row[0]);
            var kind = (CardSetKind)Number(sets.Get(row[0], "Kind"));
            // A set without members gets an empty list; a later row with the same id replaces the
            // earlier one.
            _sets[id] = new CardSet(id, kind, Numbers(sets.Get(row[0], "Runes")), cards.GetValueOrDefault(id) ?? [],
                sets.Get(row[0], "Name") ?? "", sets.Get(row[0], "EnglishName") ?? "");
        }
    }
}
