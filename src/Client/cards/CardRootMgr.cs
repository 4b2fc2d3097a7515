using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Cards;

/// <summary>The main scene's card area: the roots under which the award and pack screens place their card faces.</summary>
public sealed class CardRootMgr : Component
{
    /// <summary>Reference pixels per card unit in the card area (a card is 1.5 by 2.3 units).</summary>
    public const float PixelsPerUnit = 160;

    /// <summary>Draw order of the card area among the main scene's layers: above the main screens, below the battle and top layers.</summary>
    public const int CanvasOrder = 25;

    public Node CardCollectRoot = null!;
    public Node OpenCardRoot = null!;
    public Node CardAwardRoot = null!;

    public static CardRootMgr? GetInst() => SingleComponent<CardRootMgr>.Current;

    protected override void OnCreate()
    {
        Node.SetActive(false);
        CardCollectRoot.SetActive(false);
        OpenCardRoot.SetActive(false);
        CardAwardRoot.SetActive(false);
        SingleComponent<CardRootMgr>.Created(this);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<CardRootMgr>.Destroyed(this);
    }

    public void Show(bool bShow) => Node.SetActive(bShow);

    /// <summary>The card area as a layer of its own over the main screens.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<CardRootMgr>(mgr =>
    {
        Node Area(string name, float y)
        {
            var node = new Node(name) { LocalPosition = new Vector3(0, y, 0), LocalScale = new Vector3(PixelsPerUnit) };
            return node;
        }
        mgr.CardCollectRoot = Area("CardCollectRoot", 0);
        mgr.OpenCardRoot = Area("OpenCardRoot", 0);
        mgr.CardAwardRoot = Area("CardAwardRoot", 40);
        return Ui.Fill("CardRootMgr").With(mgr.CardCollectRoot, mgr.OpenCardRoot, mgr.CardAwardRoot);
    });

    /// <summary>The canvas of the card area, holding the manager.</summary>
    public static Node Layer()
    {
        var layer = Ui.Rect("CardUI", 1920, 1080).With<Canvas>(c => c.SortOrder = CanvasOrder);
        return layer.With(Template());
    }
}
