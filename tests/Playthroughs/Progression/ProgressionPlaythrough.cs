using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Progression;

/// <summary>
/// What brings a player back each day: the sign-in offered after the first login of the day and its reward with the
/// battle pass's growth, the tasks screen with a task swapped by a refresh, the shop (a pack bought with gold, diamonds
/// through the sandbox store, a pack bought with them, a physical pack), packs opened in the pack room, the battle pass's tracks, its
/// ticket and a level, and a relaxed battle whose end shows the growth and the tasks it moved.
/// </summary>
public sealed partial class ProgressionPlaythrough : Playthrough
{
    /// <summary>A lone search meets a robot after two seconds, so that the relaxed battle needs no second player.</summary>
    public override IReadOnlyList<string> StandInOptions => [.. StandInProcess.Options.SkipLast(1), "2"];

    protected override void Run()
    {
        SignIn();
        PlayBehindSignIn();
        ClaimDailySignIn("sign-in");
        SignInGrowth();
        Tasks();
        Shop();
        Packs();
        Pass();
        Battle();
    }

    /// <summary>A press on Play behind the sign-in box lands on its backdrop: the box stays in front and no deck choice opens.</summary>
    private void PlayBehindSignIn()
    {
        WaitShown(SignInTaskPanel.TypeName, 15);
        WaitCoverDown();
        Click(Find("StartBtn") ?? throw new PlaythroughFailure("the main screen has no Play button"));
        Idle(1);
        if (FindShown(Client.Modes.PVPSelectCardGroupPanel.TypeName) != null)
            throw new PlaythroughFailure("Play pressed behind the sign-in box opened the deck choice");
        Shown(SignInTaskPanel.TypeName);
    }

    private void SignIn()
    {
        LogInThroughForm(StandInProcess.GmAccount, StandInProcess.GmPassword);
        ConfirmNotice();
    }

    private void Tasks()
    {
        Click("TaskBtn");
        WaitShown(TaskPanel.TypeName);
        WaitShown("DailyTaskPanel");
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the tasks arriving");
        Idle(1);
        Shot("tasks");
        var row = Shown("TaskItem");
        var before = row.GetComponent<TaskItem>()!.TaskNameTxt.Text;
        var refreshes = RoleData.GetResLeftCount(ResTypeEnum.TaskRefreshCount);
        Click("TaskItem/Body/RefreshBtn");
        WaitUntil(() => RoleData.GetResLeftCount(ResTypeEnum.TaskRefreshCount) == refreshes - 1, "the refresh being spent");
        Idle(2.2f);
        if (row.GetComponent<TaskItem>()!.TaskNameTxt.Text == before)
            throw new PlaythroughFailure($"the refreshed row still shows {before}");
        Shot("tasks-refreshed");
        Click("BackBtn");
        WaitUntil(() => FindShown(TaskPanel.TypeName) == null, "the tasks screen closing");
        WaitShown("MainPanel");
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the main screen taking over");
        Idle(0.5f);
    }

    private void Packs()
    {
        // The packs come from the shop's purchases.
        if (CardPackageData.GetInst().GetCardPackCount("1") < 2) throw new PlaythroughFailure("the shop left fewer than two packs");
        Click("CardPackageBtn");
        WaitShown(CardPackagePanel.TypeName);
        WaitShown("CardPackageItem");
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the pack room opening");
        Idle(1);
        Shot("pack-room");
        Click("CardPackageItem");
        Idle(4);
        Shot("pack-door");
        WaitShown(OpenPackagePanel.TypeName, 10);
        WaitUntil(() => Opening()?.canSelect == true, "the first card turning", 10);
        Idle(1);
        Shot("pack-first-card");
        TapThroughTheRow();
        WaitShown("OneMoreTimeBtn");
        Idle(1);
        Shot("pack-all-cards");
        // The revealed row is browsed by dragging across it; it comes to rest on a whole card.
        var opening = Opening()!;
        var row = opening._scrollView.scrollPositionController;
        var before = row.currentScrollPosition;
        Host.Drag(new System.Numerics.Vector2(700, 540), new System.Numerics.Vector2(1300, 540), 12);
        Idle(1.5f);
        var after = row.currentScrollPosition;
        if (after >= before - 0.5f || MathF.Abs(after - MathF.Round(after)) > 0.01f)
            throw new PlaythroughFailure($"the drag moved the row from {before} to {after} (can drag {row.bCanDrag}, {row.dataCount} cards, dragging {row.dragging})");
        Shot("pack-row-scrolled");
        Click("OneMoreTimeBtn");
        WaitUntil(() => Opening()?.canSelect == false, "the next pack arriving", 10);
        WaitUntil(() => Opening()?.canSelect == true, "the next pack's first card turning", 10);
        if (row.currentScrollPosition != 0 || opening.Context.SelectedIndex != 0)
            throw new PlaythroughFailure($"the next pack's row rests at {row.currentScrollPosition} on card {opening.Context.SelectedIndex}, not on its first card");
        Idle(1.2f);
        Shot("pack-second");
        TapThroughTheRow();
        CloseTheOpening("the opening screen", "the door closing");
        RelicPack();
        Click("BackBtn");
        WaitUntil(() => FindShown(CardPackagePanel.TypeName) == null, "the pack room closing");
        WaitShown("MainPanel");
        WaitUntil(() => !ClientHooks.CoverIsUp(), "the main screen taking over");
        Idle(0.5f);
    }

