namespace ThreeTemples.Client.Net;

/// <summary>
/// One command the client sends: its type codes in wire order ("I" int32, "i" int16, "c" byte,
/// "b" bool, "s" string, "[x]" and "&lt;x&gt;" counted runs of x), its module and its message byte.
/// </summary>
public sealed record CommandDescriptor(string Codes, byte Module, byte Message);
