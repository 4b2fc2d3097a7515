namespace ThreeTemples.Client.Progression.Store;

/// <summary>A paid order the server has not confirmed yet, kept verbatim for the resend.</summary>
public sealed class OrderInfo
{
    public string orderId = "";
    public string productId = "";
    public string receipt = "";
    public string sign = "";
}
