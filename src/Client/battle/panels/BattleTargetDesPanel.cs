using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The speech-bubble hint that says what to pick next: beside the card, at a fixed spot, or at its own spot.</summary>
public sealed partial class BattleTargetDesPanel : BattlePanel<BattleTargetDesPanel>
{
    public const int _borderL = -935;
    public const int _borderR = 925;
    public const float _bgExtend = 3.2f;
    public static readonly Vector3 _panelPos = new(0, -373, 0);

    public Label Description = null!;
    public Node Background = null!;
    public Vector3 _initBgPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        _initBgPos = new Vector3(Background.Rect!.AnchoredPosition, 0);
        Node.SetActive(false);
    }

    /// <summary>Shows the hint; posType 2 beside the anchor's screen point, 1 at the fixed spot, 0 at the bubble's own spot.</summary>
    public void ShowPanel(string text, int posType, Node? anchor)
    {
        if (string.IsNullOrEmpty(text))
            return;
        Description.Text = text;
        var width = AutoSizeBackground(text);
        var pos = _initBgPos;
        if (posType == 2 && anchor != null && BattleManager.GetInst()?.BattleCam is { } cam)
        {
            var screen = cam.WorldToScreen(anchor.Position);
            // Below the card that asks: above it the bubble would cover the enemy row the player picks from.
            pos = new Vector3(ClampToScreen(screen.X - Engine.Game.ScreenSize.X / 2, width), screen.Y - Engine.Game.ScreenSize.Y / 2 - AnchorDrop, 0);
        }
        else if (posType == 1)
        {
            pos = _panelPos;
        }
        Background.EnsureRect().AnchoredPosition = new Vector2(pos.X, pos.Y);
        Node.SetAsLastSibling();
        Node.SetActive(true);
    }

    private const float AnchorDrop = 180;

    public void ClosePanel() => Node.SetActive(false);

    /// <summary>Keeps the bubble's far edge inside the screen, the left border first.</summary>
    public static float ClampToScreen(float x, float width)
    {
        var half = width * 0.5f;
        var edge = x > 0 ? x + 3 * half : x - 3 * half;
        if (edge < _borderL)
            x += Math.Abs(edge) - Math.Abs(_borderL);
        if (edge > _borderR)
            x -= edge - _borderR;
        return x;
    }

    /// <summary>Sizes the bubble to the text and gives the text's own width.</summary>
    public float AutoSizeBackground(string text)
    {
        var width = Math.Min(Description.PreferredWidth, 1500 / _bgExtend);
        var size = Background.Rect!.SizeDelta;
        Background.Rect.SizeDelta = new Vector2(Math.Max(240, width * _bgExtend / 2.2f + 80), size.Y);
        return width;
    }
}
