/*
 * Reconnects to a battle still running at login, using the address and port kept in
 * ApplicationConst; GuideSeams.PanelLoaded calls it once the main panel is open.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Overlays;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.App;

/// <summary>A login whose reply names a running battle goes straight back into it once the main screen stands.</summary>
public static class BattleResume
{
    public static void ResumeRunningBattle()
    {
        // An empty address means there is no battle to resume.
        if (ApplicationConst.sReloginIp.Length == 0)
        {
            return;
        }

        // The mask goes up before connecting and stays up when no exception is thrown; here only a
        // SocketException lowers it again.
        MaskPanel.GetInst()?.ShowPanel(true);
        try
        {
            SocketHandler.LongSetUrl(ApplicationConst.sReloginIp, ApplicationConst.iReloginPort.ToString(CultureInfo.InvariantCulture), CommonCommand.BattleConnection);
            SocketHandler.LongConnect(CommonCommand.BattleConnection);
        }
        catch (System.Net.Sockets.SocketException e)
        {
            Log.Warning($"the running battle at {ApplicationConst.sReloginIp} cannot be reached: {e.Message}");
            MaskPanel.GetInst()?.ShowPanel(false);
        }
    }
}
