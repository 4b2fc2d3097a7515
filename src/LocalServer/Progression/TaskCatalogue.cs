/*
 * Reads the task and sign-in tables into lists that do not change afterwards. Load is the way in,
 * as the constructor is private: it joins each quest row to its award row and collects the sign-in
 * days in order. Missing tables give empty lists and unreadable numbers give 0, so loading goes on
 * without them. Lookups then scan the lists by id or by level.
 */
using System.Globalization;
using ThreeTemples.LocalServer.Content;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>The daily tasks, their awards and the sign-in cycle, read once from the shared tables.</summary>
internal sealed class TaskCatalogue
{
    public const string QuestTable = "DailyQuest_Common", AwardTable = "Award_Common", SignInTable = "SignInQuest_Common";
    /// <summary>
    /// Levels are compared as text with the table's Level cell, so they stay strings.
    /// </summary>
    public const string DailyLevel = "1", FirstWinLevel = "1001", ArenaLevel = "1002";

    /// <summary>Daily rows, first win and arena task: the four daily slots, then the two special ones.</summary>
    public const int DailySlots = 4, FirstWinSlot = 5, ArenaSlot = 6;

    /// <summary>Refreshes a role gets each day.</summary>
    public const int RefreshesPerDay = 3;

    private TaskCatalogue(IReadOnlyList<QuestRow> quests, IReadOnlyList<SignInDay> cycle)
    {
        Quests = quests;
        Cycle = cycle;
    }

    public IReadOnlyList<QuestRow> Quests { get; }

    /// <summary>The sign-in days in order; day 1 first.</summary>
    public IReadOnlyList<SignInDay> Cycle { get; }

    /// <summary>
    /// The list is built anew at each read, so keep the result when using it repeatedly.
    /// </summary>
    public IReadOnlyList<QuestRow> Daily => [.. Quests.Where(q => q.Level == DailyLevel)];

    /// <summary>
    /// Null for an unknown id; the battle settlement skips a stored task whose row is not found.
    /// </summary>
    public QuestRow? Find(int id) => Quests.FirstOrDefault(q => q.Id == id);

    public QuestRow? Special(string level) => Quests.FirstOrDefault(q => q.Level == level);

    public static TaskCatalogue Load(IReadOnlyDictionary<string, TsvTable> tables)
    {
        var quests = new List<QuestRow>();
        var cycle = new List<SignInDay>();
        // A quest needs its award row's type and amount, so without either table no quest is
        // loaded.
        if (tables.TryGetValue(QuestTable, out var questTable) && tables.TryGetValue(AwardTable, out var awards))
        {
            foreach (var row in questTable.Rows)
            {
                var id = row[0];
                // An empty award id stands in for a missing cell, so the award lookups below still
                // get a key.
                var awardId = questTable.Get(id, "AwardId") ?? "";
                quests.Add(new QuestRow(Int(id), questTable.Get(id, "Level") ?? "", Int(questTable.Get(id, "Value")),
                    questTable.Get(id, "Goal") ?? "", Int(awards.Get(awardId, "AwardType")), Int(awards.Get(awardId, "AwardArg"))));
            }
        }
        if (tables.TryGetValue(SignInTable, out var signIn))
        {
            // Days are read from 1 up to the first gap: rows 1, 2 and 4 give a cycle of two days.
            for (var day = 1; signIn.HasRow(day.ToString(CultureInfo.InvariantCulture)); day++)
            {
                var key = day.ToString(CultureInfo.InvariantCulture);
                cycle.Add(new SignInDay(Int(signIn.Get(key, "Gold")), Int(signIn.Get(key, "CardPiece")), signIn.Get(key, "CardId") ?? ""));
            }
        }
        return new TaskCatalogue(quests, cycle);
    }

    /// <summary>
    /// A missing, empty, non-numeric or overflowing cell becomes 0.
    /// </summary>
    private static int Int(string? cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
