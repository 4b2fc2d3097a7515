using System.Globalization;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Battle;

/// <summary>
/// What the game promises a player keeps its word: a robot battle won (a spell dropped on the enemy hero and a siege ram
/// sent at it on the way, each done or refused in words), its rewards
/// claimed under their own title and the header's gold the same as the stand-in's stored balance; a robot battle lost
/// to a server restart, said in one box that leads to a main screen that works; a friendly match given up, whose
/// result both see and whose deck box starts the next match; a friendly match whose connections are cut and rejoined.
/// The main screen's friends button keeps off each battle's splash, opening hand, result and rewards, and is back on the main screen.
/// </summary>
public sealed partial class KeepsFaithPlaythrough : RobotBattleWalk
{
    /// <summary>The title of a battle's own rewards, and the one of the season's end that must not stand over them.</summary>
    private const string BattleRewardsKey = "30217", SeasonRewardsKey = "30211";

    protected override void Run()
    {
        WonBattle();
        LostToRestart();
        FriendlyGivenUp();
        LostConnections();
    }

    /// <summary>A robot battle to a win, its rewards claimed, and the header's gold against the stored balance.</summary>
    private void WonBattle()
    {
        var bm = StartRobotBattle(_ =>
        {
            Shot("faith-splash");
            NoFriendsButton("the versus splash");
        });
        var before = HeaderGold();
        Shot("faith-opening");
        NoFriendsButton("the opening hand");
        Click("OKBtn");
        WaitOwnTurn(bm);
        Idle(0.6f);
        Shot("faith-own-turn");
        SpellOntoEnemyHero(bm);
        RamAtEnemyHero(bm);

        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GM, ["11", "", ""]);
        WaitUntilReal(() => BattleManager.GetInst() == null, "the battle scene to unload after the settlement", 40);
        var result = WaitShown(BattleResultPanel.TypeName, 10);
        Idle(1);
        Shot("faith-won");
        NoFriendsButton("the result screen");
        if (result.GetComponent<BattleResultPanel>() is not { IsWin: true })
            throw new PlaythroughFailure("the robot gave up but the result screen shows no victory");
        LeaveResultScreen(result);
        ClaimBattleRewards();
        BackHome();

        var role = RoleData.RoleID ?? throw new PlaythroughFailure("the client holds no role id");
        var stored = (OwnStandIn ?? throw new PlaythroughFailure("the walk needs a stand-in of its own")).StoredGold(role)
            ?? throw new PlaythroughFailure($"the stand-in holds no role {role}");
        if (stored < before + 20)
            throw new PlaythroughFailure($"the won battle paid {stored - before} gold, less than a win's 20");
        WaitUntil(() => HeaderGold() == stored, $"the header's gold to read the stored {stored}", 3);
        FriendsButtonBack();
        Shot("faith-home-gold");
    }

    /// <summary>The result screen's button once it frees; a robot result may leave on its own.</summary>
    private void LeaveResultScreen(Node result)
    {
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result screen's button freeing", 8);
        if (result.ActiveInHierarchy) Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result screen leaving", 5);
    }

    /// <summary>The reward boxes after the battle, each closed as a player would; the box of the battle's own rewards carries their title.</summary>
    private void ClaimBattleRewards()
    {
        var titled = false;
        string[] waited = [Client.Progression.Pass.ActivityGrowthPanel.TypeName, Client.Progression.Pass.ChangeTaskPanel.TypeName];
        for (var round = 0; round < 6; round++)
        {
            if (!Host.RunUntil(() => waited.Any(p => FindShown(p) != null) || FindShown("GetAwardUtilPanel") != null, 3)) break;
            if (FindShown("GetAwardUtilPanel") is { } box)
            {
                var title = box.GetComponent<Client.Framework.Awards.GetAwardUtilPanel>()!.txtSource.Text;
                if (title == ConfigData.GetStaticText(SeasonRewardsKey) || title != ConfigData.GetStaticText(BattleRewardsKey))
                    throw new PlaythroughFailure($"the box of the battle's own rewards is titled \"{title}\"");
                titled = true;
                NoFriendsButton("the battle's reward box");
                CloseAward("faith-battle-rewards");
            }
            else
            {
                WaitUntil(() => waited.All(p => FindShown(p) == null), "the battle's awards closing", 15);
            }
        }
        if (!titled) throw new PlaythroughFailure("the won battle showed no box of its rewards");
        WaitCoverDown();
        Idle(1.5f);
        WaitCoverDown();
    }

    private static int HeaderGold()
    {
        var label = Find("HeadPanel")?.GetComponent<HeadPanel>()?.GoldCount ?? throw new PlaythroughFailure("the main screen has no header");
        return int.TryParse(label.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var gold) ? gold
            : throw new PlaythroughFailure($"the header's gold reads \"{label.Text}\"");
    }
}
