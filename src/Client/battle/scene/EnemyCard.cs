using System.Numerics;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A face-down card of the opponent's hand.</summary>
public sealed class EnemyCard : HandBase
{
    public Vector3 _oriPos;

    public Vector3 _oriRot;

    // Filled by the opponent hand cards: its layout moves, finds, deck checks, plays and returns.
    public void BackToOriPosTween(float seconds) => Unbuilt.Warn("EnemyCard.BackToOriPosTween");

    public void DeckCheckAnim(int index, int count) => Unbuilt.Warn("EnemyCard.DeckCheckAnim");

    public void FindCardAnim(int index, int count) => Unbuilt.Warn("EnemyCard.FindCardAnim");

    public void Init(int uuid)
    {
        UUID = uuid;
        IsMine = false;
        Unbuilt.Warn("EnemyCard.Init");
    }

    public void ReleaseAnim(int areaIndex, int cardIndex) => Unbuilt.Warn("EnemyCard.ReleaseAnim");

    public void RootAnimPlay(string clip) => Unbuilt.Warn("EnemyCard.RootAnimPlay");

    public void TearUp(float delay) => Hide(delay);

    public void ToDeckAnim() => Unbuilt.Warn("EnemyCard.ToDeckAnim");
}
