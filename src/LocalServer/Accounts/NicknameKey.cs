using System.Globalization;
using System.Text;

namespace ThreeTemples.LocalServer.Accounts;

/// <summary>
/// The form in which two nicknames count as the same: compatibility-composed and case-folded, without the
/// characters that show nothing. "Dawn", "DAWN", "Ｄａｗｎ" and "Dawn" with a zero-width space are one name.
/// </summary>
internal static class NicknameKey
{
    public static string Of(string name)
    {
        var builder = new StringBuilder(name.Length);
        foreach (var rune in name.Normalize(NormalizationForm.FormKC).EnumerateRunes())
        {
            if (!IsInvisible(rune))
            {
                builder.Append(rune.ToString().ToUpperInvariant().ToLowerInvariant());
            }
        }
        return builder.ToString().Normalize(NormalizationForm.FormKC);
    }

    /// <summary>Whether the name holds a character that shows nothing or turns the text around; a plain space is fine.</summary>
    public static bool HasInvisible(string name)
    {
        foreach (var rune in name.EnumerateRunes())
        {
            if (IsInvisible(rune) || (Rune.GetUnicodeCategory(rune) == UnicodeCategory.SpaceSeparator && rune.Value != ' '))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The default name of a role of that number in either language.</summary>
    public static string DefaultName(long number, bool english) =>
        (english ? RoleDefaults.NicknamePrefix : RoleDefaults.NicknamePrefixChinese) + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether the key has the form of a default name, "player" or "玩家" and digits, which only new roles are given.</summary>
    public static bool IsDefaultForm(string key) =>
        HasDefaultForm(key, RoleDefaults.NicknamePrefix) || HasDefaultForm(key, RoleDefaults.NicknamePrefixChinese);

    /// <summary>Whether the key is a default form that another role than this one would be given.</summary>
    public static bool IsOthersDefault(string key, string roleId) =>
        IsDefaultForm(key) && key != Of(RoleDefaults.NicknamePrefix + roleId) && key != Of(RoleDefaults.NicknamePrefixChinese + roleId);

    private static bool HasDefaultForm(string key, string prefix) =>
        key.Length > prefix.Length
        && key.StartsWith(prefix.ToLowerInvariant(), StringComparison.Ordinal)
        && !key.AsSpan(prefix.Length).ContainsAnyExceptInRange('0', '9');

    private static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned or UnicodeCategory.Surrogate => true,
        _ => IsBlankLetter(rune.Value),
    };

    // Letters and marks that are drawn as nothing: the Hangul fillers, the braille blank, the grapheme joiner,
    // the Khmer inherent vowels, and the variation selectors.
    private static bool IsBlankLetter(int c) =>
        c is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2800 or 0x3164 or 0xFFA0
        or (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF);
}
