/*
 * Fills and places the shared tooltip panel for this card and hands the buff source panel its
 * place. ShowKeywords reports whether there is anything to show, and BigShow calls SetKeywordPos
 * only on true, so the texts are set before the column is placed.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Battle.Scene;

// The keyword tooltips beside an enlarged card and the buff sources beside a board card's preview.
public sealed partial class HandCard
{
    public const float KeywordWidth = 550;

    public bool ShowKeywords(bool bShow)
    {
        var panel = BattleTooltipsPanel.GetInst();
        if (panel == null)
            return false;
        panel.KillTweens();
        if (!bShow)
        {
            panel.Show(false, 0);
            return false;
        }
        // A keyword without a description is dropped, so the texts found, not the count of
        // Keywords, decide whether the panel opens.
        var texts = Keywords.Select(k => ConfigData.GetValue(BattleCardDes.KeywordTable, k, "Description") ?? "").Where(t => t.Length > 0).ToArray();
        if (texts.Length > 0)
            panel.SetText(texts, KeywordWidth);
        var derive = CardCI.GetCardInfo(CardID)?.GetValue("DeriveID") ?? "";
        if (derive.Length > 0)
            panel.SetDeriveInfoItem(derive);
        if (texts.Length == 0 && derive.Length == 0)
            return false;
        panel.Show(true, ApplicationConst.fKeywordsDelaySec);
        return true;
    }

    public void SetKeywordPos(Vector3 oriPos, float offsetX, float offsetY, float duration)
    {
        var panel = BattleTooltipsPanel.GetInst();
        if (panel == null)
            return;
        panel.SetPos(oriPos, offsetX, offsetY);
        // With a duration of 0 the column stays where SetPos put it; otherwise it glides with the
        // card, at the same offsets.
        if (duration > 0)
            panel.LocalMoveTo(PositionMgr.vecBigShowPos2 with { X = oriPos.X }, offsetX, offsetY, duration);
    }

    public void ShowBuffSource(bool bShow) => BattleBuffSourcePanel.GetInst()?.Show(bShow, Node.LocalPosition, UUID);
}
