using ThreeTemples.Client.App;
using ThreeTemples.Client.Collection;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.LocalServer.Content;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>What one in-process client leaves when its host goes is gone before the next rig's client starts.</summary>
[Collection(NetCollection.Name)]
public sealed class LeftScenesTests
{
    [Fact]
    public void A_main_screen_an_earlier_client_left_open_is_gone_before_the_connection_rig_starts()
    {
        // A booted client, as the start-up test leaves one: an interface manager, then the main screen with the
        // deck builder it prepares, whose editor answers the deck replies.
        EquipCardPanel editor;
        using (var host = new HeadlessHost(RepositoryPaths.Content))
        {
            Game.Start(host);
            Templates.RegisterAll();
            ResourceMgr.GetInst().InitRes();
            ConfigData.ParseConfig((byte[])ContentSet.Load(ContentSet.FindFolder(null)).PackedConfig.Clone(), true);
            Game.Scenes.Register("Entry", scene => scene.AddRoot("ApplicationEntry").AddComponent<UIMgr>());
            Game.Scenes.Load("Entry");
            Game.Scenes.Register("Main", MainScene.Build);
            Game.Scenes.Load("Main");
            EquipCardPanel? Editor() => SceneLoaderMain.GetInst()?.mainUIRoot.GetComponentsInChildren<EquipCardPanel>().FirstOrDefault();
            Assert.True(host.RunUntil(() => Editor() != null, 10), "the main screen made no deck editor");
            editor = Editor()!;
        }

        try
        {
            using var client = new ClientNet("0", "device-left-1");
            Assert.True(editor.IsDestroyed, "the deck editor outlived the client that opened it");
            Assert.Null(UIMgr.GetInstance());
            Assert.Null(SceneLoaderMain.GetInst());
        }
        finally
        {
            ConfigData.m_ConfigData.Clear();
        }
    }
}
