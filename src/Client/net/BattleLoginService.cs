namespace ThreeTemples.Client.Net;

/// <summary>Module 101: the battle server's one reply, which opens the battle scene.</summary>
public sealed class BattleLoginService : IService
{
    public const int INTO_BATTLE = 1;

    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff)
    {
        if (buff.readByte() != INTO_BATTLE)
        {
            return;
        }

        MainThreadService.BattleEntered();
        ConnectionLinks.DestroyBattleUI();
        ConnectionLinks.LoadBattleScene();

        // Echoed at once: the server does not wait for the scene to finish loading.
        var mark = (byte)buff.readByte();
        CommonCommand.ExecuteLongBattle(Client2ServerList.GetInst().C2S_BATTLE_SCENE_LOADED, [mark]);
    }
}
