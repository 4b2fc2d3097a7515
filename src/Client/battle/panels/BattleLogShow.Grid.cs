/*
 * Fills the two roots of the detail view from the entry that SetInfo has stored. BuildMainCard
 * puts a card or mark under mainCardRoot, BuildGrid adds a node under subRoot for each item it can
 * show, and ResizeSubRoot then spreads those nodes, so it has to run last. The helpers set their
 * pieces through Place, which also puts them on the layer the view's camera draws. Nothing here
 * empties the roots; Show(false) destroys their children.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Battle.Panels;

// What the view builds for an entry: the main card or mark, then every group's items in slots, then the grid's layout.
public sealed partial class BattleLogShow
{
    /// <summary>
    /// Layout sizes in ascending order, which the search in ResizeSubRoot relies on; each needs an
    /// entry in _dicImgInfos.
    /// </summary>
    public static readonly int[] _imgNums = [2, 3, 4, 6, 8, 10, 15, 18, 24, 28, 32, 40];

    public static readonly IReadOnlyDictionary<int, LogShowImgInfo> _dicImgInfos = new Dictionary<int, LogShowImgInfo>
    {
        [2] = new(new(0, 0, 0), 2, 1.6f, 0, 0.85f),
        [3] = new(new(-0.3f, 0, 0), 3, 1.1f, 0, 0.7f),
        [4] = new(new(0, 0, 0.82f), 2, 1.1f, 1.64f, 0.65f),
        [6] = new(new(-0.3f, 0, 0.82f), 3, 1.1f, 1.64f, 0.65f),
        [8] = new(new(-0.4f, 0, 0.65f), 4, 0.8f, 1.25f, 0.5f),
        [10] = new(new(-0.5f, 0, 0.5f), 5, 0.65f, 1.0f, 0.4f),
        [15] = new(new(-0.5f, 0, 1.0f), 5, 0.65f, 1.0f, 0.4f),
        [18] = new(new(-0.6f, 0, 1.0f), 6, 0.55f, 0.85f, 0.35f),
        [24] = new(new(-0.6f, 0, 1.25f), 6, 0.55f, 0.85f, 0.35f),
        [28] = new(new(-0.4f, 0, 1.05f), 7, 0.4f, 0.65f, 0.25f),
        [32] = new(new(-0.6f, 0, 1.05f), 8, 0.4f, 0.65f, 0.25f),
        [40] = new(new(-0.6f, 0, 1.25f), 8, 0.4f, 0.65f, 0.22f),
    };

    /// <summary>
    /// Ordered by element number, 1 to 4, so element 3 gives AreaWater.
    /// </summary>
    private static readonly LogShowEnum[] _AreaTypes = [LogShowEnum.AreaFire, LogShowEnum.AreaGround, LogShowEnum.AreaWater, LogShowEnum.AreaWind];

    /// <summary>
    /// The view looks along positive Z, so a mark's Z of -0.1 brings it in front of its card.
    /// </summary>
    private static readonly Vector3 CardAt = new(-0.15f, 0, 0), MarkAt = new(0, 0.4f, -0.1f);
    private const float CardScale = 0.85f, MarkScale = 0.4f, UpgradeScale = 0.8f;

    // The layouts' numbers are laid out on the view's floor (x across, z up the screen); the view stands facing the camera.
    private static Vector3 OnView(Vector3 floor) => new(floor.X, floor.Z, floor.Y);

    private void BuildMainCard()
    {
        switch (_iType)
        {
            case 4:
                Upgrade(mainCardRoot).LoadContent(LogShowEnum.Burn, CommonFunction.WrapWord(BattleText.Get(BattleTextKeys.LogHandFullBurn), 15));
                return;
            case 5:
                // For fatigue the card id field holds the value put into the text, not a card.
                Mark(mainCardRoot).LoadContent(LogShowEnum.Fatigue, BattleText.Format(BattleTextKeys.LogFatigueTimes, _sMainCardId));
                return;
            case 0:
                Area(mainCardRoot, _sMainCardId);
                return;
        }
        if (Card(mainCardRoot, _sMainCardId) is not { } card)
            return;
        Marks(card, _iHpType, _iChangeHp, replace: false);
    }

    private void BuildGrid()
    {
        spriteRender.Node.SetActive(false);
        // Any other payload, null included, leaves the grid empty and the sign hidden, and
        // FitPlate then centres the main card.
        if (_sdic is not IReadOnlyDictionary<int, List<BattleValues>> groups)
            return;
        foreach (var (key, subs) in groups)
        {
            // Keys above 4 count as 4. After this only 0, for the sign, and 3, for the replace
            // mark, make a difference.
            var k = Math.Min(key, 4);
            var slot = 0;
            foreach (var sub in subs)
            {
                if (sub.Count < 3)
                    continue;
                var id = Convert.ToString(sub[0], CultureInfo.InvariantCulture) ?? "";
                var kind = Convert.ToInt32(sub[1], CultureInfo.InvariantCulture);
                var value = Convert.ToInt32(sub[2], CultureInfo.InvariantCulture);
                // An item that yields no node takes no slot. Slots restart with each group, and
                // ResizeSubRoot overwrites them once there are two nodes or more; a lone node
                // stays at X 0.
                if (SubItem(id, kind, value, k) is { } node)
                    node.LocalPosition = node.LocalPosition with { X = 2 * slot++ };
            }
            // Each group sets the sign again, so the last one read decides it.
            spriteRender.Art = sprites[k == 0 ? 0 : 2];
        }
        spriteRender.Node.SetActive(subRoot.Children.Count > 0);
    }

    private Engine.Scenes.Node? SubItem(string id, int kind, int value, int k)
    {
        var parts = id.Split('_');
        switch (parts[0])
        {
            case "hero":
                var bm = BattleManager.GetInst();
                // Anything but a match with the own player's id shows the opponent's head.
                var own = parts.Length > 1 && bm != null && parts[1] == bm.PlayerIdM;
                var head = own ? bm?.m_HeroMgr.HeadIDM : bm?.m_HeroMgr.HeadIDE;
                var hero = Place(BattleLogShowItem.Build("Hero", false), subRoot, Vector3.Zero, 1);
                hero.txt.Color = value < 1 ? Palette.Damage : Palette.Playable;
                hero.LoadHero(head ?? "", Signed(value));
                return hero.Node;
            case "area":
                return Area(subRoot, id)?.Node;
        }
        // An item without an id appears as an EnemyCard and gets no marks.
        if (id.Length == 0)
            return Place(Engine.Game.Resources.Instantiate(EnemyCard.TemplatePath, subRoot)!.GetComponent<EnemyCard>()!, subRoot, CardAt, CardScale).Node;
        if (Card(subRoot, id) is not { } card)
            return null;
        if (kind == 1)
        {
            // A change of 0 gets no mark here, whereas the main card would show "0".
            if (value != 0)
                Marks(card, 1, value, replace: false);
            if (k == 3)
                CardMark(card).LoadContent(LogShowEnum.Replace, "");
        }
        else
            Marks(card, kind, value, replace: false);
        return card.Node;
    }

    /// <summary>The marks a card shows for a kind of change: a value, a death, a burn, or a death with its value.</summary>
    private static void Marks(HandCard card, int kind, int value, bool replace)
    {
        _ = replace;
        switch (kind)
        {
            case 1:
                CardMark(card).LoadText(Signed(value), value >= 1 ? Palette.Playable : Palette.Damage);
                break;
            case 2:
                CardMark(card).LoadContent(LogShowEnum.Death, "");
                break;
            case 3:
                CardMark(card).LoadContent(LogShowEnum.Burn, "");
                break;
            case 4:
                var death = CardMark(card);
                death.LoadContent(LogShowEnum.Death, "");
                // Set after LoadContent, which overwrites the text.
                death.txt.Text = Signed(value);
                death.txt.Color = value >= 1 ? Palette.Playable : Palette.Damage;
                death.PlayDeathAnim();
                break;
        }
    }

    /// <summary>
    /// Only positive values need a sign added: 3 gives "+3", -2 gives "-2" and 0 gives "0".
    /// </summary>
    private static string Signed(int value) => string.Create(CultureInfo.InvariantCulture, $"{(value >= 1 ? "+" : "")}{value}");

    /// <summary>An area's level: "kind_element_level", the element picking the mark.</summary>
    private static BattleLogShowItem? Area(Engine.Scenes.Node parent, string id)
    {
        var parts = id.Split('_');
        // "area_3_2" passes with element 3 and level 2; too few parts or an element outside 1 to 4
        // gives null and a warning.
        if (parts.Length < 3 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var element) || element is < 1 or > 4)
        {
            Engine.Hosting.Log.Warning($"battle log: area entry \"{id}\" names no element");
            return null;
        }
        var item = Upgrade(parent);
        item.LoadContent(_AreaTypes[element - 1], BattleText.Format(BattleTextKeys.LogAreaLevel, parts[2]));
        return item;
    }

    private static BattleLogShowItem Mark(Engine.Scenes.Node parent) => Place(BattleLogShowItem.Build("Mark", false), parent, MarkAt, MarkScale / CardScale);

    /// <summary>
    /// The mark is a child of the card, so dividing by CardScale cancels the card's own 0.85 and
    /// leaves 0.4. When ResizeSubRoot rescales the card, the mark shrinks with it.
    /// </summary>
    private static BattleLogShowItem CardMark(HandCard card) => Place(BattleLogShowItem.Build("Mark", false, onCard: true), card.Node, MarkAt, MarkScale / CardScale);

    private static BattleLogShowItem Upgrade(Engine.Scenes.Node parent) => Place(BattleLogShowItem.Build("Upgrade", true), parent, CardAt, UpgradeScale);

    /// <summary>A face-up card of the id; none for an empty id or an id no card table knows.</summary>
    private static HandCard? Card(Engine.Scenes.Node parent, string cardId)
    {
        if (cardId.Length == 0)
            return null;
        var type = BattleUtil.GetCardTypeWithCardId(cardId);
        if (BattleUtil.GetCardConfig(type)?.GetRow(cardId) is not { } row)
        {
            Engine.Hosting.Log.Warning($"battle log: no card {cardId}");
            return null;
        }
        var card = Game.Resources.Instantiate(HandCard.TemplatePath, parent)!.GetComponent<HandCard>()!;
        card.Init(row, BattleUtil.GetCardConfigLan(type)?.GetRow(cardId), type, cardId);
        card.ShowDescription(true, BattleEnum.CardType.None);
        return Place(card, parent, CardAt, CardScale);
    }

    /// <summary>Lays the grid out by the first layout big enough for its items; one item stays where it is.</summary>
    public void ResizeSubRoot()
    {
        var children = subRoot.Children;
        var n = children.Count;
        if (n < 2)
            return;
        // Five items take the layout for 6. Above 40 the last layout is used and its rows simply
        // run on downwards.
        var size = _imgNums.FirstOrDefault(s => s >= n, _imgNums[^1]);
        var info = _dicImgInfos[size];
        for (var i = 0; i < n; i++)
        {
            // Fills row by row from the top left. With the layout for 6, item 4 falls in column 1
            // of row 1: x is -0.3 + 1.1 = 0.8 and z is 0.82 - 1.64 = -0.82, which OnView turns
            // into height.
            var floor = new Vector3(info.startPos.X + info.xSpace * (i % info.colCount), info.startPos.Y, info.startPos.Z - info.ySpace * (i / info.colCount));
            children[i].LocalPosition = OnView(floor);
            // Replaces the scale the item was placed with, so cards, heroes and areas all end up
            // at the layout's scale.
            children[i].LocalScale = new Vector3(info.scale);
        }
    }
}
