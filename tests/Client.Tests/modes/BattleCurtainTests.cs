/*
 * Checks whether a closed transition curtain is opened again after a battle request, depending on
 * whether the battle scene is present. One test holds an accepted battle connection open
 * throughout and calls the same method twice, first with the battle scene loaded and then with it
 * unloaded. As the connection is up both times, the scene has to make the difference.
 */
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Modes;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine;

namespace ThreeTemples.Client.Tests.Modes;

/// <summary>The curtain a refused battle request leaves behind, with a battle connection still open from before.</summary>
[Collection("net")]
public sealed class BattleCurtainTests : IDisposable
{
    private readonly NetRig _rig = new();
    private readonly TestPeer _battle = new();

    public void Dispose()
    {
        _rig.Dispose();
        _battle.Dispose();
    }

    [Fact]
    public void The_curtain_parts_over_an_open_battle_connection_unless_the_battle_scene_has_come()
    {
        _rig.Connect(CommonCommand.BattleConnection, _battle.Port);
        using var peer = _battle.Accept();
        _rig.Until(() => SocketHandler.GetConnection(CommonCommand.BattleConnection)?.IsConnected == true, "the battle connection up");
        var scene = Game.Scenes.Active!;
        var curtain = scene.AddRoot("Front").Add(GuideTransitionPanel.Template()).GetComponent<GuideTransitionPanel>()!;

        curtain.StartTransOnly();
        // The scene's setup callback is empty, so loading it makes the battle scene present
        // without any battle content.
        Game.Scenes.Register(SceneNames.Battle, _ => { });
        SceneLoader.LoadBattleScene();
        try
        {
            BattleCurtain.PartIfNoBattle();
            Assert.False(curtain._anim.IsPlayingClip(GuideTransitionPanel.EndClip), "the curtain parted over a battle that has come");
        }
        finally
        {
            // The second call depends on this unload: with the scene gone, the same curtain has to
            // start its end clip.
            SceneLoader.UnloadBattleScene();
        }

        BattleCurtain.PartIfNoBattle();
        Assert.True(curtain._anim.IsPlayingClip(GuideTransitionPanel.EndClip), "the curtain stays closed over a refused request");
    }
}
