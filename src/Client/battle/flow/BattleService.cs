using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// Module 102: the battle server's results. Each message acts at once, becomes a playback
/// record, or both; the brackets and round messages start playback.
/// </summary>
public sealed partial class BattleService : IService
{
    public override void ProcessMessage(ConnectBase conn, ByteBuffer buff) => NotBuilt.Warn("BattleService.ProcessMessage");
}
