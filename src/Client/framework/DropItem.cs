namespace ThreeTemples.Client.Framework;

/// <summary>One reward: what it is, how many, and the gold it turns into when it cannot be kept.</summary>
public class DropItem
{
    public string name = "";
    public int type;
    public int count;
    public int convertGold;
}
