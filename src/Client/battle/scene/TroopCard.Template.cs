using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Scene;

public sealed partial class TroopCard
{
    public const string TemplatePath = "Battle/Card/TroopCard";

    /// <summary>How far the medallion leans back to face the board camera.</summary>
    public static float Tilt { get; set; } = 50;

    internal static Node Template() => Engine.Scenes.Template.Build<TroopCard>(t => Parts(t, new Node("TroopCard")));

    /// <summary>Builds the object's parts onto its root; a bare object made without the template builds them itself.</summary>
    internal static Node Parts(TroopCard t, Node root)
    {
        root.Tag = BattlePick.TagTroopCard;
        root.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 1.2f, 1.5f);
        var model = root.AddChild("Model").With<SortGroup>(out _);
        t.Model = model;
        t.Anim = model.AddComponent<ClipPlayer>();
        var tilt = model.AddChild("Tilt");
        tilt.LocalEulerAngles = new Vector3(Tilt, 0, 0);
        var fly = tilt.AddChild("Float");
        t.SubAnim1 = fly.AddComponent<ClipPlayer>();
        var hit = fly.AddChild("Hit");
        t.SubAnim2 = hit.AddComponent<ClipPlayer>();
        var shock = hit.AddChild("Shock");
        t.SubAnim3 = shock.AddComponent<ClipPlayer>();
        var face = Ui.Rect("Medallion", 150, 150).With(out t.PicMesh);
        face.LocalScale = new Vector3(BattleEffects.PlaneScale);
        face.With(
            Ring("Backlight", Palette.Playable, out t.Backlight),
            Ring("UnderAttack", Palette.Target, out t.UnderAttack),
            Ring("WhiteGlow", new SKColor(255, 250, 235), out var white),
            Ring("MoveMark", Palette.Air, out var move),
            Stat("Attack", false, -StatBeside, out t.ATKText),
            Stat("Health", true, StatBeside, out t.HPText),
            Kit.Art("Lz", "art/battle/sleep", 56, 56).At(0.5f, 0.5f, 52, 58).Out(out t.Lz));
        t.WhiteGlow = white;
        t.MoveMark = move;
        t.DamageGo = ValuePopup.Template();
        t.DamageText = t.DamageGo.GetComponentInChildren<Label>()!;
        t.DamageText.Color = Palette.Damage;
        shock.With(face, t.DamageGo);
        foreach (var hidden in new[] { t.Backlight, t.UnderAttack, white, move, t.Lz, t.DamageGo })
            hidden.SetActive(false);
        TroopClips.AddTo(t.Anim, t.SubAnim1, t.SubAnim2, t.SubAnim3, t.DamageGo.GetComponent<ClipPlayer>()!);
        var cb = model.AddComponent<TroopCardCb>();
        cb.card = t;
        t.Anim.EventFired += cb.OnClipEvent;
        t.SubAnim2.EventFired += cb.OnClipEvent;
        return root;
    }

    private static Node Ring(string name, SKColor colour, out Node node)
    {
        node = Ui.Rect(name, 176, 176).With<RingSkin>(r => r.Glow = colour);
        return node;
    }

    // Attack and health sit large on the lower corners, over their badges, with a dark outline. The badges lean in
    // far enough that those of troops side by side on one island keep apart, and the numbers stay above the
    // smallest type size wherever the board camera puts the medallion.
    private const float StatBeside = 46, StatBelow = -50, StatBadge = 76, StatType = 52;

    private static Node Stat(string name, bool health, float x, out Label value)
    {
        var node = Ui.Rect(name, StatBadge, StatBadge).At(0.5f, 0.5f, x, StatBelow).With<StatBadgeSkin>(b => b.Health = health);
        node.With(Kit.Text("Value", "", out value, StatType, FontRole.Number, SKColors.White, TextAlignment.Center, StatBadge, StatBadge - 8));
        value.Outline = new SKColor(14, 8, 20, 240);
        value.OutlineWidth = 0.16f;
        value.ShareRaster = true;
        return node;
    }
}
