/*
 * Fits a row to its text in two steps: SetText fixes the width and the words, and a later Show
 * reads the wrapped height and sizes the row from it.
 */
using System.Numerics;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>One keyword row of the tooltip column: at least 100 high, its text's height plus the frame otherwise.</summary>
public sealed partial class BattleTooltipsItem : Component
{
    public const float MinHeight = 100;
    public const float Frame = 63;

    public Label Description = null!;
    public Vector2 _vecSize = new(0, MinHeight);

    public void SetText(string text, float width)
    {
        Node.SetActive(true);
        _vecSize.X = width;
        Node.Size = _vecSize;
        Description.Node.Size = new Vector2(width - 48, Description.Node.Size.Y);
        Description.Text = text;
    }

    public void Show(bool bShow)
    {
        // A text 30 high gives 93 and is raised to 100; one 60 high gives 123.
        _vecSize.Y = Math.Max(MinHeight, Description.PreferredHeight + Frame);
        Node.Size = _vecSize;
        Description.Node.Size = new Vector2(_vecSize.X - 48, _vecSize.Y - 32);
        Node.SetActive(bShow);
    }
}
