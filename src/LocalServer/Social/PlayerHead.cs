namespace ThreeTemples.LocalServer.Social;

/// <summary>The four fields that name a player in every friend message: id, name, nationality, head.</summary>
internal sealed record PlayerHead(string Id, string Name, int Nationality, string HeadId);
