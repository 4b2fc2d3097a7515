using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>
/// A physical pack laid on the altar as the door opens: it rises, shakes and breaks its seal, and the seal's
/// breaking is the clip event that asks the server to open it.
/// </summary>
public static class RealCardPack
{
    public const string TemplatePath = CardPackagePanel.Folder + "RealCardPack";
    public const string ClipOpen = "RealCardPack_Open";
    public const string Art = "art/ui/pack_relic";

    /// <summary>When the seal breaks, well before the door's wait ends, so the reply is in before the reveal.</summary>
    public const float BreakAt = 2.1f;

    public static Node Template()
    {
        var root = Ui.Rect("RealCardPack", 300, 300).At(0.5f, 0.5f).With(out ClipPlayer clips);
        root.With(Kit.Art("Pack", Art, 300, 300).At(0.5f, 0.5f));
        clips.Add(new Clip(ClipOpen)
            .Keys("Pack", ClipProperties.Anchored, Ease.OutCubic, (0, new Vector3(0, -260, 0)), (0.7f, Vector3.Zero))
            .Keys("Pack", ClipProperties.Scale, Ease.InOutSine, (0, new Vector3(0.6f)), (0.7f, Vector3.One), (1.9f, new Vector3(1.08f)),
                (BreakAt, new Vector3(1.6f)))
            .Keys("Pack", ClipProperties.Euler, Ease.InOutSine, (0.8f, Vector3.Zero), (1.0f, new Vector3(0, 0, 6)), (1.2f, new Vector3(0, 0, -6)),
                (1.4f, new Vector3(0, 0, 8)), (1.6f, new Vector3(0, 0, -8)), (1.8f, Vector3.Zero))
            .Keys("Pack", ClipProperties.Alpha, Ease.Linear, (0, 0), (0.3f, 1), (1.9f, 1), (BreakAt, 0))
            .At(BreakAt, CardPackAnimEventCallBack.OpenEvent));
        // The callback listens to the clip player, so it comes after it.
        root.AddComponent<CardPackAnimEventCallBack>();
        return root;
    }
}
