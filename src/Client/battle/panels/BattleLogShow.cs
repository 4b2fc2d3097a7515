using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>
/// The detail view of a battle-log entry, seen through its own camera above the greyed board while its icon is
/// held: the main card or mark on the left, what it touched in a grid on the right, a sign between them.
/// </summary>
public sealed partial class BattleLogShow : Component
{
    public Node mainCardRoot = null!;
    public Node subRoot = null!;
    public Camera cam = null!;
    public Image spriteRender = null!;
    public Node plate = null!;
    public Node captionRoot = null!;
    public Engine.Ui.Label caption = null!;

    /// <summary>Whether the entry shown is the player's own; its icon says so before it opens the view.</summary>
    public bool Mine { get; set; } = true;

    /// <summary>The connector sign: a plain link for group key 0, a strike for the keys above.</summary>
    public static readonly string[] sprites = ["art/battle/log_link_arrow", "art/battle/log_link_arrow", "art/battle/log_link_strike"];

    private int _iType;
    private string _sMainCardId = "";
    private int _iHpType;
    private int _iChangeHp;
    private object? _sdic;

    protected override void OnCreate()
    {
        if (BattleManager.GetInst() is { } bm)
            bm.BattleLogShow = this;
        Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        if (BattleManager.GetInst() is { } bm && bm.BattleLogShow == this)
            bm.BattleLogShow = null;
    }

    public void SetInfo(int type, string mainCardId, int hpType, int changeHp, object? dic)
    {
        (_iType, _sMainCardId, _iHpType, _iChangeHp, _sdic) = (type, mainCardId, hpType, changeHp, dic);
        Show(true);
        BuildMainCard();
        BuildGrid();
        ResizeSubRoot();
        FitPlate();
        caption.Text = BattleLogWords.Describe(Mine, type, mainCardId, dic);
    }

    /// <summary>An entry with nothing in its grid shows its main card alone in the middle on a plate just wide enough for it.</summary>
    private void FitPlate()
    {
        var alone = subRoot.Children.Count == 0;
        mainCardRoot.LocalPosition = alone ? Vector3.Zero : MainCardBeside;
        plate.Size = alone ? new Vector2(LonePlateWidth, LonePlateHeight) : new Vector2(PlateWidth, PlateHeight);
        plate.LocalPosition = plate.LocalPosition with { X = alone ? CardAt.X : 0 };
        // The words stand along the plate's foot, clear of the interface at the top of the screen: inside it below the
        // grid, or under a lone card.
        var foot = alone ? -(plate.Size.Y + CaptionHeight) / 200 - 0.1f : (CaptionHeight - plate.Size.Y) / 200 + 0.1f;
        captionRoot.LocalPosition = new Vector3(0, foot, plate.LocalPosition.Z - 0.01f);
    }

    public void Show(bool bShow)
    {
        if (!bShow)
        {
            Clear(subRoot);
            Clear(mainCardRoot);
        }
        BattleManager.GetInst()?.EnableSaturation(bShow);
        // The view's camera follows the battle camera, so its cards stand where the board's would.
        if (bShow && BattleManager.GetInst()?.BattleCam?.Node is { } battle)
        {
            cam.Node.Position = battle.Position;
            cam.Node.LocalRotation = battle.Rotation();
        }
        Node.SetActive(bShow);
    }

    private static void Clear(Node root)
    {
        foreach (var child in root.Children.ToArray())
            Node.DestroyNow(child);
    }

    /// <summary>Puts an item under a root of the view at a place and scale, on the view's own layer.</summary>
    private static T Place<T>(T item, Node parent, Vector3 at, float scale) where T : Component
    {
        item.Node.SetParent(parent);
        item.Node.LocalPosition = at;
        item.Node.LocalEulerAngles = Vector3.Zero;
        item.Node.LocalScale = new Vector3(scale);
        BattlePick.SetLayer(item.Node, BattlePick.LayerLogShow);
        return item;
    }
}
