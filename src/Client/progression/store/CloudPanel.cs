using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>The pack room's cloud overlay: two banks of cloud that roll in from the sides as the door opens and part as it closes.</summary>
public static class CloudPanel
{
    public const string TemplatePath = CardPackagePanel.Folder + "CloudPanel";
    public const string ClipIn = "CloudPanel_In", ClipOut = "CloudPanel_Out";
    private const float BankWidth = 900, Apart = 1420, Closed = 900;

    public static Node Template()
    {
        var root = Ui.Fill("CloudPanel").With(out ClipPlayer clips);
        Node Bank(string name, bool facesRight, float x) =>
            Ui.Rect(name, BankWidth, 1240).At(0.5f, 0.5f, x, 0).With<CloudBank>(b => b.FacesRight = facesRight);
        root.With(Bank("Left", true, -Apart), Bank("Right", false, Apart));
        clips.Add(Roll(ClipIn, Apart, Closed, 5.6f, Ease.InOutSine)).Add(Roll(ClipOut, Closed, Apart, 1.2f, Ease.InOutCubic));
        return root;
    }

    // The banks meet over the edges of the room, leaving the altar in the middle clear.
    private static Clip Roll(string name, float from, float to, float seconds, Ease ease) => new Clip(name)
        .Keys("Left", ClipProperties.Anchored, ease, (0, new Vector3(-from, 0, 0)), (seconds, new Vector3(-to, 0, 0)))
        .Keys("Right", ClipProperties.Anchored, ease, (0, new Vector3(from, 0, 0)), (seconds, new Vector3(to, 0, 0)));
}
