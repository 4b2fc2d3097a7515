using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Cards;

public sealed partial class CardsPlaythrough
{
    // The arena's reward box after a run: it shows, and a tap claims the reward and puts it away.
    private void ArenaRewardBox()
    {
        var box = AwardBoxPanel.GetInst() ?? throw new PlaythroughFailure("the reward box was not made");
        box.Show(true);
        Idle(0.6f);
        Shot("arena-reward-box");
        Tap(Inside(box.Node, "GetAwardBtn"));
        WaitUntil(() => !box.Node.ActiveSelf, "the reward box going away", 2);
    }
}
