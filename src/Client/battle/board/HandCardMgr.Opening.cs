using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    private const string ChangeSound = "change004";
    private const float OpeningRedealSeconds = 1;

    /// <summary>An opening card dealt face up into the opening row; it joins the hand list only when the opening ends.</summary>
    public void DrawOpeningHand(HandCardData data, int index, bool bChange)
    {
        AudioManager.GetInst()?.PlayBattleCommon(ChangeSound);
        var card = CreateHandCard(data, true, true);
        card.HandIndex = index;
        card.SetPosImmediately(PositionMgr.vecCardDeckPosM);
        card.DrawOpeningHandAnim(index);
        BattleChangeCardPanel.GetInst()?.SetChangeEffect(index, card);
        _ = bChange;
    }

    /// <summary>An exchanged opening card goes back into the deck; its replacement is dealt a second later in its place.</summary>
    public void OpeningHandBack(int oldUuid, HandCardData replacement)
    {
        var old = Require(oldUuid);
        old.ToDeckAnim(0);
        StartRoutine(DealReplacement(replacement, old.HandIndex));
    }

    private IEnumerator<Wait?> DealReplacement(HandCardData replacement, int index)
    {
        yield return Wait.Seconds(OpeningRedealSeconds);
        DrawOpeningHand(replacement, index, true);
    }
}
