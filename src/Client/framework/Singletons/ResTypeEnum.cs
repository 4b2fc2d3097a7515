namespace ThreeTemples.Client.Framework.Singletons;

/// <summary>Kinds of resource whose remaining count the server reports.</summary>
public enum ResTypeEnum
{
    TaskRefreshCount = 1,
}
