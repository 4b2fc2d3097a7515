using ThreeTemples.Client.Progression.Store;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Progression;

/// <summary>
/// The first start of the orders test: a package paid in the sandbox store, then the process is killed from outside
/// while the server's confirmation rewrites the orders file, between writing the new file and putting it in place.
/// </summary>
public sealed class OrdersCrashWalk : Playthrough
{
    public const string Name = "orders-crash", FolderVariable = "TT_ORDERS_FOLDER", Replacing = "orders: replacing the file";

    protected override string? PersistentFolder => Environment.GetEnvironmentVariable(FolderVariable);

    protected override void Run()
    {
        SignInAsGameMaster();
        Click("ShopBtn");
        WaitShown(ShopPanel.TypeName);
        WaitCoverDown();
        Click(Shown("ShopTypeRoot").Children[1]);
        WaitShown("DiamondPanelGo");
        WaitCoverDown();
        Click("DiamondPanelGo/2");
        if (PayData.Instance.ReadOrderData() is not { Count: 1 }) throw new PlaythroughFailure("the paid order was not stored before it was sent");
        // The next write of the file is the confirmation's: it stops here until the test kills the process.
        PayData.Instance.BeforeReplace = _ =>
        {
            Console.Out.WriteLine(Replacing);
            Console.Out.Flush();
            Console.In.ReadLine();
        };
        WaitUntil(() => false, "the kill while the orders file is written", 60);
    }
}
