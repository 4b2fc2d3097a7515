/*
 * Resolves card template paths and card textures once, in InitRes, and keeps them in arrays that
 * the getters index directly. Templates are held as path strings and textures as Texture objects;
 * either can be null when the resource does not exist, so callers have to allow for that. InitRes
 * must run on the shared instance before the getters are of use, since until then they return
 * null. The getters do no range check, and some count from 0 while others count from 1.
 */
using System.Globalization;
using ThreeTemples.Client.Data.Shared;

namespace ThreeTemples.Client.Data;

/// <summary>The card art cache: templates and textures that card faces and battle cards use, filled once at start-up.</summary>
public sealed class ResourceMgr : SingletonClass<ResourceMgr>
{
    private string? _cardResHand, _cardResEnemy, _logShowItem;
    private readonly Texture?[] _cardElementTex = new Texture?[5];
    private readonly Texture?[] _cardElementAboutTex = new Texture?[5];
    private readonly Texture?[] _cardElementAreaTex = new Texture?[5];
    private readonly Texture?[] _troopBannerTex = new Texture?[5];
    private readonly Texture?[] _cardTypeTex = new Texture?[5];
    private readonly Texture?[] _cardUnderTex = new Texture?[5];
    /// <summary>
    /// InitRes fills only slot 0 of this pair and of the next, so type 1 gives null from GetCardRes
    /// and GetCardCommonRes.
    /// </summary>
    private readonly string?[] _cardRes = new string?[2];
    private readonly string?[] _cardCommonRes = new string?[2];
    private readonly string?[] _cardElementRes = new string?[5];
    private readonly string?[] _cardDetailRes = new string?[4];
    private readonly Texture?[] _cardCostRes = new Texture?[4];
    private readonly string?[] _cardKeyWordRes = new string?[4];

    public static ResourceMgr GetInst() => Instance;

    // Templates are referred to by path; a slot whose template or texture does not exist stays empty. Filling the
    // cache at start-up asks for nothing yet: a slot is only wanted when a screen takes it.
    private static string? TemplateAt(string path) => Engine.Game.Resources.HasTemplate(path) ? path : null;

    public void InitRes()
    {
        _cardResHand = TemplateAt("Battle/Card/HandCard");
        _cardResEnemy = TemplateAt("Battle/Card/EnemyCard");
        for (var e = 0; e < 5; e++)
        {
            // The number in the file name equals the slot: e = 3 puts Element3 into
            // _cardElementTex[3].
            var n = e.ToString(CultureInfo.InvariantCulture);
            _cardElementTex[e] = ResourceLoader.LoadTexture($"Texture/Card/ElementIcon/Element{n}");
            _cardElementAboutTex[e] = ResourceLoader.LoadTexture($"Texture/Card/ElementAbount/Element/ElementAbout_{n}");
            _cardElementAreaTex[e] = ResourceLoader.LoadTexture($"Texture/Card/ElementAbount/Area/ElementArea_{n}");
            _troopBannerTex[e] = ResourceLoader.LoadTexture($"Texture/Card/Background/TroopBanner{n}");
            _cardElementRes[e] = TemplateAt($"Battle/Card/Element/Element{n}");
            _cardUnderTex[e] = ResourceLoader.LoadTexture($"Texture/Card/CardUnder/CardUnder{n}");
        }
        // These slots run one below the BattleEnum.CardType numbers: the troop icon sits at 0
        // while Troop is 1. Slots 1 and 3 share the spell icon, and slot 4 is not filled, so index
        // 4 gives null.
        _cardTypeTex[0] = ResourceLoader.LoadTexture("Texture/Card/TypeIcon/TroopIcon");
        _cardTypeTex[1] = ResourceLoader.LoadTexture("Texture/Card/TypeIcon/SpellIcon");
        _cardTypeTex[2] = ResourceLoader.LoadTexture("Texture/Card/TypeIcon/ArtifactIcon");
        _cardTypeTex[3] = ResourceLoader.LoadTexture("Texture/Card/TypeIcon/SpellIcon");
        _cardCommonRes[0] = TemplateAt(GloablDefine.CardUIPath + "CardCommonItem/CardCommonItem");
        _cardRes[0] = TemplateAt(GloablDefine.CardUIPath + "CardItem/CardItem");
        for (var i = 0; i < 4; i++)
        {
            // File names count from 1 but slots from 0: i = 0 stores DetailBg1 and KeywordTextBg1,
            // and the getters subtract the one again.
            var n = (i + 1).ToString(CultureInfo.InvariantCulture);
            _cardDetailRes[i] = TemplateAt(GloablDefine.CardDetailUIPath + "DetailBgItem/DetailBg" + n);
            _cardKeyWordRes[i] = TemplateAt(GloablDefine.CardDetailUIPath + "DetailBgItem/KeywordTextBg" + n);
        }
        // The order here decides the type number: GetCardCostRes(1) gives hengka_red and
        // GetCardCostRes(4) gives hengka_purple.
        string[] costs = ["hengka_red", "hengka_green", "hengka_blue", "hengka_purple"];
        for (var i = 0; i < 4; i++) _cardCostRes[i] = ResourceLoader.LoadTexture("Texture/Card/SmallHengCardCost/" + costs[i]);
        _logShowItem = TemplateAt("Battle/Table/LogShowItem");
    }

    public string? GetBattleHandCard(bool bMine) => bMine ? _cardResHand : _cardResEnemy;
    public string? GetCardRes(int type) => _cardRes[type];
    public string? GetCardCommonRes(int type) => _cardCommonRes[type];
    public Texture? GetCardElementTexture(int element) => _cardElementTex[element];
    public Texture? GetCardElementAbountTex(int element) => _cardElementAboutTex[element];
    public Texture? GetCardElementAreaTex(int element) => _cardElementAreaTex[element];
    public Texture? GetCardTypeTex(int type) => _cardTypeTex[type];
    public Texture? GetCardUnderTex(int type) => _cardUnderTex[type];
    public string? GetCardElementRes(int element) => _cardElementRes[element];
    public Texture? GetTroopBannerTexture(int type) => _troopBannerTex[type];
    /// <summary>
    /// Takes 1 to 4, as do the cost and keyword getters: 4 reads slot 3, while 0 becomes index -1
    /// and throws IndexOutOfRangeException.
    /// </summary>
    public string? GetCardDetailBgRes(int type) => _cardDetailRes[type - 1];
    public Texture? GetCardCostRes(int type) => _cardCostRes[type - 1];
    public string? GetLogShowItem() => _logShowItem;
    public string? GetCardKeyWordRes(int type) => _cardKeyWordRes[type - 1];
}
