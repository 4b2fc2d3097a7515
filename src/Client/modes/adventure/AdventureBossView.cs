/*
 * Builds the boss preview of the adventure panel and connects it to a new ShowBossPanel. Build
 * lays out the portrait side, the three buff cards and the fight button, fills the component's
 * fields as it goes, and leaves the finished view hidden in the given AdventurePanel. CardSlot
 * makes a single card in a slot and tells the card how large it is at rest and when pressed.
 * Captions are only collected into the caller's list, which pairs each label with its text key.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The boss preview's tree: the boss's portrait and words at the left, its buff cards at the right, the fight button below.</summary>
internal static class AdventureBossView
{
    /// <summary>
    /// Scales for the card face, not sizes in the layout; pressed is 136 / 120, about 1.13 times
    /// the resting size.
    /// </summary>
    public const float BuffScale = 120, BuffPressed = 136;

    public static Node Build(AdventurePanel p, ClipPlayer shake, List<(Label, string)> captions)
    {
        // The shake player comes from the caller, while the player for the preview's own clips is
        // created on the view below.
        var b = new ShowBossPanel { shakeAnim = shake };
        var view = Ui.Fill("ShowBossPanel").Out(out p.showBossPanel).Hidden().With(out b.anim);
        var boss = Ui.Rect("Boss", 760, 720).At(0.5f, 0.5f, -420, 30);
        var portrait = Ui.Rect("Portrait", 360, 360).At(0.5f, 1, 0, 0).With<ItemSlotSkin>(_ => { })
            .With(Kit.Art("HeadIconRawImg", "", 330, 330, out b.HeadIconRawImg).At(0.5f, 0.5f));
        var name = Kit.Text("BossName", "", out b.bossNameTxt, TypeScale.Title, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 740, 76).At(0.5f, 1, 0, -380);
        b.bossNameTxt.ShrinkToFit = true;
        var info = Kit.Text("BossInfo", "", out b.bossInfoTxt, TypeScale.Body, FontRole.Body, Palette.Text, TextAlignment.Center, 720, 130).At(0.5f, 1, 0, -470);
        b.bossInfoTxt.Wrap = true;
        var stats = Ui.Rect("Stats", 520, 72).At(0.5f, 0, 0, 0).With<PillSkin>(_ => { });
        stats.With(Kit.Art("IndexIcon", "art/modes/map", 48, 48).At(0, 0.5f, 24, 0),
            Kit.Text("BossIndex", "", out b.bossIndexTxt, TypeScale.Button, FontRole.Number, Palette.Text, TextAlignment.Left, 140, 60).At(0, 0.5f, 84, 0),
            Kit.Text("BossHpLabel", "", out var hpLabel, TypeScale.Small, FontRole.Body, Palette.TextQuiet, TextAlignment.Left, 120, 60).At(0.5f, 0.5f, 130, 0),
            Kit.Text("BossHp", "", out b.bossHpTxt, TypeScale.Button, FontRole.Number, Palette.Damage, TextAlignment.Right, 90, 60).At(1, 0.5f, -24, 0));
        captions.Add((hpLabel, AdventureTexts.Health));
        boss.With(portrait, name, info, stats);
        // All three clips move the "Boss" node, so the cards and the fight button stay where they
        // are. The clip names come from ShowBossPanel, and a player can only find them if both
        // sides use the same constants.
        b.anim.Add(ArenaLookClips.SlideIn(ShowBossPanel.ClipShow, "Boss", 0.6f)).Add(ArenaLookClips.SlideIn(ShowBossPanel.ClipInPre, "Boss", 0.8f))
            .Add(ArenaLookClips.Pulse(ShowBossPanel.ClipIn, "Boss", 1.06f, 0.6f));
        // Room for three columns of 200 with gaps of 24, which makes 648.
        var buffs = Ui.Rect("Buffs", 3 * 200 + 2 * 24, 420).At(0.5f, 0.5f, 440, 60);
        buffs.With(Kit.Text("BuffsTitle", "", out var buffsTitle, TypeScale.Heading, FontRole.Title, Palette.BrassLight, TextAlignment.Center, 640, 60).At(0.5f, 1, 0, 40));
        captions.Add((buffsTitle, AdventureTexts.Buffs));
        b.buffCardItemArr = new BuffCardItem[3];
        for (var k = 0; k < 3; k++)
            buffs.With(CardSlot("Buff" + k, BuffScale, BuffPressed, out b.buffCardItemArr[k]).At(0.5f, 0.5f, (k - 1) * 224, -20));
        var fight = Kit.Button("FightBtn", ButtonKind.Main, "", out b.fightBtn, out var fightCaption, 420, 112).At(0.5f, 0.5f, 440, -220);
        captions.Add((fightCaption, AdventureTexts.Fight));
        b.fightBtnEft = ModeLook.Halo("FightBtnEft", 600, 240).At(0.5f, 0.5f).Hidden();
        b.fightBtnEftBornLeft = ArenaLook.Halo("BornLeft", 200, Palette.Target).At(0, 0.5f, -60, 0).Hidden();
        b.fightBtnEftBornRight = ArenaLook.Halo("BornRight", 200, Palette.Target).At(1, 0.5f, 60, 0).Hidden();
        fight.With(b.fightBtnEft, b.fightBtnEftBornLeft, b.fightBtnEftBornRight);
        // The wide glow goes behind the button's other children so that it does not cover the
        // caption; the two side glows stay in front.
        b.fightBtnEft.SetAsFirstSibling();
        // The component is attached last, when its fields are filled and the children are in
        // place, so code that runs on attaching finds them ready.
        view.With(boss, buffs, fight).AddComponent(b);
        p.showBosspanelCtrl = b;
        return view;
    }

    /// <summary>A card face standing in a slot of its own, which the press scales.</summary>
    public static Node CardSlot<T>(string name, float rest, float pressed, out T item) where T : BuffCardItem, new()
    {
        // The slot is given the size the card face has at its resting scale, so the two match
        // until a press enlarges the card.
        var width = CardOutline.Width * CardCommonUI.FaceScale * rest;
        var height = CardOutline.Height * CardCommonUI.FaceScale * rest;
        var slot = Ui.Rect(name, width, height);
        var card = CardCommonUI.Build<T>();
        card.LocalScale = new Vector3(rest);
        // The card built for T must carry that component on its root, as the next line writes to
        // it without a check.
        item = card.GetComponent<T>()!;
        (item.slot, item.restScale, item.pressedScale) = (slot, rest, pressed);
        return slot.With(card);
    }
}
