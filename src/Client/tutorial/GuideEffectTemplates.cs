/*
 * Builds the nodes for the guide effects, for the smoke over a changing hero portrait and for the
 * glow behind the result picture. Effect looks its name up in a table of fixed screen rectangles
 * and hangs one highlight node for each rectangle below a root that fills the screen. The names
 * are those that GuideEffectMgr keeps by effect id, so a name added there needs an entry here to
 * show something. Nothing here reads the battle screen's layout, so a change of that layout means
 * changing these numbers too.
 */
using SkiaSharp;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tutorial.Skins;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The guide effects: each marks the regions of the battle screen its name tells, on the 1920 x 1080 screen with its centre at 0, 0.</summary>
public static class GuideEffectTemplates
{
    /// <summary>
    /// X and Y are the offset of the mark's middle from the screen's centre. OwnResource, at 795
    /// and 320 wide, reaches from 635 to 955, just inside the right edge at 960.
    /// </summary>
    private readonly record struct Mark(float X, float Y, float W, float H, bool Round = false);

    private static readonly Mark OwnResource = new(795, -422, 320, 140);
    private static readonly Mark EnemyResource = new(249, 452, 260, 120);
    private static readonly Mark Hand = new(2, -370, 760, 340);
    private static readonly Mark OwnDeck = new(481, -73, 150, 200);
    /// <summary>
    /// The three own areas stand 285 apart and are 290 wide, so neighbouring marks overlap by 5 and
    /// leave no gap.
    /// </summary>
    private static readonly Mark OwnLeft = new(-285, -73, 290, 170, true);
    private static readonly Mark OwnMiddle = new(0, -73, 290, 170, true);
    private static readonly Mark OwnRight = new(285, -73, 290, 170, true);
    private static readonly Mark EnemyAreas = new(0, 94, 880, 120);
    private static readonly Mark EnemyHero = new(0, 220, 170, 170, true);
    private static readonly Mark HandCosts = new(-40, -250, 660, 90);
    private static readonly Mark Cube = new(-103, -190, 150, 130, true);
    private static readonly Mark CubeCost = new(-103, -120, 110, 80, true);
    private static readonly Mark TroopAttack = new(-30, -68, 76, 76, true);
    private static readonly Mark TroopHealth = new(30, -68, 76, 76, true);
    private static readonly Mark OwnAreas = new(0, -73, 900, 190);

    /// <summary>
    /// This table must stay below the marks. Static fields are set in the order they are written,
    /// and Mark is a value type, so a table placed higher would copy marks that are still all zero.
    /// </summary>
    private static readonly Dictionary<string, Mark[]> Marks = new()
    {
        ["EftGuideResource"] = [OwnResource],
        ["EftGuideStackNHandCard"] = [OwnDeck, Hand],
        ["EftGuideAllArea"] = [OwnAreas, EnemyAreas],
        ["EftGuideMAllArea"] = [OwnLeft, OwnMiddle, OwnRight],
        ["EftGuideMAreaLR"] = [OwnLeft, OwnRight],
        ["EftGuideETemple"] = [EnemyHero],
        ["EftGuideHcCost"] = [HandCosts],
        ["EftGuideTcSleep"] = [OwnAreas],
        ["EftGuideTcAtk"] = [TroopAttack],
        ["EftGuideTcDef"] = [TroopHealth],
        ["EftGuideSpCost"] = [HandCosts],
        ["EftGuideMPlayArtifact"] = [OwnMiddle],
        ["EftGuideMPlayTrap"] = [OwnMiddle],
        ["EftGuideMAreaM"] = [OwnMiddle],
        ["EftGuideMAreaCost"] = [Cube],
        ["EftGuideMAreaCostVal"] = [CubeCost],
        ["EftGuideUpgrade1"] = [Cube, OwnLeft],
        ["EftGuideUpgrade3"] = [Cube, OwnRight],
        ["EftGuideEPlayTrap"] = [EnemyAreas],
        ["EftGuideCostGrow"] = [OwnResource],
        ["EftGuideResourceTwo"] = [OwnResource, EnemyResource],
        ["EftGuideMPlaySpell"] = [Hand, EnemyHero],
        ["EftGuideMAreaLR_NullArea"] = [OwnLeft, OwnRight],
        ["EftGuideTarget"] = [EnemyHero],
    };

    /// <summary>The effect of that name: its marks, or the dark veil of the black backdrop effect.</summary>
    public static Node Effect(string name)
    {
        var root = Ui.Fill(name);
        if (name == "EftGuideBlackBG") return root.With<GuideHighlight>(h => h.Veil = true);
        // A name without an entry gives a bare root with no marks instead of an exception.
        foreach (var m in Marks.GetValueOrDefault(name, []))
            root.With(Ui.Rect("Mark", m.W, m.H).At(0.5f, 0.5f, m.X, m.Y).With<GuideHighlight>(h => h.Round = m.Round));
        return root;
    }

    /// <summary>The puff of smoke that covers a hero's portrait while it changes.</summary>
    public static Node Smoke() => Ui.Rect("EftUIGuiderPanelSmokeDis", 420, 300).With<GuideSmoke>(_ => { });

    /// <summary>The glow behind the guide result picture: warm for a victory, cold for a defeat.</summary>
    public static Node ResultGlow(bool win) =>
        Ui.Fill(win ? "UIWinBG" : "UIDefeatedBG").With<GuideResultGlow>(g => g.Colour = win ? Palette.Horizon : new SKColor(0x5A, 0x4E, 0x8C));
}
