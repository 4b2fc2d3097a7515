namespace ThreeTemples.LocalServer.Accounts;

/// <summary>What a new role starts with.</summary>
internal static class RoleDefaults
{
    /// <summary>Role ids are decimal numbers counted up from here.</summary>
    public const int FirstRoleNumber = 100_001;

    /// <summary>A new role is called this and its number, in the language of the client that made it.</summary>
    public const string NicknamePrefix = "Player", NicknamePrefixChinese = "玩家";
    public const string HeadId = "1";
    public const int CardBack = 1;
    public const int Gold = 1000;
    public const int Diamond = 100;

    /// <summary>One arena entry, so that a new player's first run needs no gold.</summary>
    public const int ArenaTickets = 1;

    /// <summary>The guide id of the first guide battle, where a new role starts.</summary>
    public const int GuideStart = 101;

    /// <summary>The guide id of a finished tutorial.</summary>
    public const int GuideDone = 999;

    /// <summary>The nationality a role that skips the tutorial starts with: the first row of the nationality list.</summary>
    public const int SkippedNationality = 1;
}
