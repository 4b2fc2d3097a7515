/*
 * Keeps a page number counted from 1, hides the buttons that lead nowhere and reports moves
 * through the UI event dispatcher. InitPageInfo must run first to set the range.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Previous and next page buttons with a page counter that reports page changes as UI events.</summary>
public sealed class PageCtrl : Component
{
    public int m_curPage { get; set; }
    public int m_totalPage { get; set; }
    public Button PreBtn = null!;
    public Button NextBtn = null!;

    protected override void OnCreate()
    {
        PreBtn.OnClick += OnPre;
        NextBtn.OnClick += OnNext;
    }

    public void InitPageInfo(int perPageCount, int totalCount)
    {
        m_curPage = 1;
        // Rounds up: 21 items at 10 per page give 30 / 10 = 3 pages. perPageCount must not be 0.
        // No items give 0 pages, which hides both buttons.
        m_totalPage = (totalCount + perPageCount - 1) / perPageCount;
        SetBtnState();
    }

    public void SetBtnState()
    {
        var (c, t) = (m_curPage, m_totalPage);
        PreBtn.Node.SetActive(c <= t && c != 1);
        NextBtn.Node.SetActive(c < t);
    }

    public void SetPage(int page)
    {
        m_curPage = page;
        SetBtnState();
        GameEventMgr.GetInstance().DispatchUIEvent(PageEvent.GoToPage, page);
    }

    /// <summary>
    /// Moves the counter and reports it; button states change only through SetBtnState.
    /// </summary>
    private void OnPre()
    {
        m_curPage--;
        GameEventMgr.GetInstance().DispatchUIEvent(PageEvent.PrePage, m_curPage);
    }

    private void OnNext()
    {
        m_curPage++;
        GameEventMgr.GetInstance().DispatchUIEvent(PageEvent.NextPage, m_curPage);
    }
}
