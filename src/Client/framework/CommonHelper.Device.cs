/*
 * Gathers helpers for walking node trees, a conversion from world to canvas positions, and
 * readings of the device. The battery readings are constants, and the network reading tells only
 * whether some connection is up. GetDeviceInfo joins the host's device record with the battery
 * level and with fixed values into one text.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Numerics;
using System.Text;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework;

public static partial class CommonHelper
{
    /// <summary>Puts every active node among obj and the nodes below it on the layer.</summary>
    public static void ResetLayer(Node obj, int layer)
    {
        // An inactive node ends the walk, so everything below it keeps its layer even where a
        // child's own flag is set. Nodes activated later need another call.
        if (!obj.ActiveSelf)
        {
            return;
        }
        obj.Layer = layer;
        foreach (var child in obj.Children)
        {
            ResetLayer(child, layer);
        }
    }

    public static int ChildCount(Node? obj) => obj?.Children.Count ?? 0;

    /// <summary>
    /// A null node or an index out of range gives null instead of an exception, so callers must
    /// check the result.
    /// </summary>
    public static Node? GetChild(Node? obj, int index) => obj == null || index < 0 || index >= obj.Children.Count ? null : obj.Children[index];

    /// <summary>A world point seen by the game camera, as a local point of the canvas seen by its own camera.</summary>
    public static Vector2 WorldToUIPoint(Camera gameCamera, Camera canvasCamera, Node canvas, Vector3 worldPos)
    {
        // The two cameras have only the screen in common, so the point goes from world to screen
        // through one and back to world through the other. The game camera's depth is dropped and
        // 0 is used instead.
        var screen = gameCamera.WorldToScreen(worldPos);
        var world = canvasCamera.ScreenToWorld(new Vector2(screen.X, screen.Y), 0);
        // The canvas needs a matrix that can be inverted, so none of its scales may be zero.
        Matrix4x4.Invert(canvas.WorldMatrix, out var toLocal);
        var local = Vector3.Transform(world, toLocal);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>The battery level from 0 to 1; a desktop has none, so it reads as full.</summary>
    public static float GetBatteryLevel() => 1;

    public static string GetBatteryStatus() => "Unknown";

    /// <summary>
    /// Any usable connection, wireless too, gives the local area text; it does not show that the
    /// internet can be reached.
    /// </summary>
    public static string GetNetworkStatus() => NetworkInterface.GetIsNetworkAvailable() ? "ReachableViaLocalAreaNetwork" : "NotReachable";

    public static string GetDeviceInfo()
    {
        var device = Game.Host.Device;
        var text = new StringBuilder("Device And Sysinfo:\r\n");
        // Appends to the builder above. The invariant culture keeps numbers alike on every system,
        // and each line ends with a blank and a carriage return plus line feed.
        void Line(string format, object value) =>
            text.Append(string.Format(CultureInfo.InvariantCulture, format, value)).Append(" \r\n");
        Line("DeviceModel: {0}", device.Model);
        Line("DeviceName: {0}", device.Name);
        Line("DeviceType: {0}", device.DeviceType);
        Line("BatteryLevel: {0}", GetBatteryLevel());
        // The identifier is left empty, but its line stays in the report.
        Line("DeviceUniqueIdentifier: {0}", "");
        Line("SystemMemorySize: {0}", device.SystemMemoryMb);
        Line("OperatingSystem: {0}", device.OperatingSystem);
        Line("GraphicsDeviceID: {0}", 0);
        Line("GraphicsDeviceName: {0}", device.GraphicsDevice);
        Line("GraphicsDeviceType: {0}", device.GraphicsDevice);
        Line("GraphicsDeviceVendor: {0}", "");
        Line("GraphicsDeviceVendorID: {0}", 0);
        Line("GraphicsDeviceVersion: {0}", "");
        Line("GraphicsMemorySize: {0}", device.GraphicsMemoryMb);
        Line("GraphicsMultiThreaded: {0}", false);
        Line("SupportedRenderTargetCount: {0}", 1);
        return text.ToString();
    }
}
