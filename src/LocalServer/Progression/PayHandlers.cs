using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Progression;

/// <summary>Module 11: a paid order sent (or resent) by the client is accepted once per order id and confirmed.</summary>
internal sealed class PayHandlers(PayStore orders, ServerLog log)
{
    private const byte StorePay = 2, Confirmed = 1;
    public const int MaxIdLength = 128;

    public void Register(HandlerTable table) => table.Add(ModuleIds.Pay, StorePay, Accept);

    private async Task Accept(Session session, Fields fields)
    {
        var (productId, orderId) = (fields.Str(1), fields.Str(2));
        if (orderId.Length is 0 or > MaxIdLength || productId.Length is 0 or > MaxIdLength)
        {
            log.Line($"game #{session.Id}: an order without a usable id refused for role {session.RoleId}");
            return;
        }
        // The receipt and its signature are purchase proofs: they are never written to the log.
        var first = await orders.AcceptAsync(session.RoleId!, orderId, productId);
        log.Line($"game #{session.Id}: order {orderId} of role {session.RoleId} {(first ? "accepted" : "already accepted, confirmed again")}");
        session.Send(new PayloadWriter(ModuleIds.Pay, Confirmed).Utf(orderId).ToFrame());
    }
}
