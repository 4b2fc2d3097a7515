using System.Text.Json;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>
/// The desktop's sandbox store writes its receipt as a small JSON object naming the order and the product. Nothing
/// real is charged there, so the stand-in only checks that the receipt belongs to the order it came with.
/// </summary>
internal static class SandboxReceipt
{
    public const int MaxLength = 4096;

    public static bool Names(string receipt, string orderId, string productId)
    {
        if (receipt.Length is 0 or > MaxLength) return false;
        try
        {
            using var document = JsonDocument.Parse(receipt);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty("orderId", out var order) && order.ValueKind == JsonValueKind.String && order.GetString() == orderId
                && root.TryGetProperty("productId", out var product) && product.ValueKind == JsonValueKind.String && product.GetString() == productId
                && root.TryGetProperty("sandbox", out var sandbox) && sandbox.ValueKind == JsonValueKind.True;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
