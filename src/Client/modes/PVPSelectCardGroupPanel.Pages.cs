/*
 * Fills the deck page and turns it. A turn changes m_curPage at once, plays the old page out, and
 * after a wait PageIn rebuilds the tiles and plays them in.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Pools;

namespace ThreeTemples.Client.Modes;

// The deck tiles, twelve to a page, in the order the decks were stored.
public sealed partial class PVPSelectCardGroupPanel
{
    public const float TileScale = 0.85f, PreviousPageWait = 0.5f;

    private void ShowPage()
    {
        // The page is rebuilt whole on each call, so the tiles in use are released first;
        // otherwise the new ones would join them in Content.
        PoolManager.UnLoadPoolObject(PoolManager.NameOf(PVPCardGroupItem.TemplatePath));
        var decks = CardGroupData.GetInst().GetCardGroupDict();
        var i = 0;
        foreach (var id in decks.Keys)
        {
            // With 30 decks, page 2 takes positions 12 to 23 and page 3 takes 24 to 29, where the
            // deck count cuts it short.
            if (i >= (m_curPage - 1) * PERPAGECOUNT && i < Math.Min(decks.Count, m_curPage * PERPAGECOUNT)
                && PoolManager.GetPrefabFromCachePool(_scrollItem, Content) is { } tile
                && tile.GetComponent<PVPCardGroupItem>() is { } item)
            {
                tile.LocalScale = new Vector3(TileScale);
                item.InitScrollItem(id, true);
                item.m_eSelectBattleMode = m_eSelectBattleMode;
            }
            i++;
        }
        EmptyHint.SetActive(decks.Count == 0);
        // Without decks the total is 0 and the page is 1, so both arrows stay hidden.
        PreBtn.Node.SetActive(m_curPage <= m_totalPage && m_curPage != 1);
        NextBtn.Node.SetActive(m_curPage < m_totalPage);
    }

    private void OnNext()
    {
        AudioManager.GetInst()?.PlayUI("ladder005");
        AudioManager.GetInst()?.PlayUI("ladder008");
        m_curPage++;
        TurnPage(m_rightPanelAnim.Length(ClipRightOut));
    }

    private void OnPrevious()
    {
        AudioManager.GetInst()?.PlayUI("ladder005");
        AudioManager.GetInst()?.PlayUI("ladder008");
        m_curPage--;
        TurnPage(PreviousPageWait);
    }

    private void TurnPage(float wait)
    {
        m_rightPanelAnim.Play(ClipRightOut);
        // Hidden arrows keep a second press from moving m_curPage during the turn; ShowPage brings
        // back those that apply.
        PreBtn.Node.SetActive(false);
        NextBtn.Node.SetActive(false);
        Call(PageIn, wait);
    }

    private void PageIn()
    {
        CancelCall(PageIn);
        m_rightPanelAnim.Play(ClipRightIn);
        ShowPage();
    }
}
