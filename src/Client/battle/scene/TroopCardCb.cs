/*
 * Answers the named events that a troop's clips fire while they play. Parts sets card and
 * subscribes OnClipEvent to the main and the hit player, so card is in place before a clip can
 * run. Each event goes to one method, which plays the card's sound and starts the matching effect;
 * the landing also shakes the area, the neighbouring view and the camera by the card's cost.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a troop into its sounds, effects and the landing shock.</summary>
public sealed class TroopCardCb : Component
{
    public TroopCard card = null!;

    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case TroopClips.BornEvent:
                BornBegin();
                break;
            case TroopClips.BornEndEvent:
                BornEnd();
                break;
            case TroopClips.SummonEvent:
                SummonBegin();
                break;
            case TroopClips.DeadEvent:
                DeadEffect();
                break;
        }
    }

    public void BornBegin()
    {
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.Born, card.CardID);
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.BornVoice, card.CardID);
        card.BornEffect();
    }

    /// <summary>The landing: the heavier the card, the more of the board it shakes.</summary>
    public void BornEnd()
    {
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.Land, card.CardID);
        var bm = BattleManager.GetInst();
        // The cost is read from the hand card with the same UUID; without one it counts as 0 and
        // gives the lightest landing.
        var cost = HandCard.Lookup(card.UUID)?.OriCost ?? 0;
        // Costs up to 3 give level 0, 4 to 6 level 1, and 7 or more level 2. Level 0 moves no
        // camera, and only level 2 passes true to PlayDownShock.
        var level = cost <= 3 ? 0 : cost <= 6 ? 1 : 2;
        bm?.m_AreaMgr.TroopDown(card.IsMine, card.AreaIndex, level);
        bm?.m_TroopCardMgr.PlayDownShock(card, level == 2);
        if (level == 1)
            bm?.m_BattleCamAni?.Play("Placein1");
        else if (level == 2)
            bm?.m_BattleCamAni?.Play("Placein");
    }

    /// <summary>
    /// A summoned troop plays the landing sound as it appears, but without the area and camera
    /// shake of BornEnd.
    /// </summary>
    public void SummonBegin()
    {
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.Land, card.CardID);
        card.SummonEffect();
    }

    public void DeadEffect()
    {
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.Dead, card.CardID);
        card.DeadEffect();
    }

    public void MoveEnd()
    {
    }
}
