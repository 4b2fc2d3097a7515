/*
 * Shows m_iTotalCount rows with only m_iItemCount row nodes by reusing them in a ring. OnCreate
 * lays the nodes out from the top, and OnFrame turns the scroll offset into a step and moves one
 * node per step passed. The counts, row height and Item must be set before OnCreate, which builds
 * the nodes once.
 */
using System.Numerics;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>A vertical list showing many rows with a fixed number of row objects, moving rows from one end to the other as it scrolls.</summary>
public sealed class UnlimitedList : Component
{
    public Node m_ContentRect = null!;
    public Node? Item;
    public int m_iItemCount;
    public int m_iTotalCount;
    public int m_iStartStep;
    public float m_fItemHeight;
    public float m_fListWidth;
    private readonly List<Node> _lstItem = [];
    private int _iLastStep;

    /// <summary>Builds a row object; the template's own instancing by default.</summary>
    public Func<Node, Node> CopyItem { get; set; } = item => Engine.Game.Resources.Instantiate(item.Name, null) ?? new Node(item.Name);

    protected override void OnCreate()
    {
        m_ContentRect = Node;
        _iLastStep = m_iStartStep;
        for (var i = 0; i < m_iItemCount && Item != null; i++)
        {
            var row = CopyItem(Item);
            row.SetParent(m_ContentRect, keepWorld: true);
            row.EnsureRect().AnchoredPosition = new Vector2(0, -i * m_fItemHeight);
            _lstItem.Add(row);
        }
    }

    /// <summary>
    /// With 5 nodes, list index 7 is shown by node 2, the same modulo OnFrame uses.
    /// </summary>
    public Node GetItemRect(int index) => _lstItem[index % m_iItemCount];

    public float GetItemTotalHeight() => m_fItemHeight * m_iItemCount;

    public float GetListHeight(int index) => index * m_fItemHeight;

    protected override void OnFrame()
    {
        if (m_iItemCount <= 0 || m_fItemHeight <= 0) return;
        var y = m_ContentRect.EnsureRect().AnchoredPosition.Y;
        var step = (int)MathF.Floor(y / m_fItemHeight);
        // Stops at the last full window: 20 rows, 5 nodes and start 0 give at most step 15. With
        // fewer rows than nodes the start step wins.
        step = Math.Max(m_iStartStep, Math.Min(step, m_iTotalCount + m_iStartStep - m_iItemCount));
        if (step == _iLastStep) return;
        var (h, n, s) = (m_fItemHeight, m_iItemCount, m_iStartStep);
        if (step > _iLastStep)
        {
            for (var i = _iLastStep; i < step; i++)
            {
                var d = i - s;
                // The top node drops below the window: with 5 nodes of height 100, going from step
                // 0 to 1 puts node 0 at -500 and makes the content 600 high.
                _lstItem[d % n].EnsureRect().AnchoredPosition = new Vector2(0, -(d * h) - n * h);
                m_ContentRect.Size = new Vector2(m_fListWidth, h + d * h + n * h);
            }
        }
        else
        {
            for (var i = _iLastStep; i > step; i--)
            {
                // Undoes the downward move: from step 1 to 0, c is 0, so node 0 returns to 0 and
                // the content shrinks to 500.
                var c = i - s - 1;
                _lstItem[c % n].EnsureRect().AnchoredPosition = new Vector2(0, -(c * h));
                m_ContentRect.Size = new Vector2(m_fListWidth, c * h + n * h);
            }
        }
        _iLastStep = step;
    }
}
