/*
 * Walks the client's shop from the main screen and back, judging each purchase by balances, pack
 * counts and stored orders read from the client's data. Shop sets the order: a pack for gold, the
 * paid diamonds, then two more packs, which Packs and RelicPack open later in the run. BuyPack and
 * Diamonds both start and end on the pack tab, so one can follow the other.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Progression.Pass;
using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Progression;

public sealed partial class ProgressionPlaythrough
{
    private const string Offers = "BuyPanel/Frame/Body/Details/Offers";

    /// <summary>The sign-in's end told the battle pass, whose growth played over the main screen.</summary>
    private static void SignInGrowth()
    {
        // Looked up once, with no wait, so the panel must already exist when ClaimDailySignIn
        // returns.
        if (Find(ActivityGrowthPanel.TypeName) == null) throw new PlaythroughFailure("the sign-in showed no battle-pass growth");
    }

    private void Shop()
    {
        Click("ShopBtn");
        WaitShown(ShopPanel.TypeName);
        WaitShown("ShopCardPack");
        WaitCoverDown();
        Idle(1);
        Shot("shop");

        // The first number is the offer's place, counted from 0. The paid diamonds come in before
        // offer 2 is bought with diamonds.
        BuyPack(0, "shop-buy-gold", () => RoleData.Gold);
        Diamonds();
        BuyPack(2, "shop-buy-diamonds", () => RoleData.Diamond);
        BuyPack(0, "shop-buy-relic", () => RoleData.Gold, CardService.RealPackType);

        Click("BackBtn");
        WaitUntil(() => FindShown(ShopPanel.TypeName) == null, "the shop closing");
        WaitShown("MainPanel");
        WaitCoverDown();
        Idle(0.5f);
    }

    /// <summary>Opens the pack's offers, picks one and buys it: the balance falls by its price and the packs arrive.</summary>
    private void BuyPack(int offer, string shot, Func<int> balance, string packType = CardService.PackType)
    {
        var item = Shown("ShowAreaRoot").Children.FirstOrDefault(c => c.GetComponent<ShopCardPackItem>()?.m_cardPackType == packType)
            ?? throw new PlaythroughFailure($"the shop shows no pack of kind {packType}");
        Click(item);
        WaitShown(BuyPanel.TypeName);
        WaitCoverDown();
        Idle(0.8f);
        var toggle = Shown(Offers).Children[offer];
        Click(toggle);
        Idle(0.5f);
        Shot(shot);
        // Both values are read before the click, and the count covers this kind of pack only, so
        // other kinds cannot satisfy the check below.
        var (before, packs) = (balance(), CardPackageData.GetInst().GetCardPackCount(packType));
        Click("BuyPanel/Frame/Body/Details/BuyBtn");
        CloseAward(shot + "-reward");
        // Only the direction is compared: a balance of 500 falling to any lower figure passes once
        // the count has risen too.
        WaitUntil(() => balance() < before && CardPackageData.GetInst().GetCardPackCount(packType) > packs, "the balance and the packs after the purchase");
        Click("BuyPanel/Frame/Close");
        WaitUntil(() => FindShown(BuyPanel.TypeName) == null, "the offers closing");
        WaitCoverDown();
    }

    /// <summary>The diamond tab: one package called off in the sandbox box, then one paid, credited once and confirmed.</summary>
    private void Diamonds()
    {
        TabAt(1);
        WaitShown("DiamondPanelGo");
        Idle(0.8f);
        Shot("shop-diamonds");
        var before = RoleData.Diamond;
        // The box answers by this switch, so it is set before the click and turned back before the
        // paid purchase.
        Host.PurchaseBox.Confirms = false;
        Click("DiamondPanelGo/1");
        WaitCoverDown();
        Idle(0.5f);
        Host.PurchaseBox.Confirms = true;
        // A null order list and an empty one both pass here; the wait for the confirmation below
        // accepts only an empty list.
        if (RoleData.Diamond != before || PayData.Instance.ReadOrderData() is { Count: > 0 })
            throw new PlaythroughFailure("a purchase called off in the sandbox box still left an order");

        Click("DiamondPanelGo/2");
        // The purchase called off changed nothing, so the first reading still serves: 50 diamonds
        // must become exactly 350.
        WaitUntil(() => RoleData.Diamond == before + 300, "the diamonds of the paid package");
        WaitCoverDown();
        WaitUntil(() => PayData.Instance.ReadOrderData() is { Count: 0 }, "the server's confirmation of the order");
        // One request called off and one paid make two; a package asked for twice would give
        // three.
        if (Host.PurchaseBox.Asked.Count != 2) throw new PlaythroughFailure($"the sandbox box was asked {Host.PurchaseBox.Asked.Count} times");
        Idle(0.5f);
        Shot("shop-diamonds-paid");
        TabAt(0);
        WaitShown("ShopCardPack");
        Idle(0.6f);
    }

    /// <summary>
    /// Tabs are the children of ShopTypeRoot counted from 0: 0 shows the packs, 1 the diamonds.
    /// </summary>
    private void TabAt(int index)
    {
        var tab = Shown("ShopTypeRoot").Children[index];
        Click(tab);
        // A tab tells the server what the player is doing, under the wait cover.
        Idle(0.3f);
        WaitCoverDown();
    }

}
