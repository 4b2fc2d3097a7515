/*
 * Carries what one mail brings; MailService fills type, name and count from the list message.
 */
using ThreeTemples.Client.Framework.Awards;

namespace ThreeTemples.Client.Social;

/// <summary>A mail's attachment.</summary>
public sealed class ItemInfo
{
    public ItemTypeEnum itemType { get; set; } = ItemTypeEnum.None;
    public string itemName { get; set; } = "";
    public int itemCount { get; set; }
    public int converGold { get; set; }
}
