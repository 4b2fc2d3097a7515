using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HandCardMgr
{
    private const string DrawSound = "draw001";
    private const float EnemyDrawSeconds = 1.2f, DoorSeconds = 0.5f;

    /// <summary>The opponent draws a face-down card, from the own deck of the opponent unless it says otherwise; it slides into place over 1.2 s.</summary>
    public void DrawCardEnemy(bool bFromSelfDeck, int uuid, int index, int count)
    {
        AudioManager.GetInst()?.PlayBattleCommon(DrawSound);
        SummonCardEnemy((BattleEnum.CardType)(-1), bFromSelfDeck ? PositionMgr.vecCardDeckPosE : PositionMgr.vecCardDeckPosM, uuid, EnemyDrawSeconds);
        _ = (index, count);
    }

    /// <summary>A face-down card enters the opponent's hand from a point; out of an area it travels hidden, out of a door it shows after the door opens.</summary>
    public void SummonCardEnemy(BattleEnum.CardType sourceType, Vector3 pos, int uuid, float during)
    {
        var card = CreateEnemyCard(uuid);
        card.SetPosImmediately(pos);
        AddToHandEnemy(card);
        switch ((int)sourceType)
        {
            case FromArea:
                card.Node.SetActive(false);
                StartRoutine(LayOutEnemyLater(FromAreaSeconds, during));
                break;
            case FromDoor:
                card.SummonCardAnim();
                StartRoutine(LayOutEnemyLater(DoorSeconds, during));
                break;
            default:
                ResetHandCardsPosEnemy(during);
                break;
        }
    }

    private IEnumerator<Wait?> LayOutEnemyLater(float delay, float during)
    {
        yield return Wait.Seconds(delay);
        ResetHandCardsPosEnemy(during);
    }

    /// <summary>Ends an opponent draw: a torn-up card is put away, a kept one goes to its place in the opponent's hand.</summary>
    public void DrawCardEndEnemy(EnemyCard card, bool bTearUp, float delay, float during)
    {
        if (delay != 0)
        {
            StartRoutine(_DrawCardEndEnemy(card, bTearUp, delay, during));
            return;
        }

        if (bTearUp)
        {
            card.Hide(0);
            return;
        }

        ResetHandCardsPosEnemy(during);
    }

    public IEnumerator<Wait?> _DrawCardEndEnemy(EnemyCard card, bool bTearUp, float delay, float during)
    {
        yield return Wait.Seconds(delay);
        if (bTearUp)
        {
            card.TearUp(0);
            yield break;
        }

        ResetHandCardsPosEnemy(during);
    }
}
