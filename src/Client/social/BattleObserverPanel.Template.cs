/*
 * Builds the battle's observer displays: the count plate with its hidden list of names, one row
 * for that list, and a separate marker with a caption for watching. Each builder fills the fields
 * of its own component. The names hang under the plate in a group of their own, so they can fade
 * while the count stays visible.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Social;

public sealed partial class BattleObserverPanel
{
    public const string TemplatePath = Folder + nameof(BattleObserverPanel), ObserverRowPath = Folder + "BattleObserverRow",
        MarkerPath = Folder + "BattleObservePanel";

    // Under the enemy's name at the upper left: the count always, the names while pressed.
    internal static Node Template() => Engine.Scenes.Template.Build<BattleObserverPanel>(p =>
    {
        var panel = Ui.Rect("BattleObserverPanel", 300, 64).At(0, 1, 48, -170).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With<DimsWithScreen>(_ => { });
        // Starts at alpha 0, where the in clip begins, so the names are unseen until it plays.
        var names = Ui.Rect("GroupParent", 300, 10).At(0, 0, 0, -8).With<Group>(g => g.Alpha = 0).With(out p.animGroupParent);
        p.animGroupParent.Add(new Clip(ClipIn).Alpha((0, 0), (0.2f, 1))).Add(new Clip(ClipOut).Alpha((0, 1), (0.2f, 0)));
        names.With(Ui.Rect("Group", 300, 90).At(0.5f, 1).Out(out p.Group).With<DialogFrame>(_ => { }));
        // The eye covers 14 to 54 and the count starts at 64, which leaves a gap of 10; its 230
        // width ends at 294, inside the 300 wide plate.
        panel.With(
            Kit.Art("Eye", "art/ui/friends", 40, 40).At(0, 0.5f, 14, 0),
            Kit.Text("ObserverCount", "", out p.ObserverCount, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Left, 230, 44).At(0, 0.5f, 64, 0),
            names);
        // The plate starts hidden and has to be activated before the count can be seen.
        panel.SetActive(false);
        return panel;
    });

    internal static Node Row() => Engine.Scenes.Template.Build<ObserverRow>(r =>
    {
        // Takes its height from RowHeight, so a change there must still leave room for the 48 high
        // name.
        var row = Ui.Rect("ObserverRow", 280, RowHeight).At(0.5f, 1).With(
            Kit.Text("TextPlayerName", "", out r.TextPlayerName, TypeScale.Small, FontRole.Body, Palette.Text, TextAlignment.Center, 260, 48));
        // A friend's name is shown as written, never as markup.
        r.TextPlayerName.Markup = false;
        return row;
    });

    /// <summary>
    /// The same eye and text offsets as the count plate, but 320 wide, so the 250 wide caption ends
    /// at 314.
    /// </summary>
    internal static Node Marker() => Engine.Scenes.Template.Build<ObserveMarker>(m =>
        Ui.Rect("BattleObservePanel", 320, 64).At(0.5f, 1, 0, -110).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(
            Kit.Art("Eye", "art/ui/friends", 40, 40).At(0, 0.5f, 14, 0),
            Kit.Text("Label", SocialTexts.Get(SocialTexts.WatchingMarker), out m.caption, TypeScale.Small, FontRole.Body, Palette.BrassLight, TextAlignment.Left, 250, 44)
                .At(0, 0.5f, 64, 0)));
}
