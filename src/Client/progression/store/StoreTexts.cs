namespace ThreeTemples.Client.Progression.Store;

/// <summary>Static-text keys of the shop, the pack room and the pack opening.</summary>
public static class StoreTexts
{
    public const string PacksLeft = "30179";
    public const string PackRoom = "85020", Shop = "85021", YourPacks = "85022", DropHint = "85023", OneMore = "85024", Done = "85025";
    public const string ShopTitle = "85030", Buy = "85031", PackCount = "85033", SandboxNote = "85034", Pay = "85035", Cancel = "85036",
        ConfirmPurchase = "85037";
}
