/*
 * Builds the popup's node tree: a screen-wide backdrop with a framed group over it that holds five
 * action entries and the close button. The entries lie on the same spot, so Decide has to leave no
 * more than one of them active. The button and node fields assigned here are what OnAwake binds
 * its handlers to.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

public sealed partial class FriendBtnPanel
{
    public const string TemplatePath = "PrefabUI/Main/Friend/" + TypeName;

    internal static Node Template() => Engine.Scenes.Template.Build<FriendBtnPanel>(p =>
    {
        var screen = Ui.Fill(TypeName);
        var group = Ui.Rect("FriendPanel", 380, 200).At(0.5f, 0.5f).Out(out p.FriendPanel).With<DialogFrame>(_ => { }).With<Group>(out _).With(out p.anim);
        p.anim.Add(Clips.PopIn(ClipIn)).Add(Clips.PopOut(ClipOut));
        group.With(
            Entry("InviteBg", SocialTexts.Challenge, ButtonKind.Main, out p.InviteBg, out p.InviteBtn),
            Entry("WatchBg", SocialTexts.Watch, ButtonKind.Main, out p.WatchBg, out p.WatchBattleBtn),
            Entry("CancelWatchBg", SocialTexts.StopWatching, ButtonKind.Plain, out p.CancelWatchBg, out p.CancleWatchBattleBtn),
            Entry("InviteWatchBg", SocialTexts.InviteToWatch, ButtonKind.Main, out p.InviteWatchBg, out p.InviteWatchBattleBtn),
            Entry("BanWatchBg", SocialTexts.TurnOut, ButtonKind.Danger, out p.BanWatchBg, out p.BanWatchBattleBtn),
            Kit.CloseButton(out p.CloseBtn));
        // A press beside the popup closes it, as its close button does.
        var backdrop = Ui.Fill("Backdrop").With<Image>(i => i.Color = new SkiaSharp.SKColor(0, 0, 0, 1)).With<Button>(out var outside);
        // Pressing the close button from code sends an outside press down the same path as a
        // direct one, through CloseAnimated with its sound and clip.
        outside.OnClick += () => p.CloseBtn.Press();
        return screen.With(backdrop, group);
    });

    private static Node Entry(string name, string key, ButtonKind kind, out Node bg, out Button button)
    {
        // The entry fills the group and centres its button, and starts hidden so that nothing
        // shows until Decide has picked an action.
        bg = Ui.Fill(name).With(Kit.Button("Btn", kind, SocialTexts.Get(key), out button, 300, 84).At(0.5f, 0.5f, -10, 0));
        bg.SetActive(false);
        return bg;
    }
}
