namespace ThreeTemples.Client.Progression.Store;

/// <summary>The orders file's root object.</summary>
public sealed class JsonData
{
    public List<OrderInfo> allOrderInfoList = [];
}
