namespace ThreeTemples.Client.Progression.Store;

/// <summary>Static-text keys of the pack room and the pack opening.</summary>
public static class StoreTexts
{
    public const string PacksLeft = "30179";
    public const string PackRoom = "85020", Shop = "85021", YourPacks = "85022", DropHint = "85023", OneMore = "85024", Done = "85025",
        TapToReveal = "85026";
}
