using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.App;

/// <summary>The client's entry point for a host: registers every template and scene, then loads the start scene.</summary>
public static class ClientStart
{
    /// <summary>Registers the client's templates and scenes and loads the start scene; call once after Game.Start.</summary>
    public static void Boot()
    {
        Templates.RegisterAll();
        Seams.WireAll();
        Game.Scenes.Register(SceneNames.Start, StartScene.Build);
        Game.Scenes.Register(SceneNames.Login, LoginScene.Build);
        Game.Scenes.Register(SceneNames.Main, MainScene.Build);
        Game.Scenes.Register(SceneNames.Battle, Battle.Board.BattleScene.Build);
        Game.Scenes.Load(SceneNames.Start);
    }
}
