namespace ThreeTemples.LocalServer.Wire;

/// <summary>The handlers of one server by module and message byte.</summary>
internal sealed class HandlerTable
{
    private readonly Dictionary<(byte, byte), Entry> _entries = [];

    /// <param name="needsRole">Whether the request is ignored until the session has logged a role in.</param>
    public HandlerTable Add(byte module, byte message, RequestHandler handler, bool needsRole = true)
    {
        if (CommandCatalogue.Find(module, message) is null)
        {
            throw new ArgumentException($"no request {module}/{message} exists");
        }
        _entries.Add((module, message), new Entry(handler, needsRole));
        return this;
    }

    public Entry? Find(byte module, byte message) => _entries.GetValueOrDefault((module, message));

    internal sealed record Entry(RequestHandler Handler, bool NeedsRole);
}
