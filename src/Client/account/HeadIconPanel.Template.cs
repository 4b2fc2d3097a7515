/*
 * Builds the badge's node tree: a button around the head picture on the left, and beside it the
 * nickname above the ladder icon and rank. The out arguments fill the fields that the rest of the
 * class works with, so the settings after the tree rely on it being built first.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class HeadIconPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<HeadIconPanel>(p =>
    {
        var root = Ui.Rect("HeadIconPanel", 560, 144).At(0, 1, 48, -48);
        root.AddComponent<PillSkin>();
        root.With(
            Ui.Rect("HeadIconBtn", 128, 128).At(0, 0.5f, 8, 0).With<Button>(out p.HeadIconBtn).With(
                Kit.Art("Head", "", 120, 120, out p.HeadIconRawImg)),
            Kit.Text("NickName", "", out p.NickNameTxt, TypeScale.Heading, FontRole.Body, Palette.Text, TextAlignment.Left, 380, 60).At(0, 0.5f, 160, 20),
            Kit.Art("LadderIcon", "", 44, 44, out p.LadderLevelIcon).At(0, 0.5f, 160, -34),
            Kit.Text("LadderText", "", out p.LadderLevelTxt, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 320, 40).At(0, 0.5f, 212, -34));
        p.HeadIconBtn.Transition = Transition.None;
        // With markup off, a nickname containing tag-like characters is shown as typed instead of
        // being read as formatting.
        p.NickNameTxt.Markup = false;
        // Names are body text: one weight and size whatever scripts they mix.
        p.NickNameTxt.Bold = true;
        // A long name shrinks to fit the 380 by 60 box.
        p.NickNameTxt.ShrinkToFit = true;
        return root;
    });
}
