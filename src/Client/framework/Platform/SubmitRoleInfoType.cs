namespace ThreeTemples.Client.Framework.Platform;

/// <summary>The kinds of role report the platform takes.</summary>
public static class SubmitRoleInfoType
{
    public const int TYPE_EXIT_GAME = -1;
    public const int TYPE_ENTER_GAME = 0;
    public const int TYPE_CREATE_ROLE = 1;
    public const int TYPE_SELECT_SERVER = 2;
    public const int TYPE_LEVEL_UP = 3;
}
