/*
 * Holds the scene names; the battle layer finds the main scene through Main.
 */
namespace ThreeTemples.Client.Framework.Scenes;

public static class SceneNames
{
    public const string Start = "StartScene";
    public const string Login = "LoginScene";
    public const string Main = "MainScene";
    public const string Battle = "BattleScene";
}
