using ThreeTemples.LocalServer.Cards;

namespace ThreeTemples.LocalServer.Social;

/// <summary>The mails a new role finds waiting: a welcome gift to claim and a letter to read.</summary>
internal static class StarterMails
{
    /// <summary>Sender keys of the mail sender table.</summary>
    public const string Council = "1", Keeper = "2";

    public const int GiftGold = 200;
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public static IEnumerable<MailRecord> For(bool english) => english
        ?
        [
            new(0, MailRecord.Attachment, Council, "A gift for the road", "The temple council sends gold for your first decks.",
                (int)RewardType.Gold, "", GiftGold, "", 0),
            new(0, MailRecord.Text, Keeper, "Welcome, traveller",
                "The islands drift at dusk and the temples wait for a keeper. Build a deck, bring a friend, and may your areas rise to temples.",
                (int)RewardType.Drop, "", 0, "", 0),
        ]
        :
        [
            new(0, MailRecord.Attachment, Council, "路上的礼物", "神殿议会送来金币，助你组成第一副卡组。", (int)RewardType.Gold, "", GiftGold, "", 0),
            new(0, MailRecord.Text, Keeper, "欢迎你，旅人", "群岛在暮色中漂浮，神殿等待着守护者。组好卡组，带上朋友，愿你的区域升为神殿。",
                (int)RewardType.Drop, "", 0, "", 0),
        ];
}
