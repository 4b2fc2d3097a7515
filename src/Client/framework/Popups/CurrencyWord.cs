namespace ThreeTemples.Client.Framework.Popups;

/// <summary>The rule the warning line and the message box apply to what they show: the gold currency's old name reads as gold.</summary>
public static class CurrencyWord
{
    public const string OldCurrency = "魔角", Gold = "金币";

    public static string Apply(string text) => text.Replace(OldCurrency, Gold, StringComparison.Ordinal);
}
