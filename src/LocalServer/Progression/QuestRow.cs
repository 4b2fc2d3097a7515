namespace ThreeTemples.LocalServer.Progression;

/// <summary>One task of the table: its kind (<c>Level</c>), target, what moves it and the award it pays.</summary>
internal sealed record QuestRow(int Id, string Level, int Target, string Goal, int AwardType, int AwardArg)
{
    public const string Play = "play", Win = "win", Arena = "arena";
}
