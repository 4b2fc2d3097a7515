using ThreeTemples.LocalServer.Lobby;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>
/// Module 11: a paid order sent (or resent) by the client is accepted once per order id and confirmed. Its package's
/// diamonds are credited in the command that records the order, so a resent order is confirmed again but never paid twice.
/// </summary>
internal sealed class PayHandlers(PayStore orders, PassStore pass, ServerLog log)
{
    private const byte StorePay = 2, Confirmed = 1;
    public const int MaxIdLength = 128;

    public void Register(HandlerTable table) => table.Add(ModuleIds.Pay, StorePay, Accept);

    private async Task Accept(Session session, Fields fields)
    {
        var (productId, orderId, receipt) = (fields.Str(1), fields.Str(2), fields.Str(3));
        if (orderId.Length is 0 or > MaxIdLength || productId.Length is 0 or > MaxIdLength)
        {
            log.Repeated(LogKinds.OrderRefused, $"game #{session.Id}: an order without a usable id refused for role {session.RoleId}");
            return;
        }
        // The receipt and its signature are purchase proofs: they are never written to the log.
        if (!pass.Catalogue.Packages.TryGetValue(productId, out var diamonds) || !SandboxReceipt.Names(receipt, orderId, productId))
        {
            log.Repeated(LogKinds.OrderRefused, $"game #{session.Id}: order {ServerLog.Quote(orderId)} of role {session.RoleId} refused: its receipt does not prove it");
            return;
        }
        var outcome = await orders.AcceptAsync(session.RoleId!, orderId, productId, diamonds);
        log.Line($"game #{session.Id}: order {ServerLog.Quote(orderId)} of role {session.RoleId} {(outcome.First ? "accepted" : "already accepted, confirmed again")}");
        if (outcome.Balance is { } balance) session.Send(RoleMessages.DiamondFrame(balance));
        session.Send(new PayloadWriter(ModuleIds.Pay, Confirmed).Utf(orderId).ToFrame());
    }
}
