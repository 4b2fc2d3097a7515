using System.Text;
using System.Text.Json;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>
/// The unconfirmed orders, kept only in "PayOrderData.json": every operation reads the file again. A change is
/// written to a temporary file that then replaces the old one, so a write cut short leaves every order in place; a
/// file that cannot be read is never written over. Receipts are never logged.
/// </summary>
public sealed class PayData : SingletonClass<PayData>
{
    public const string FileName = "PayOrderData.json";
    public const string Saved = "保存成功";

    /// <summary>Runs between writing the temporary file and replacing the old one; a test interrupts the write here.</summary>
    public Action<string> BeforeReplace { get; set; } = _ => { };

    public string JsonPath => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/" + FileName, PathManager.PersistentDataPath);

    /// <summary>The stored orders; null for a missing or empty file, and for one that cannot be read (which is logged).</summary>
    public List<OrderInfo>? ReadOrderData() => Read(out _);

    public void SaveOrderData(string productId, string orderId, string receipt, string sign)
    {
        var orders = Read(out var unreadable);
        if (unreadable) SetAside();
        orders ??= [];
        orders.Add(new OrderInfo { productId = productId, orderId = orderId, receipt = receipt, sign = sign });
        Write(orders);
        Log.Info(Saved);
    }

    public void DeleteOrderData(string orderId)
    {
        if (ReadOrderData() is not { } orders) return;
        var at = orders.FindIndex(o => string.Equals(o.orderId, orderId, StringComparison.Ordinal));
        if (at >= 0) orders.RemoveAt(at);
        Write(orders);
    }

    /// <summary>
    /// A paid order as the store answered it (a JSON object of orderId, productId, receipt and sign): stored first, so a
    /// crash before the server confirms it loses nothing, then sent. An answer that names no order is reported and dropped.
    /// </summary>
    public void RecordPaidOrder(string answer)
    {
        OrderInfo order;
        try
        {
            using var document = JsonDocument.Parse(answer);
            var root = document.RootElement;
            order = new OrderInfo
            {
                orderId = Text(root, nameof(OrderInfo.orderId)),
                productId = Text(root, nameof(OrderInfo.productId)),
                receipt = Text(root, nameof(OrderInfo.receipt)),
                sign = Text(root, nameof(OrderInfo.sign)),
            };
        }
        catch (JsonException)
        {
            Log.Error("the store's answer to a purchase names no order; nothing was stored");
            return;
        }
        if (order.orderId.Length == 0 || order.productId.Length == 0)
        {
            Log.Error("the store's answer to a purchase names no order; nothing was stored");
            return;
        }
        SaveOrderData(order.productId, order.orderId, order.receipt, order.sign);
        Send(order);
    }

    /// <summary>Sends every stored order again, in file order; the server's confirmation removes each.</summary>
    public void CheckUnFinishOrderData()
    {
        if (ReadOrderData() is not { } orders) return;
        foreach (var order in orders) Send(order);
    }

    private static void Send(OrderInfo order) =>
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_PAY_GOOGLEPLAY_PAY,
            [ApplicationConst.BundleID ?? "", order.productId, order.orderId, order.receipt, order.sign]);

    private List<OrderInfo>? Read(out bool unreadable)
    {
        unreadable = false;
        if (!File.Exists(JsonPath)) return null;
        var text = File.ReadAllText(JsonPath, Encoding.UTF8);
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            var list = document.RootElement.GetProperty(nameof(JsonData.allOrderInfoList));
            return [.. list.EnumerateArray().Select(o => new OrderInfo
            {
                orderId = Text(o, nameof(OrderInfo.orderId)),
                productId = Text(o, nameof(OrderInfo.productId)),
                receipt = Text(o, nameof(OrderInfo.receipt)),
                sign = Text(o, nameof(OrderInfo.sign)),
            })];
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            unreadable = true;
            Log.Error($"the pending orders file cannot be read and is left as it is: {e.GetType().Name}");
            return null;
        }
    }

    private static string Text(JsonElement order, string name) =>
        order.ValueKind == JsonValueKind.Object && order.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";

    private void Write(List<OrderInfo> orders)
    {
        var temporary = JsonPath + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                json.WriteStartArray(nameof(JsonData.allOrderInfoList));
                foreach (var o in orders)
                {
                    json.WriteStartObject();
                    json.WriteString(nameof(OrderInfo.orderId), o.orderId);
                    json.WriteString(nameof(OrderInfo.productId), o.productId);
                    json.WriteString(nameof(OrderInfo.receipt), o.receipt);
                    json.WriteString(nameof(OrderInfo.sign), o.sign);
                    json.WriteEndObject();
                }
                json.WriteEndArray();
                json.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
        BeforeReplace(temporary);
        File.Move(temporary, JsonPath, overwrite: true);
    }

    // The unreadable file keeps whatever orders it held for a person to recover; new orders start a fresh file.
    private void SetAside() =>
        File.Move(JsonPath, JsonPath + ".unreadable-" + DateTime.UtcNow.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: false);
}
