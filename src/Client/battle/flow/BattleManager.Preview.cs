using System.Numerics;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    /// <summary>The keyword column's middle beside the previewed card: half the card, a gap and half the column across; its top level with the card's.</summary>
    private const float KeywordBeside = 450, KeywordTop = 170 - BattleTooltipsPanel.contentHeight / 2;

    private Routine? _co;
    private bool _bShowHandCardInBattle;

    /// <summary>Shows or hides the large face of a pressed board card beside it; a short tap shows nothing.</summary>
    public void ShowHandCardInBattle(bool bShow, int uuid, bool bMine, int areaIndex, int cardIndex, Vector3 oriPos, BattleEnum.CardType type)
    {
        if (bShow == _bShowHandCardInBattle || m_HandCardMgr.m_dicHandCard.GetValueOrDefault(uuid) is not { } hc)
        {
            return;
        }

        _ = (bMine, areaIndex, cardIndex);
        _bShowHandCardInBattle = bShow;
        if (!bShow)
        {
            StopRoutine(_co);
            hc.Hide(0);
            hc.ShowKeywords(false);
            hc.ShowBuffSource(false);
            return;
        }

        _co = StartRoutine(Preview(hc, oriPos, type));
    }

    private IEnumerator<Wait?> Preview(HandCard hc, Vector3 oriPos, BattleEnum.CardType type)
    {
        yield return Wait.Seconds(ApplicationConst.fShowHandDelaySec);
        hc.Node.SetActive(true);
        hc.HideAllBacklight();
        hc.ShowDescription(true, type);
        hc.FaceToCam();
        var (w, h) = ((int)Game.ScreenSize.X, (int)Game.ScreenSize.Y);
        var s = BattleCam?.WorldToScreen(oriPos) ?? new Vector3(w / 2, h / 2, 0);
        var x = s.X < w / 2 ? s.X + w / 6f : s.X - w / 6f;
        var y = s.Y < h / 2 ? h / 2.8f : h - h / 2.8f;
        var world = BattleCam?.ScreenToWorld(new Vector2(x, y), 10) ?? Vector3.Zero;
        hc.Cost = hc.OriCost;
        if (type == BattleEnum.CardType.Troop)
        {
            (hc.ATK, hc.HP) = (hc.OriAtk, hc.OriHP);
        }

        // Ten units in front of the camera, at the screen point beside the pressed card, so it shows whole and large.
        hc.Node.LocalPosition = world;
        if (hc.ShowKeywords(true))
        {
            hc.SetKeywordPos(hc.Node.LocalPosition, s.X <= w / 2 ? KeywordBeside : -KeywordBeside, KeywordTop, 0);
        }

        hc.ShowBuffSource(true);
    }
}
