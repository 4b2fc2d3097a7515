/*
 * Shows a reusable column of text rows followed by card previews. A caller fills it with SetText
 * and SetDeriveInfoItem, places it with SetPos and then calls Show, at once or after a delay.
 * _Show turns the panel on at alpha 0 and starts Layout, which waits for the end of the frame,
 * measures the rows, turns them on and only then makes the group visible. Hiding cancels whatever
 * is pending and forgets the texts and ids, but keeps the rows for the next use.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>A column of keyword explanations, then previews of the cards a card can make, beside a card, a hero or a deck pile.</summary>
public sealed partial class BattleTooltipsPanel : BattlePanel<BattleTooltipsPanel>
{
    public const float contentHeight = 940;
    public const float TallScale = 0.78f;

    /// <summary>The least gap between the column's top and the top of the screen, in reference pixels.</summary>
    public const float ScreenMargin = 24;

    public Node Viewport = null!;
    public Group _group = null!;
    public readonly List<BattleTooltipsItem> _items = [];
    public readonly List<DeriveInfoItem> _derivieItems = [];
    /// <summary>
    /// Null while nothing is to be shown; Layout then skips the text rows. _deriveIds works the
    /// same way for the previews.
    /// </summary>
    public string[]? _texts;
    public string[]? _deriveIds;
    public Vector2 _tmpVec1, _tmpVec2;
    private Routine? _layout;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.SetActive(false);
    }

    public void SetText(string[] texts, float width)
    {
        _texts = texts;
        // Rows are added only when there are too few and are reused afterwards, so _items can be
        // longer than _texts; Layout goes by the length of _texts.
        while (_items.Count < texts.Length)
            _items.Add(Viewport.Add(BattleTooltipsItem.Template()).GetComponent<BattleTooltipsItem>()!);
        for (var i = 0; i < texts.Length; i++)
            _items[i].SetText(texts[i], width);
    }

    public void SetDeriveInfoItem(string cardIds)
    {
        // Empty pieces are dropped: "12||15" gives two ids, and an empty string gives none.
        _deriveIds = cardIds.Split('|', StringSplitOptions.RemoveEmptyEntries);
        while (_derivieItems.Count < _deriveIds.Length)
        {
            var row = ResourceLoader.LoadAssetAndInstantiate(DeriveInfoItem.TemplatePath, Viewport);
            // A new preview stays off until Layout has filled it with its card.
            row.SetActive(false);
            _derivieItems.Add(row.GetComponent<DeriveInfoItem>()!);
        }
    }

    public void Show(bool bShow, float delay)
    {
        if (!bShow)
        {
            // This comes first, so that a delayed _Show or a waiting Layout cannot bring the panel
            // back after it is hidden.
            KillTweens();
            Node.SetActive(false);
            foreach (var item in _items)
                item.Show(false);
            foreach (var item in _derivieItems)
                item.Node.SetActive(false);
            _texts = null;
            _deriveIds = null;
            return;
        }
        if (delay > 0)
            Call(_Show, delay);
        else
            _Show();
    }

    public void _Show()
    {
        AudioManager.GetInst()?.PlayBattleCommon("handcard008");
        // The panel must be active for its texts to be laid out, yet the rows still have their old
        // sizes, so it stays transparent until Layout ends.
        _group.Alpha = 0;
        Node.SetActive(true);
        Node.SetAsLastSibling();
        // Two layouts running together would each add the 60 lift to the position of a tall
        // column.
        StopRoutine(_layout);
        _layout = StartRoutine(Layout());
    }

    public void KillTweens()
    {
        // Stops movement, measuring and a delayed showing together. If Layout is stopped midway
        // the group stays at alpha 0, and the next _Show starts it afresh.
        Node.KillTweens();
        StopRoutine(_layout);
        CancelCall(_Show);
    }

    public void SetPos(float posX, float posY)
    {
        _tmpVec1 = new Vector2(posX, posY);
        Node.EnsureRect().AnchoredPosition = _tmpVec1;
    }

    /// <summary>Places the panel beside a point of the battle scene, or beside a screen point outside a battle.</summary>
    public void SetPos(Vector3 posInScene, float offsetX, float offsetY)
    {
        // The offset is added before the limit, so it cannot push the column over the top. On a
        // screen 1080 high, Y is held to 540 - 470 - 24 = 46 or less.
        _tmpVec1 = ScreenToPanel(posInScene);
        Node.EnsureRect().AnchoredPosition = OnScreen(_tmpVec1 + new Vector2(offsetX, offsetY));
    }

    /// <summary>The column starts at the panel's top edge, which stays a margin below the top of the screen.</summary>
    private static Vector2 OnScreen(Vector2 anchored) =>
        anchored with { Y = Math.Min(anchored.Y, Engine.Game.ScreenSize.Y / 2 - contentHeight / 2 - ScreenMargin) };

    public void LocalMoveTo(float posX, float posY, float duration)
    {
        _tmpVec2 = new Vector2(posX, posY);
        Node.TweenAnchoredPosition(_tmpVec2, duration);
    }

    public void LocalMoveTo(Vector3 posInScene, float offsetX, float offsetY, float duration)
    {
        _tmpVec2 = OnScreen(ScreenToPanel(posInScene) + new Vector2(offsetX, offsetY));
        Node.TweenAnchoredPosition(_tmpVec2, duration);
    }

    /// <summary>
    /// Moves the origin from the screen's corner to its centre, from which the panel is anchored:
    /// on a 1920 by 1080 screen the point (960, 540) becomes (0, 0). Without a shown battle canvas
    /// or a battle camera, the point is taken as screen pixels already.
    /// </summary>
    private static Vector2 ScreenToPanel(Vector3 posInScene)
    {
        var battleShown = SceneLoaderMain.GetInst()?.battleUICanvas.Node.ActiveInHierarchy == true;
        var screen = battleShown && BattleManager.GetInst()?.BattleCam is { } cam
            ? cam.WorldToScreen(posInScene)
            : posInScene;
        return new Vector2(screen.X, screen.Y) - Engine.Game.ScreenSize / 2;
    }

    // The rows know their heights only once their texts are laid out, at the end of the frame.
    private IEnumerator<Wait?> Layout()
    {
        yield return Wait.EndOfFrame;
        var total = 0f;
        for (var i = 0; _texts != null && i < _texts.Length; i++)
        {
            // Show measures the row and updates _vecSize, so it has to run before the height is
            // added.
            _items[i].Show(true);
            total += _items[i]._vecSize.Y;
        }
        for (var i = 0; _deriveIds != null && i < _deriveIds.Length; i++)
        {
            var row = _derivieItems[i];
            row.InitInfo(_deriveIds[i]);
            row.Node.SetActive(true);
            // Moves each preview behind the text rows in turn, which keeps the previews last and
            // in the order of their ids, even when text rows were created after them.
            row.Node.SetAsLastSibling();
            total += row.Node.Size.Y;
        }
        _group.Alpha = 1;
        // Ten rows of 100 make 1000, over 940, so the column is lifted by 60 and drawn at 0.78 of
        // its size.
        if (total > contentHeight)
        {
            Node.EnsureRect().AnchoredPosition += new Vector2(0, 60);
            Viewport.LocalScale = new Vector3(TallScale);
        }
        else
        {
            // The panel is reused, so the scale left by an earlier tall column has to be undone.
            Viewport.LocalScale = Vector3.One;
        }
    }
}
