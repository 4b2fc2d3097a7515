/*
 * Gathers fixed values that other client code reads by name; nothing here changes at run time.
 * Paths, scales and limits are compile-time constants, while the colours are static readonly
 * because an SKColor struct cannot be const.
 */
using SkiaSharp;

namespace ThreeTemples.Client.Data.Shared;

/// <summary>Process-wide constants: template folders, card display scales and colours, the no-element mark, the chat limit.</summary>
public static class GloablDefine
{
    /// <summary>
    /// Each folder ends in a slash because callers append the rest directly: CardUIPath +
    /// "CardItem/CardItem" gives "PrefabUI/Main/Card/CardItem/CardItem".
    /// </summary>
    public const string MainUIPath = "PrefabUI/Main/";
    public const string CardUIPath = "PrefabUI/Main/Card/";
    public const string CardDetailUIPath = "PrefabUI/Main/Card/CardDetail/";
    public const string CardGroupUIPath = "PrefabUI/Main/Card/CardGroup/";
    public const string CardPackageUIPath = "PrefabUI/Main/Card/CardPackage/";
    public const string PVPUIPath = "PrefabUI/Main/PVPSelectCardGroup/";
    public const string CommonUIPath = "PrefabUI/Common/";
    public const string ShopUIPath = "PrefabUI/Main/Shop/";
    public const string FriendUIPath = "PrefabUI/Main/Friend/";
    public const string TaskUIPath = "PrefabUI/Main/Task/";
    public const float CardScale = 162;
    public const float EquipCardDetailScale = 300;
    public const float CardDetailScale = 337.5f;
    public const float SearchingCardScale = 280;
    /// <summary>
    /// Kept as text, so it compares with an element given as a string, not with the number 0.
    /// </summary>
    public const string noColorStr = "0";
    /// <summary>
    /// Arguments are red, green, blue, alpha; equal parts make this a mid grey, not true black.
    /// </summary>
    public static readonly SKColor blackColor = new(145, 145, 145, 255);
    public static readonly SKColor normalColor = new(255, 255, 255, 255);
    public static readonly SKColor nameNormalColor = new(254, 219, 143, 255);
    public static readonly SKColor countNormalColor = new(166, 166, 166, 255);
    public static readonly SKColor costNormalColor = new(255, 213, 47, 255);
    public static readonly SKColor costBlackColor = new(130, 127, 51, 255);
    public static readonly SKColor subTypeNormalColor = new(182, 182, 182, 255);
    public static readonly SKColor subTypeBlackColor = new(135, 122, 8, 255);
    /// <summary>
    /// Alpha 180 of 255 leaves this one about 70 percent opaque; the other colours here are fully
    /// opaque.
    /// </summary>
    public static readonly SKColor cardCountBlackColor = new(43, 76, 92, 180);
    public const int chatMaxCount = 100;
    public const bool OpenBattlePassBuyBtn = false;
}
