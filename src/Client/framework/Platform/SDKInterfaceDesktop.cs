using System.Text.Json;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Framework.Platform;

/// <summary>
/// The bridge of a desktop, which has no publisher's platform: it is ready at once, and every operation a platform
/// could take over keeps the base's false, so the client's own login, exit box and quit run. A purchase goes to the
/// host's sandbox box: confirmed, it is answered as a store answers a paid order; nothing is charged.
/// </summary>
public sealed class SDKInterfaceDesktop : SDKInterfaceBase
{
    public const string ConfirmTitle = "85037", SandboxNote = "85034", PayCaption = "85035", CancelCaption = "85036";

    public override void OnInit() => CommunicateWithJava.GetInst()?.OnMessage(nameof(CommunicateWithJava.OnInitSuccess), "");

    public override bool OnPay(string id, string sIAPID, string sName, int iCount, string sAccount, string sRoleId,
        string sRoleName, string sServerId, string sServerName)
    {
        Net.Connecting.GetInst()?.Show();
        var question = new PurchaseQuestion(Text(ConfirmTitle), sName, sIAPID, Text(SandboxNote), Text(PayCaption), Text(CancelCaption));
        Engine.Game.Host.Purchases.Ask(question, confirmed =>
        {
            var bridge = CommunicateWithJava.GetInst();
            if (!confirmed)
            {
                bridge?.OnMessage(nameof(CommunicateWithJava.OnPayFailed), "cancelled");
                return;
            }
            var orderId = $"{Guid.NewGuid():D}|{sServerId}|{id}|{sRoleId}";
            bridge?.OnMessage(nameof(CommunicateWithJava.OnPaySuccess), PaidOrder(orderId, sIAPID));
        });
        return true;
    }

    /// <summary>The sandbox's answer to a paid order: the order, its product and a receipt naming both.</summary>
    public static string PaidOrder(string orderId, string productId)
    {
        var receipt = JsonSerializer.Serialize(new Dictionary<string, object> { ["orderId"] = orderId, ["productId"] = productId, ["sandbox"] = true });
        return JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["orderId"] = orderId,
            ["productId"] = productId,
            ["receipt"] = receipt,
            ["sign"] = "",
        });
    }

    private static string Text(string key) =>
        ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";
}
