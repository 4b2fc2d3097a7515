/*
 * Subscribes to the card's two clip players and turns on the pathfinder match effect when a clip
 * fires the middle event; card and its players must be set before OnCreate, the only place that
 * subscribes.
 */
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a hand card into its effects.</summary>
public sealed class HandCardCb : Component
{
    public const string PathfinderMiddleEvent = "PathfinderMiddle";

    public HandCard card = null!;

    protected override void OnCreate()
    {
        if (card.SelfAnim != null)
            card.SelfAnim.EventFired += OnClipEvent;
        if (card.CoreAnim != null)
            card.CoreAnim.EventFired += OnClipEvent;
    }

    public void OnClipEvent(string name)
    {
        if (name == PathfinderMiddleEvent)
            PathfinderMiddle();
    }

    public void PathfinderMiddle() => card.SetPathfinderMatchEF(true);
}
