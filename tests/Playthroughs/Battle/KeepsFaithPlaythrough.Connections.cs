using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

// A friendly match through a lost network, which the client rejoins by itself without calling the match off.
public sealed partial class KeepsFaithPlaythrough
{
    private void LostConnections()
    {
        var standIn = OwnStandIn ?? throw new PlaythroughFailure("the walk needs a stand-in of its own");
        OpenFriendlyBox();
        var bm = StartFriendlyFromBox(3);
        Idle(0.6f);

        // Both connections go at once, as on a lost network; the stand-in keeps running.
        var panel = BattleMainPanel.GetInst();
        CutConnection(standIn.Addresses.GamePort);
        CutConnection(standIn.Addresses.BattlePort);
        WaitUntilReal(() => BattleMainPanel.GetInst() is { } now && now != panel || Box() != null, "the board rebuilt after both connections were cut", 60);
        if (Box() is { } refused)
            throw new PlaythroughFailure($"after a lost network the battle was not rejoined: \"{refused.UIContent.Text}\"");
        WaitCoverDown();
        if (BattleManager.GetInst() != bm) throw new PlaythroughFailure("the rejoin made a second battle instead of rebuilding this one");
        WaitOwnTurn(bm);
        Idle(1);
        Shot("faith-rejoined");
    }

    private static MsgBoxPanel? Box() => FindShown("MessageBox")?.GetComponent<MsgBoxPanel>();
}