    // The physical pack bought in the shop, dropped on the altar: its seal breaks, and the cards it holds are physical.
    private void RelicPack()
    {
        var room = Shown(CardPackagePanel.TypeName).GetComponent<CardPackagePanel>()!;
        if (!room._cardPackObjDict.TryGetValue(CardService.RealPackType, out var relic) || !relic.ActiveInHierarchy)
            throw new PlaythroughFailure("the pack room shows no relic pack");
        var physical = PhysicalCopies();
        Host.Drag(HeadlessHost.ScreenCentre(relic), HeadlessHost.ScreenCentre(Shown("DropArea/Altar")), 12);
        WaitShown("RealCardPack");
        Idle(1.2f);
        Shot("pack-relic-seal");
        WaitShown(OpenPackagePanel.TypeName, 10);
        WaitUntil(() => Opening()?.canSelect == true, "the relic pack's first card turning", 10);
        if (Find("RealCardPack") != null) throw new PlaythroughFailure("the relic pack's seal stayed on the altar");
        var opened = Opening()!.m_cardInfoList;
        if (opened.Count == 0 || opened.Any(c => c.cardEntityType != CardEnum.CardEntityType.EntityCard))
            throw new PlaythroughFailure($"the relic pack opened {opened.Count} cards, not all physical");
        if (PhysicalCopies() <= physical)
            throw new PlaythroughFailure("the relic pack added no physical card to the collection");
        Idle(1);
        Shot("pack-relic-cards");
        TapThroughTheRow();
        CloseTheOpening("the relic opening", "the door closing after the relic pack");
    }

    private static int PhysicalCopies() =>
        CardData.GetInst().GetCards().Where(c => c.cardEntityType == CardEnum.CardEntityType.EntityCard).Sum(c => c.cardCount);

    // The opening's Done takes the player back through the closing door.
    private void CloseTheOpening(string opening, string door)
    {
        WaitShown("OpenPackagePanel/CloseBtn");
        Click("OpenPackagePanel/CloseBtn");
        WaitUntil(() => FindShown(OpenPackagePanel.TypeName) == null, opening + " closing");
        WaitUntil(() => !ClientHooks.CoverIsUp(), door);
        Idle(0.5f);
    }

    // A tap on the card right of the selected one scrolls the row to it, until the last card is reached.
    private void TapThroughTheRow()
    {
        var opening = Opening()!;
        for (var next = opening.Context.SelectedIndex + 1; next < opening.m_cellData.Count; next = opening.Context.SelectedIndex + 1)
        {
            var cell = opening._scrollView.cells.Cast<CardScrollCell>().FirstOrDefault(c => c.Node.ActiveInHierarchy && c.DataIndex == next)
                ?? throw new PlaythroughFailure($"card {next} of the row is not in view");
            Click(HeadlessHost.ScreenCentre(cell.openCardCom.Node.FindDeep("Face")!));
            Idle(0.6f);
            if (opening.Context.SelectedIndex != next) throw new PlaythroughFailure($"a tap on card {next} left the selection on {opening.Context.SelectedIndex}");
        }
    }

    private static OpenPackagePanel? Opening() => Find(OpenPackagePanel.TypeName)?.GetComponent<OpenPackagePanel>();
}
