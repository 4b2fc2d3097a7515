using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression;

/// <summary>What the progression screens share: the dusk backdrop, the back button, tab toggles and the row clips.</summary>
internal static class ProgressionLook
{
    public const string BackKey = "82021";

    /// <summary>The painted sky with the far islands drifting, under a vignette.</summary>
    public static Node Backdrop() => Kit.ScreenBackdrop(new System.Numerics.Vector3(-36, 10, 0), 20);

    /// <summary>The way back, always in the top-left corner.</summary>
    public static Node BackButton(out Button button, out Label caption) => Kit.BackButton(out button, out caption);

    /// <summary>A raised plate that turns brass-ringed while on.</summary>
    public static Node TabToggle(string name, string art, float width, float height, out Toggle toggle, out Label label) =>
        Kit.PlateToggle(name, art, width, height, (20, 4, 12), out toggle, out label);

    /// <summary>A reward in its slot: the item's picture and its count under it.</summary>
    public static Node RewardSlot(string name, float size, out Image icon, out Label count) =>
        Ui.Rect(name, size, size).With<ItemSlotSkin>(_ => { }).With(
            Kit.Art("Icon", "", size * 0.62f, size * 0.62f, out icon).At(0.5f, 0.5f, 0, 10),
            Kit.Text("Count", "", out count, TypeScale.Small, FontRole.Title, Palette.BrassLight, TextAlignment.Center, size, 34)
                .At(0.5f, 0, 0, 4));

    /// <summary>Writes each label's static text in the loaded language.</summary>
    public static void Texts(params (Label Label, string Key)[] texts)
    {
        foreach (var (label, key) in texts) label.Text = Pass.TaskTexts.Get(key);
    }

    /// <summary>A static text with its arguments filled in.</summary>
    public static string Format(string key, params object[] args) => Pass.TaskTexts.Format(key, args);
}
