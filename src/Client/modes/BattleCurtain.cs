using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;

namespace ThreeTemples.Client.Modes;

/// <summary>
/// The curtain a battle request closes: a refused request answers with a message box only, so once the wait for the
/// battle is over the curtain parts unless the battle scene has come or its connection is still being made. A battle
/// connection left open from before does not keep it closed.
/// </summary>
public static class BattleCurtain
{
    public static void PartIfNoBattle()
    {
        if (SceneLoader.CurrentSceneName == SceneNames.Battle) return;
        if (SocketHandler.GetConnection(CommonCommand.BattleConnection) is { IsConnecting: true }) return;
        GuideTransitionPanel.GetInst()?.EndTransOnly();
    }
}
