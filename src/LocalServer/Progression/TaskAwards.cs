namespace ThreeTemples.LocalServer.Progression;

/// <summary>The award types of <c>Award_Common</c> that tasks and the sign-in pay, as the client's item types number them.</summary>
internal static class TaskAwards
{
    public const int Card = 1, Gold = 2, CardPiece = 3, CardPack = 4;
}
