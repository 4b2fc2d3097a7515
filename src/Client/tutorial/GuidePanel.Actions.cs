/*
 * Carries out the steps that change the battle or ask the server for something. The show routine
 * calls each of these handlers with the step's row, and nearly all of them return at once unless
 * GuideType or their own column concerns them. Some finish the step themselves through
 * GuideCallBack, some do so after a wait, and others only open the overlay for taps. Changes to
 * the battle screen go through NewbieMgr.Battle, and requests go through SendBattle.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Tutorial;

// The steps that act on the battle: the enlarged card, the hand's zoom, effects, checks, blocks, portraits and requests.
public sealed partial class GuidePanel
{
    public const string SmokeEffect = "Effect/UI/Guider/EftUIGuiderPanelSmokeDis";
    /// <summary>
    /// The codes sent as the only value of a guide request. GuideType 16, 17, 18 and 19 send 1, 2,
    /// 3 and 4 in that order.
    /// </summary>
    public const byte RefillResource = 1, LowerAllAreas = 2, WakeAllTroops = 3, BringInCube = 4;

    private Node? _smoke;

    /// <summary>Sends a guide request on the battle connection.</summary>
    public static Action<CommandDescriptor, object?[]> SendBattle { get; set; } = (command, values) => CommonCommand.ExecuteLongBattle(command, values);

    /// <summary>
    /// GuideType 6 enlarges the hand card that Condition names. When no such card is found nothing
    /// starts, and the touch state stays as the earlier handlers left it.
    /// </summary>
    private void ShowHandCardDetail(ConfigRow row)
    {
        if (row.Text("GuideType") != "6") return;
        if (NewbieMgr.Battle.FindHandCard(row.Text("Condition")) is not { } card) return;
        StartRoutine(EnlargeHandCard(card));
    }

    private IEnumerator<Wait?> EnlargeHandCard(object card)
    {
        detailHc = card;
        NewbieMgr.Battle.LayOutHand(true, 0.2f);
        // The hand gets 0.2 s to spread, and the wait of 0.5 s lets that end before the card is
        // enlarged. Taps are accepted only after that, so the player can't go on before the card
        // is shown.
        yield return Wait.Seconds(0.5f);
        NewbieMgr.Battle.ShowBig(card, true);
        m_bCanTouch = true;
    }

    /// <summary>
    /// Spreads the hand for 1 and folds it for 2; another value leaves the hand as it is.
    /// </summary>
    private static void SetHandCardZoom(ConfigRow row)
    {
        switch (row.Text("AutoScaleHandCard"))
        {
            case "1": NewbieMgr.Battle.LayOutHand(true, 0.2f); break;
            case "2": NewbieMgr.Battle.LayOutHand(false, 0.2f); break;
        }
    }

    private void ShowGuideEffect(ConfigRow row)
    {
        var ids = row.Text("GuideEffect");
        // Handlers that ran earlier for the same row may already have finished the step, and
        // effects loaded after that would belong to no shown step.
        if (ids.Length == 0 || !IsShowing) return;
        StartRoutine(LoadEffects(ids.Split(','), row.Strict("GuideEffectDelay")));
    }

    private static IEnumerator<Wait?> LoadEffects(string[] ids, float delay)
    {
        yield return Wait.Seconds(delay);
        // Ids are separated by commas and may have spaces around them: "4, 15" loads
        // EftGuideMAllArea and EftGuideMAreaCost. LoadGuideEft skips an unknown id, and the rest
        // still load.
        foreach (var id in ids) GuideEffectMgr.LoadGuideEft(id.Trim());
    }

    /// <summary>
    /// GuideType 10 shows nothing: it stores the check for the end of the round, which outlives the
    /// step, and finishes at once.
    /// </summary>
    private void SetRoundEndCheck(ConfigRow row)
    {
        if (row.Text("GuideType") != "10") return;
        NewbieMgr.RoundEndCheck = row.Text("RoundEndCheck");
        GuideCallBack();
    }

    /// <summary>
    /// GuideType 12 switches off parts of the battle screen. BlockType is a list, so "1,3" blocks
    /// the turn banner and the end turn light but not the enemy's hero icon. Each flag is set along
    /// with a call that takes away what is on screen already.
    /// </summary>
    private void SetBlockLogic(ConfigRow row)
    {
        if (row.Text("GuideType") != "12") return;
        var items = row.Text("BlockType");
        if (items.Length == 0) return;
        var battle = NewbieMgr.Battle;
        foreach (var item in items.Split(','))
        {
            switch (item.Trim())
            {
                case "1":
                    NewbieMgr.IsBlockYouTurn = true;
                    battle.CloseTurnBanner();
                    break;
                case "2":
                    NewbieMgr.IsBlockHeroHead = true;
                    battle.HideEnemyHeroIcon();
                    break;
                case "3":
                    NewbieMgr.IsBlockTurnLigt = true;
                    battle.EndTurnLightOff();
                    break;
            }
        }
        // Called once after the whole list, so a step with several blocks still counts as one
        // step.
        GuideCallBack();
    }

    /// <summary>
    /// GuideType 13 swaps a hero's portrait under a puff of smoke: kind 0 shows the icon named in
    /// the row, and kind 1 restores the hero's icon and folds the hand. Side 0 is the player's own
    /// hero, and other values mean the enemy's.
    /// </summary>
    private void SetHeroIcon(ConfigRow row)
    {
        if (row.Text("GuideType") != "13") return;
        var kind = row.Text("HeroIconType");
        var name = row.Text("HeroIconName");
        // Checked before the smoke is made, so a row with an unknown kind, or kind 0 without a
        // name, changes nothing on screen.
        if (kind is not ("0" or "1") || (kind == "0" && name.Length == 0)) return;
        var bMine = row.Text("HeroIconSide") == "0";
        // The field holds a single puff, so an earlier one has to go before it is overwritten, or
        // nothing could remove it later.
        DestroySmoke();
        if (GuideRoots.GuideRoot() is { } root)
        {
            _smoke = GuideEffectMgr.Create(SmokeEffect, root);
            _smoke.LocalPosition = new Vector3(0, -400, 0);
        }
        if (kind == "0")
        {
            NewbieMgr.Battle.ShowGuideIcon(bMine, name);
        }
        else
        {
            NewbieMgr.Battle.RestoreHeroIcon(bMine);
            NewbieMgr.Battle.LayOutHand(false, 0.2f);
        }
        StartRoutine(HeroIconDone());
    }

    private IEnumerator<Wait?> HeroIconDone()
    {
        // The step stays open for one second so that the smoke can cover the change, and only then
        // is the next step let in.
        yield return Wait.Seconds(1);
        DestroySmoke();
        GuideCallBack();
    }

    // The smoke goes with the overlay too, so a step taken away early leaves none behind.
    private void DestroySmoke()
    {
        if (_smoke == null) return;
        Node.DestroyNow(_smoke);
        _smoke = null;
    }

    private static void SetDrawCard(ConfigRow row)
    {
        if (row.Text("GuideType") != "14") return;
        var count = row.Text("DrawCardCount");
        // An empty or zero count means no drawing and is passed over without a log entry.
        if (count.Length == 0 || count == "0") return;
        // The count travels as one byte and must be plain digits: "3" is sent, while "256", "-1"
        // and " 3" are logged and skipped.
        if (!byte.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var n))
        {
            LogSkipped(row, $"DrawCardCount {count} is not a number from 1 to 255");
            return;
        }
        // The battle finishes this step once it has played the drawing back.
        SendBattle(Client2ServerList.GetInst().C2S_BATTLE_DRAW_CARD_REQUEST, [n]);
    }

    private void SetUpdateResource(ConfigRow row) => GuideRequest(row, "16", RefillResource);

    private void SetDegradeMAllArea(ConfigRow row) => GuideRequest(row, "17", LowerAllAreas);

    private void SetAwakeMAllTroops(ConfigRow row) => GuideRequest(row, "18", WakeAllTroops);

    private void ShowUpgradeCube(ConfigRow row)
    {
        // The cube is unblocked and shown only for a row of GuideType 19, after its request has
        // gone out.
        if (!GuideRequest(row, "19", BringInCube)) return;
        NewbieMgr.IsBlockCube = false;
        NewbieMgr.Battle.ShowUpgradeCube();
    }

    /// <summary>
    /// Sends the request if the row has the given type and returns whether it did, so a caller can
    /// add its own work.
    /// </summary>
    private bool GuideRequest(ConfigRow row, string type, byte request)
    {
        if (row.Text("GuideType") != type) return false;
        SendBattle(Client2ServerList.GetInst().C2S_BATTLE_GUIDE_REQUEST, [request]);
        // The resource, area and troop requests open the overlay for taps at once, even if
        // DelayCanTouch had closed it for this row. The cube request leaves the touch state alone.
        if (request != BringInCube) m_bCanTouch = true;
        return true;
    }
}
