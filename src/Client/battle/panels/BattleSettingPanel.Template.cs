/*
 * Builds the settings menu and, over it, the audio dialog, and fills the fields of
 * BattleSettingPanel on the way. Row, Sign and Labelled make the repeated parts: menu buttons,
 * their marks and the volume sliders. The positions and the frame height given to the menu are
 * only a start, since OpenPanel chooses the rows and StackRows places them anew each time. The
 * click and value handlers are attached in OnCreate.
 */
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

public sealed partial class BattleSettingPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<BattleSettingPanel>(p =>
    {
        var root = Ui.Fill("BattleSettingPanel").With(Kit.Dim()).With(out p.m_Anim);
        // Height for four rows, 290 + 100 * 4 = 690, the case of a spectator in battle; StackRows
        // sets the real height on opening.
        var dialog = Kit.Dialog("Menu", MenuWidth, MenuHeight(4), out var body).With<Group>(out _);
        p.MenuFrame = dialog;
        // Every row lights its mark while it is held down.
        Node Row(string name, string key, ButtonKind kind, float y, out Button button, Node? sign = null) =>
            Kit.Button(name, kind, BattleText.Get(key), out button, 480, 84).At(0.5f, 1, 0, y)
                .With(sign ??= Sign(out _)).With<SettingPanelBtns>(b => b.BtnSign = sign);
        // Surrender, quit and logout share -100 because OpenPanel shows exactly one of them.
        // Feedback and sound hand in their own marks, so the panel keeps a reference and can put
        // them out on opening; the other rows get a mark that only their SettingPanelBtns knows.
        body.With(
            Kit.Title("Title", BattleText.Get("81033"), out _, 520).At(0.5f, 1, 0, 0),
            Row("SurrenderBtn", BattleTextKeys.Surrender, ButtonKind.Danger, -100, out p.SurrenderBtn),
            Row("QuitGuideBtn", BattleTextKeys.QuitTutorial, ButtonKind.Danger, -100, out p.QuitGuideBtn),
            Row("LogoutBtn", BattleTextKeys.Logout, ButtonKind.Danger, -100, out p.LogoutBtn),
            Row("CancelWatchBtn", BattleTextKeys.StopWatching, ButtonKind.Plain, -200, out p.CancelWatchBtn),
            Row("FeedbackBtn", BattleTextKeys.Feedback, ButtonKind.Plain, -300, out p.FeedbackBtn, Sign(out p.FeedbackSign)),
            Row("AudioSettingsBtn", BattleTextKeys.Sound, ButtonKind.Plain, -400, out p.AudioSettingsBtn, Sign(out p.AudioSettingsSign)),
            Kit.Button("CloseBtn", ButtonKind.Main, BattleText.Get("81032"), out p.CloseBtn, 300, 84).At(0.5f, 0, 0, 0).With<BackKeyTarget>(_ => { }));
        // Tall enough for Done to stand clear of the last row, and to hide a menu of three rows behind it.
        var audio = Kit.Dialog("AudioSettingsBg", 760, 600, out var audioBody).With<Group>(out _).With(out p.audioSettingsBgAnim);
        audioBody.With(
            Kit.Title("Title", BattleText.Get(BattleTextKeys.Sound), out _, 600).At(0.5f, 1, 0, 0),
            Labelled("Music", BattleTextKeys.Music, -110, out p.MusicSlider),
            Labelled("Effects", BattleTextKeys.Effects, -200, out p.EffectSlider),
            Ui.Rect("AllowWatch", 620, 72).At(0.5f, 1, 0, -290).With(
                Kit.Text("Label", BattleText.Get(BattleTextKeys.AllowWatch), TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 460, 60).At(0, 0.5f),
                Ui.Rect("allowWatchToggle", 120, 60).At(1, 0.5f).With<ButtonSkin>(s => s.Kind = ButtonKind.Plain).With(out p.allowWatchToggle).With(
                    Kit.Art("Mark", "art/ui/star", 44, 44).Out(out var mark))),
            Kit.Button("CloseAudioSettingsBgBtn", ButtonKind.Main, BattleText.Get(BattleTextKeys.Done), out p.CloseAudioSettingsBgBtn, 300, 84).At(0.5f, 0, 0, 0).With<BackKeyTarget>(_ => { }));
        // The star is both a child of the toggle and its Mark, so it has to be handed over once
        // the tree exists.
        p.allowWatchToggle.Mark = mark;
        p.AudioSettingsBg = audio;
        // Stays hidden until OnAudioSettings shows it.
        audio.SetActive(false);
        // The names are the constants that the panel's Play calls use, so the two sides cannot
        // drift apart.
        p.m_Anim.Add(Clips.PopIn(InClip)).Add(Clips.PopOut(OutClip));
        p.audioSettingsBgAnim.Add(Clips.PopIn(AudioIn)).Add(Clips.PopOut(AudioOut));
        // The audio dialog comes after the menu among the children, which puts it in front.
        return root.With(dialog, audio);
    });

    /// <summary>
    /// Returns the same node that it hands out, so a caller can place the mark and keep hold of it
    /// in one expression. It starts hidden.
    /// </summary>
    private static Node Sign(out Node sign)
    {
        sign = Kit.Art("Sign", "art/ui/star", 32, 32).At(1, 1, -10, -10);
        sign.SetActive(false);
        return sign;
    }

    /// <summary>
    /// One volume row: the label on the left and a track 360 wide on the right that carries the
    /// slider. At a value of 0.25 the fill is 90 wide and the handle stands at its end.
    /// </summary>
    private static Node Labelled(string name, string key, float y, out Slider slider)
    {
        var row = Ui.Rect(name, 620, 72).At(0.5f, 1, 0, y);
        var track = Ui.Rect("Track", 360, 16).At(1, 0.5f, -10, 0).With(Kit.Solid("Back", Palette.PanelRaised, out _));
        // The slider stretches the fill's anchors to the value and stands the handle's at it, so both add nothing of
        // their own to the track's length: the fill no width, the handle no height beyond its picture's.
        var fill = Ui.Rect("Fill", 0, 0).With(Kit.Solid("Gold", Palette.BrassLight, out _));
        var handle = Ui.Rect("Handle", 44, 0).With(Kit.Art("Knob", "art/battle/mana", 44, 44));
        track.With(fill, handle).With(out slider);
        slider.Fill = fill;
        slider.Handle = handle;
        // The volumes are stored and passed on as the raw slider value, so this range is also the
        // range of the preferences, whose default of 1 is the full track.
        slider.Min = 0;
        slider.Max = 1;
        return row.With(Kit.Text("Label", BattleText.Get(key), TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Left, 220, 60).At(0, 0.5f), track);
    }
}
