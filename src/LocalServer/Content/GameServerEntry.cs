namespace ThreeTemples.LocalServer.Content;

/// <summary>One line of the server list: the label the client remembers, the address and the shown name.</summary>
internal sealed record GameServerEntry(string Label, string Host, int Port, string Name)
{
    public string ToLine() => $"{Label}|{Host}|{Port.ToString(System.Globalization.CultureInfo.InvariantCulture)}|{Name}";
}
