namespace ThreeTemples.LocalServer.Wire;

/// <summary>
/// One request a client may send: its module and message bytes and the layout of its fields. Layout codes:
/// I int32, i int16, c byte, b bool, s string, and {…} a byte count followed by that many groups.
/// </summary>
/// <param name="RaisesCover">The client blocks its input until the end-of-reply mark follows the answer.</param>
internal sealed record Command(byte Module, byte Message, string Name, string Layout, bool RaisesCover = true);
