/*
 * Takes a headless client from the intro video through the login scene to the main scene, then
 * through a pack purchase, a chain of battle rewards, the derived cards and the collection's
 * filter. No server is asked for the rewards: a hand-made reply goes to CardService and drop lists
 * go to AwardPanelMgr, and the steps watch the panels that follow. The order in Run matters, since
 * the later steps need the scene and the tables that ToMainScene leaves ready.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Cards;

/// <summary>Rewards reach the player through the award chain: a bought pack, then the rewards of a battle's end (two item lists and a set of cards), each panel pictured and dismissed; then a card with its derived cards.</summary>
public sealed partial class CardsPlaythrough : Playthrough
{
    protected override void Run()
    {
        ToMainScene();
        BuyAPack();
        BattleEndRewards();
        DerivedCards();
        Filter();
    }

    private void ToMainScene()
    {
        WaitShown("VideoPanel", 6);
        Click("Skip");
        WaitUntil(() => Game.Scenes.Get(SceneNames.Login) != null, "the login scene loading");
        // The tables and the nationality are set before PlayAnim, after which the main scene is
        // awaited.
        LoadConfiguration();
        // No login runs here; the player stands for one who has named the character, so no naming form opens.
        Client.Framework.Singletons.RoleData.Nationality = 1;
        LoginBackground.GetInst()!.PlayAnim();
        WaitUntil(() => CardRootMgr.GetInst() != null && SceneLoader.CurrentSceneName == SceneNames.Main, "the main scene loading", 20);
        Idle(2);
    }

    // The login's update check loads the tables when it runs against a content server; without one they come from the shipped content.
    private static void LoadConfiguration()
    {
        // The troop table stands for the whole set: if it is there, nothing is parsed again.
        if (ConfigData.m_ConfigData.ContainsKey(CardCI.TroopTable)) return;
        ConfigData.ParseConfig(ContentSet.Load(RepositoryPaths.Content).PackedConfig, ApplicationConst.bEnglish);
    }

    private void BuyAPack()
    {
        // The buffer carries no field names, so the order and width of these writes must match
        // what CardService reads.
        var reply = new ByteBuffer();
        reply.writeByte(CardService.BUY_CARD_PACK_RES);
        reply.writeInt((int)ItemTypeEnum.CARD_PACK);
        reply.writeUTF("1");
        reply.writeInt(1);
        reply.writeInt(0);
        reply.writeInt(1);
        new CardService().ProcessMessage(null!, reply);
        var panel = WaitShown("GetAwardUtilPanel");
        Idle(1.5f);
        Shot("award-pack");
        CloseItems(panel);
    }

    private void BattleEndRewards()
    {
        var chain = AwardPanelMgr.GetInst();
        var ended = false;
        // Both lists are queued and the callback is set before ShowNextUI starts the chain. The
        // waits below expect three panels from the two lists: items, cards, then items again.
        chain.AnalysisDropList([Drop(ItemTypeEnum.GOLD, 120), Drop(ItemTypeEnum.CARD_PIECE, 30)], "30208");
        chain.AnalysisDropList([Card("11009"), Card("21002"), Card("31001"), Card("13008"), Card("24101"), Drop(ItemTypeEnum.DROP, 1)], "30209");
        chain.callBack = () => ended = true;
        chain.ShowNextUI();

        var tasks = WaitShown("GetAwardUtilPanel");
        Idle(1.5f);
        Shot("award-task-items");
        Tap(Inside(tasks, "ItemIcon"));
        var detail = WaitShown("AwardDetailBox");
        Idle(0.5f);
        Shot("award-item-detail");
        Tap(Inside(detail, "Close"));
        WaitUntil(() => !detail.ActiveInHierarchy, "the detail box closing");
        CloseItems(tasks);

        WaitShown("CardAwardPanel");
        Idle(3);
        Shot("award-cards");
        Click("CloseBtn");
        // The cards are nodes of their own under CardAwardRoot, so their going is checked there.
        WaitUntil(() => CardRootMgr.GetInst()!.CardAwardRoot.Children.Count == 0, "the reward cards going away", 3);

        // Both item panels go by one name, so the first must be closed by now or this wait would
        // accept it.
        var activity = WaitShown("GetAwardUtilPanel");
        Idle(1.5f);
        Shot("award-activity-items");
        Tap(Inside(activity, "ItemIcon"));
        detail = WaitShown("AwardDetailBox");
        Idle(0.5f);
        Shot("award-gold-detail");
        Tap(Inside(detail, "Close"));
        WaitUntil(() => !detail.ActiveInHierarchy, "the detail box closing");
        CloseItems(activity);
        WaitUntil(() => ended, "the end of the award chain");
    }

    private void CloseItems(Node panel)
    {
        Tap(Inside(panel, "Close"));
        WaitUntil(() => !panel.ActiveInHierarchy, "the item panel closing", 3);
        Idle(0.3f);
    }

    private static DropItem Drop(ItemTypeEnum type, int count) => new() { type = (int)type, count = count, name = "" };

    /// <summary>
    /// The id travels in name, because type says only that it is a card; Drop's items are told by
    /// type alone.
    /// </summary>
    private static DropItem Card(string id) => new() { type = (int)ItemTypeEnum.CARD, count = 1, name = id };

    /// <summary>
    /// Looks only below root, so the same name in another panel is not hit. Of several matches,
    /// such as the icons of a list, the first one active is taken.
    /// </summary>
    private static Node Inside(Node root, string name) =>
        root.Descendants().FirstOrDefault(n => n.Name == name && n.ActiveInHierarchy) ?? throw new PlaythroughFailure($"{name} is not showing in {root.Name}");

    private void Tap(Node node) => Click(HeadlessHost.ScreenCentre(node));
}
