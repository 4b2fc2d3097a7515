using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Framework.Display;

/// <summary>The main scene cameras' clips: the pack room's push through the door, and the shakes of a rare card and a craft.</summary>
public static class CameraClips
{
    public const string OpenDoor = "Opendoor_Camera", OpenDoorAgain = "Opendoor_Camera1", DoorShock = "Opendoor_Shock",
        CardShock = "Chouka_Shock", CraftShock = "HeCheng_Shock";

    /// <summary>The length of the door's push, which the pack room waits before the cards come.</summary>
    public const float OpenDoorSeconds = 6.5f;

    // A slow push towards the altar, a lurch as the door gives, and back to rest as the cards take over.
    public static Clip OpenDoorClip() => new Clip(OpenDoor)
        .Keys("", CameraRig.Zoom, Ease.InOutSine, (0, 1), (5.2f, 1.06f), (5.9f, 1.14f), (OpenDoorSeconds, 1))
        .Keys("", CameraRig.Offset, Ease.Linear, (0, Vector3.Zero), (5.9f, Vector3.Zero), (6.0f, new Vector3(-10, 6, 0)),
            (6.1f, new Vector3(8, -6, 0)), (6.2f, new Vector3(-4, 3, 0)), (6.3f, Vector3.Zero));

    public static Clip OpenDoorAgainClip() => new Clip(OpenDoorAgain)
        .Keys("", CameraRig.Zoom, Ease.InOutSine, (0, 1), (0.25f, 1.04f), (0.5f, 1));

    public static Clip DoorShockClip() => Shake(DoorShock, 14, 0.45f);

    public static Clip CardShockClip() => Shake(CardShock, 10, 0.35f);

    public static Clip CraftShockClip() => Shake(CraftShock, 8, 0.3f);

    // A shake dies away over its length and ends where it began.
    private static Clip Shake(string name, float amplitude, float seconds)
    {
        var keys = new List<(float, Vector3)> { (0, Vector3.Zero) };
        const int steps = 6;
        for (var i = 1; i < steps; i++)
        {
            var fade = 1 - (float)i / steps;
            var sign = i % 2 == 0 ? 1 : -1;
            keys.Add((seconds * i / steps, new Vector3(sign * amplitude * fade, -sign * amplitude * 0.6f * fade, 0)));
        }
        keys.Add((seconds, Vector3.Zero));
        return new Clip(name).Keys("", CameraRig.Offset, Ease.Linear, [.. keys]);
    }
}
