namespace ThreeTemples.LocalServer.Progression;

/// <summary>Whether today's sign-in is still to claim, and how many days of the cycle are already claimed.</summary>
internal sealed record SignInOffer(bool Show, int Day);
