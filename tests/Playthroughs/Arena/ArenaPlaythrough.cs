using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Arena;

/// <summary>
/// An arena run as a player takes it: the ticket entry, a whole draft two cards at a time with one take-back, the
/// drafted deck, five battles won (the robot gives up at a game master's word) with the newest win landing each
/// time, the box and its rewards; then a second run bought with gold and given up at once, which pays its
/// consolation.
/// </summary>
public sealed class ArenaPlaythrough : Playthrough
{
    private const float DragUp = 220;

    protected override void Run()
    {
        SignInAsGameMaster();
        Idle(0.8f);
        OpenArena();
        // The ticket view comes with the stand-in's answer about the run, however late a busy machine brings it.
        WaitShown("EnterBtn");
        Shot("arena-ticket");
        Click("EnterBtn");
        Draft();
        DeckPanel();
        for (var win = 1; win <= ArenaRecordWins; win++) Battle(win);
        ClaimBox();
        SecondRunForGold();
    }

    private const int ArenaRecordWins = 5;

    private static ArenaPanel Panel => Find(ArenaPanel.TypeName)!.GetComponent<ArenaPanel>()!;

    private void OpenArena()
    {
        Click("ArenaBtn");
        WaitShown(ArenaPanel.TypeName);
        WaitCoverDown();
        Idle(1);
        // After a battle the main screen sends its start-up requests again a moment after it comes back.
        WaitCoverDown();
    }

    private void Draft()
    {
        var first = true;
        while (true)
        {
            WaitUntil(() => Panel.SelectCardPanel.ActiveInHierarchy && Panel.cardItemArr.Count(c => c.Node.ActiveInHierarchy) == ArenaService.OfferSize || Panel.ArenaRecordPanel.ActiveInHierarchy,
                "the next offer or the record", 15);
            WaitCoverDown();
            if (Panel.ArenaRecordPanel.ActiveInHierarchy) break;
            Idle(0.6f);
            if (first) Shot("arena-draft");
            PickOne();
            if (first)
            {
                Idle(0.8f);
                Shot("arena-first-pick");
                Click("RevokeBtn");
                Idle(0.6f);
                if (Panel.m_currSelctCardCount != 0) throw new PlaythroughFailure("the take-back left the pick in place");
                PickOne();
                first = false;
            }
            Idle(0.8f);
            PickOne();
            WaitUntil(() => Panel.m_currSelctCardCount == 0, "the picks answered", 10);
        }
        Idle(2.5f);
        Shot("arena-record");
    }

    // A card the slots allow, dragged straight up past the pick line.
    private void PickOne()
    {
        var card = Panel.cardItemArr.FirstOrDefault(c => c.Node.ActiveInHierarchy && c.bCanEquipCard && !Panel.m_selectCardDict.ContainsKey(c.PosIndex))
            ?? throw new PlaythroughFailure("no offered card can be taken");
        var at = HeadlessHost.ScreenCentre(card.slot);
        Host.Drag(at, at + new Vector2(0, DragUp), 12);
        Idle(0.2f);
    }

    private void DeckPanel()
    {
        Click("SelectCardBtn");
        var deck = WaitShown(ArenaEquipCardPanel.TypeName);
        WaitCoverDown();
        Idle(0.8f);
        Shot("arena-deck");
        Click(HeadlessHost.ScreenCentre(deck.FindDeep("Close")!));
        WaitUntil(() => FindShown(ArenaEquipCardPanel.TypeName) == null, "the deck panel closing");
    }

    private void Battle(int win)
    {
        WaitCoverDown();
        Click("BeginFightBtn");
        WaitUntil(() => BattleManager.GetInst() != null, "the arena battle", 30);
        var bm = BattleManager.GetInst()!;
        WaitUntilReal(() => bm.BattleTurn is BattleEnum.BattleTurn.ChangeCard or BattleEnum.BattleTurn.MineTurn or BattleEnum.BattleTurn.EnemyTurn, "the battle's start", 30);
        if (win == 1)
        {
            Idle(1.5f);
            Shot("arena-battle");
        }
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_GM, ["11", "", ""]);
        WaitUntilReal(() => BattleManager.GetInst() == null, "the battle's settlement", 40);
        var result = WaitShown(BattleResultPanel.TypeName, 5);
        Idle(1);
        if (win == 1) Shot("arena-battle-won");
        WaitUntil(() => !result.ActiveInHierarchy || result.GetComponent<BattleResultPanel>() is { CloseBtn.Interactable: true }, "the result's button", 10);
        if (result.ActiveInHierarchy) Click("BattleResultPanel/CloseBtn");
        WaitUntil(() => FindShown(BattleResultPanel.TypeName) == null, "the result leaving", 5);
        CloseRewards();
        WaitShown(ArenaPanel.TypeName, 10);
        WaitUntil(() => Panel.ArenaRecordPanel.ActiveInHierarchy, "the record after the battle");
        Idle(1.2f);
        if (win == 1) Shot("arena-win-landing");
        WaitCoverDown();
        Idle(0.5f);
        if (win is 1 or ArenaRecordWins) Shot(win == 1 ? "arena-one-win" : "arena-five-wins");
    }

    // A battle's growth, changed tasks and task rewards come first; the arena follows once they are done.
    private void CloseRewards() => WaitOutBattleAwards();

    private void ClaimBox()
    {
        var box = WaitShown("AwardBoxPanel", 15);
        WaitCoverDown();
        Idle(0.6f);
        Shot("arena-box");
        Click(HeadlessHost.ScreenCentre(box.FindDeep("GetAwardBtn")!));
        CloseAward("arena-rewards");
        WaitUntil(() => FindShown(ArenaPanel.TypeName) == null, "the arena closing after its rewards");
        WaitCoverDown();
        if (RoleData.ArenaTicketCount != 0) throw new PlaythroughFailure("the ticket was not spent");
    }

    private void SecondRunForGold()
    {
        var gold = RoleData.Gold;
        OpenArena();
        Shot("arena-buy");
        ClickAndWaitShown("CostGoldBtn", "MessageBox");
        Idle(0.5f);
        Shot("arena-buy-confirm");
        ClickAndWaitGone("MessageBox/Frame/Body/OK", "MessageBox");
        WaitUntil(() => Panel.SelectCardPanel.ActiveInHierarchy && Panel.cardItemArr.Any(c => c.Node.ActiveInHierarchy), "the draft of the bought run", 15);
        WaitCoverDown();
        if (RoleData.Gold >= gold) throw new PlaythroughFailure("the entry charged no gold");
        Click("SelectCardBtn");
        WaitShown(ArenaEquipCardPanel.TypeName);
        WaitCoverDown();
        ClickAndWaitShown("GiveUpBtn", "MessageBox");
        Idle(0.5f);
        Shot("arena-give-up");
        Click("MessageBox/Frame/Body/OK");
        var task = WaitShown("AwardTaskPanel", 15);
        WaitCoverDown();
        Idle(0.8f);
        Shot("arena-consolation");
        Click(HeadlessHost.ScreenCentre(task.FindDeep("Close")!));
        WaitUntil(() => FindShown(ArenaPanel.TypeName) == null, "the arena closing after the consolation");
        WaitCoverDown();
    }
}
