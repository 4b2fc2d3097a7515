/*
 * Builds the award box: a halo, the chest over it, and a claim button in a holder that carries the
 * clip player. The two clips made here are played by name from OfferButton and OnClaim.
 */
using System.Numerics;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes.Adventure;

public sealed partial class AdventureAwardBoxPanel
{
    /// <summary>The chest in its light, and the claim button that grows in under it.</summary>
    public static Node Template() => Engine.Scenes.Template.Build<AdventureAwardBoxPanel>(p =>
    {
        p.EftUIJJCWinRecordRewardsLight = ArenaLook.Halo("EftUIJJCWinRecordRewardsLight", 700, Palette.Horizon).At(0.5f, 0.5f, 0, 60);
        var chest = Kit.Art("Chest", "art/ui/chest", 260, 260).At(0.5f, 0.5f, 0, 60);
        var button = Kit.Button("GetAwardBtn", ButtonKind.Main, "", out p.GetAwardBtn, out p.caption, 320, 100);
        // The player sits on the holder and its keys name the child button, so hiding the holder
        // hides both, and scaling the button leaves the holder's own size alone.
        var holder = Ui.Rect("ClaimHolder", 320, 100).At(0.5f, 0.5f, 0, -160).With(button).With(out p.m_Anim);
        // The button grows from half to full size in 0.3 seconds but is opaque after 0.2, so the
        // end of the growth is seen at full strength.
        p.m_Anim.Add(new Clip(ClipIn).Keys("GetAwardBtn", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(0.5f)), (0.3f, Vector3.One))
            .Keys("GetAwardBtn", ClipProperties.Alpha, Ease.Linear, (0, 0), (0.2f, 1)));
        // Lasts 0.2 seconds, the same as the delay before Claimed in OnClaim; a longer clip would
        // be cut off unless that delay grows too.
        p.m_Anim.Add(new Clip(ClipOut).Keys("GetAwardBtn", ClipProperties.Scale, Ease.InQuad, (0, Vector3.One), (0.2f, new Vector3(1.2f)))
            .Keys("GetAwardBtn", ClipProperties.Alpha, Ease.Linear, (0, 1), (0.2f, 0)));
        return Ui.Fill("AdventureAwardBoxPanel").With(p.EftUIJJCWinRecordRewardsLight, chest, holder);
    });
}
