/*
 * Puts one battle-log entry into a sentence made of a head and a list of touches. Describe picks
 * the head by the entry's type, leaving type 0 to Upgrade, then passes each value list of the
 * groups through Touch and joins what comes back. Touch answers with an empty string when there is
 * nothing to say, and Describe drops those. No state is kept between calls.
 */
using System.Globalization;
using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>
/// A battle-log entry said in words, in the current language: who did what (the head) and, after it, what the
/// entry touched and by how much, as the detail view's grid shows them.
/// </summary>
public static class BattleLogWords
{
    /// <summary>The first static text of the element names, Fire; Earth, Water and Air follow it.</summary>
    private const int ElementTexts = 86002;

    /// <summary>
    /// The group key that turns the fallback head into a strike. It is looked for only after the
    /// numbered types, so an entry of type 2 that has group 1 still reads as a sprung trap.
    /// </summary>
    private const int Strike = 1;

    public static string Describe(bool bMine, int type, string mainCardId, object? dic)
    {
        var who = BattleText.Get(bMine ? BattleTextKeys.LogYou : BattleTextKeys.LogOpponent);
        // A null or differently shaped dic leaves groups null: the head is then chosen by type
        // alone and the sentence ends without touches.
        var groups = dic as IReadOnlyDictionary<int, List<BattleValues>>;
        var head = type switch
        {
            0 => Upgrade(who, mainCardId),
            2 or 3 => BattleText.Format(BattleTextKeys.LogTrapSprung, who, CardName(mainCardId)),
            4 => BattleText.Format(BattleTextKeys.LogBurned, who),
            5 => BattleText.Format(BattleTextKeys.LogFatigue, who, mainCardId),
            _ when groups?.Keys.Any(k => k == Strike) == true => BattleText.Format(BattleTextKeys.LogStruck, who, CardName(mainCardId)),
            _ => BattleText.Format(BattleTextKeys.LogPlayed, who, CardName(mainCardId)),
        };
        var touches = groups?.Values.SelectMany(g => g).Select(Touch).Where(t => t.Length > 0).ToList() ?? [];
        return touches.Count == 0
            ? BattleText.Format(BattleTextKeys.LogAlone, head)
            : BattleText.Format(BattleTextKeys.LogWithTouches, head, string.Join(BattleText.Get(BattleTextKeys.LogListSeparator), touches));
    }

    private static string Upgrade(string who, string mainCardId)
    {
        // The id is read as underscore-separated parts: the second is the element, 1 to 4, and a
        // third part of "2" selects the temple wording. Element 3 gives text 86002 + 3 - 1 =
        // 86004; a missing or out-of-range element leaves the name empty.
        var parts = mainCardId.Split('_');
        var element = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var e) && e is >= 1 and <= 4
            ? BattleText.Get((ElementTexts + e - 1).ToString(CultureInfo.InvariantCulture))
            : "";
        var temple = parts.Length > 2 && parts[2] == "2";
        return BattleText.Format(temple ? BattleTextKeys.LogTempled : BattleTextKeys.LogOpened, who, element);
    }

    /// <summary>One touched thing: its name and what befell it.</summary>
    private static string Touch(BattleValues sub)
    {
        // The id, kind and value sit at indexes 0 to 2, so a shorter list cannot be read and is
        // left out of the sentence.
        if (sub.Count < 3)
            return "";
        var id = Convert.ToString(sub[0], CultureInfo.InvariantCulture) ?? "";
        var kind = Convert.ToInt32(sub[1], CultureInfo.InvariantCulture);
        var value = Convert.ToInt32(sub[2], CultureInfo.InvariantCulture);
        var parts = id.Split('_');
        var name = parts[0] switch
        {
            "hero" => BattleText.Get(parts.Length > 1 && parts[1] == BattleManager.GetInst()?.PlayerIdM ? BattleTextKeys.LogOwnHero : BattleTextKeys.LogEnemyHero),
            "area" => AreaName(parts),
            "" => BattleText.Get(BattleTextKeys.LogHiddenCard),
            _ => CardName(id),
        };
        // Heroes and areas ignore the kind they came with: a hero reads as a signed change,
        // dropped when it is 0, and an area as its name alone.
        if (parts[0] is "hero" or "area")
            kind = parts[0] == "hero" ? 1 : 0;
        return kind switch
        {
            1 => value == 0 ? "" : $"{name} {Signed(value)}",
            2 => BattleText.Format(BattleTextKeys.LogFell, name),
            3 => BattleText.Format(BattleTextKeys.LogCardBurned, name),
            4 => $"{BattleText.Format(BattleTextKeys.LogFell, name)} ({Signed(value)})",
            _ => name,
        };
    }

    /// <summary>
    /// Needs all three parts, such as "area_2_3" for element 2 at level 3; anything else gives an
    /// empty name, which removes the touch from the list.
    /// </summary>
    private static string AreaName(string[] parts) =>
        parts.Length > 2 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var e) && e is >= 1 and <= 4
            ? $"{BattleText.Get((ElementTexts + e - 1).ToString(CultureInfo.InvariantCulture))} {BattleText.Format(BattleTextKeys.LogAreaLevel, parts[2])}"
            : "";

    /// <summary>
    /// Only positive numbers need a sign added: 3 becomes "+3", while -2 brings its own and 0 stays
    /// bare.
    /// </summary>
    private static string Signed(int value) => string.Create(CultureInfo.InvariantCulture, $"{(value >= 1 ? "+" : "")}{value}");

    /// <summary>The card's name in the current language; a card the player may not see is a hidden card.</summary>
    private static string CardName(string cardId)
    {
        if (cardId.Length == 0)
            return BattleText.Get(BattleTextKeys.LogHiddenCard);
        var type = BattleUtil.GetCardTypeWithCardId(cardId);
        // A missing table, row or name, or an empty name, falls back to the raw card id, so the
        // sentence still names something.
        return BattleUtil.GetCardConfigLan(type)?.GetRow(cardId)?.GetValue("DisplayName") is { Length: > 0 } name ? name : cardId;
    }
}
