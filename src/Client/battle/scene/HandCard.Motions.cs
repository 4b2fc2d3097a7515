using System.Numerics;

namespace ThreeTemples.Client.Battle.Scene;

// Filled by the hand card motions: draws, discards, finds, plays and returns with their timings.
public sealed partial class HandCard
{
    public void AddGuideCardEffect() => Unbuilt.Warn("HandCard.AddGuideCardEffect");

    public void DestroyGuideCardEffect() => Unbuilt.Warn("HandCard.DestroyGuideCardEffect");

    public void BackToOriPosTween(float seconds) => Unbuilt.Warn("HandCard.BackToOriPosTween");

    public void CancelPlay(bool forceIntoHand) => Unbuilt.Warn("HandCard.CancelPlay");

    public void ChangeCardId(string cardId, int pathfinder) => Unbuilt.Warn("HandCard.ChangeCardId");

    public void DiscardMAnim() => Unbuilt.Warn("HandCard.DiscardMAnim");

    public void DiscardEAnim() => Unbuilt.Warn("HandCard.DiscardEAnim");

    public float DrawCardAnim(int index, int count, int iTearUp, bool bShowMsg, float delay, bool bAni)
    {
        Unbuilt.Warn("HandCard.DrawCardAnim");
        return delay + (_iPathfinderValue is >= 0 and <= 2 ? 2.53f : 1.5f);
    }

    public void DrawCardReverseAnim() => Unbuilt.Warn("HandCard.DrawCardReverseAnim");

    public void DrawOpeningHandAnim(int index) => Unbuilt.Warn("HandCard.DrawOpeningHandAnim");

    public void FindCardAnim(int index, int count) => Unbuilt.Warn("HandCard.FindCardAnim");

    public void FollowMouse() => Unbuilt.Warn("HandCard.FollowMouse");

    public override void Hide(float delay) => base.Hide(delay);

    public void HideAllBacklight() => Unbuilt.Warn("HandCard.HideAllBacklight");

    public void PlayPathfinder(bool bImmediately) => Unbuilt.Warn("HandCard.PlayPathfinder");

    public void PlaySpellShow() => Unbuilt.Warn("HandCard.PlaySpellShow");

    public void PlayTrapShow(TrapCard trap) => Unbuilt.Warn("HandCard.PlayTrapShow");

    public void PlayTroop() => Unbuilt.Warn("HandCard.PlayTroop");

    public void PlayTrap() => Unbuilt.Warn("HandCard.PlayTrap");

    public void PlayArtifact() => Unbuilt.Warn("HandCard.PlayArtifact");

    public void Recover(float seconds) => Unbuilt.Warn("HandCard.Recover");

    public void ReleaseAnim(int areaIndex, int cardIndex) => Unbuilt.Warn("HandCard.ReleaseAnim");

    public void StealHandAnim() => Unbuilt.Warn("HandCard.StealHandAnim");

    public void SummonHandCardToDeckAnim(Vector3 pos, bool bMine) => Unbuilt.Warn("HandCard.SummonHandCardToDeckAnim");

    public void SyncCost(int cost) => Unbuilt.Warn("HandCard.SyncCost");

    public void TearUp(int iTearUp, bool bShowMsg) => Unbuilt.Warn("HandCard.TearUp");

    public void ToDeckAnim(float delay) => Unbuilt.Warn("HandCard.ToDeckAnim");
}
