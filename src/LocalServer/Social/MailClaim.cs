namespace ThreeTemples.LocalServer.Social;

/// <summary>A claimed or deleted mail: what it paid and the role's gold afterwards, when it paid gold.</summary>
internal sealed record MailClaim(MailRecord Mail, int? Gold);
