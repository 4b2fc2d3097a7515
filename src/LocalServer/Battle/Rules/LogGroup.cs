namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>The things one logged event touched, under a key: 0 a plain effect, 1 a blow.</summary>
internal sealed record LogGroup(int Key, IReadOnlyList<LogTouch> Touches)
{
    public const int Effect = 0;
    public const int Blow = 1;
}
