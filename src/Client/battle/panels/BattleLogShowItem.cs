using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>A mark or a label of the detail view: a picture by mark kind, a hero portrait or only a text.</summary>
public sealed class BattleLogShowItem : Component
{
    public const string DeathClip = "LogItemDeath";

    /// <summary>The pictures by <see cref="LogShowEnum"/>.</summary>
    public static readonly string[] sprites =
    [
        "art/battle/log_burn", "art/battle/log_fatigue", "art/battle/log_death", "art/battle/log_replace",
        "art/ui/emblem_fire", "art/ui/emblem_earth", "art/ui/emblem_air", "art/ui/emblem_water",
    ];

    public Image spriteRender = null!;
    public Label txt = null!;
    public Image meshRender = null!;
    public ClipPlayer _anim = null!;

    /// <summary>Where the text stands in the item: below the picture, or, on a card, low over the picture and clear of the card's name beneath.</summary>
    private const float TextBelow = -80, TextOnCard = -5;

    /// <summary>
    /// A mark: its picture above, its text below; an upgrade-style item sets the text in bold yellow, and a mark
    /// standing on a card keeps its text on the card's picture, so that the card's name still reads.
    /// </summary>
    public static BattleLogShowItem Build(string name, bool upgradeStyle, bool onCard = false) => Engine.Scenes.Template.Build<BattleLogShowItem>(item =>
    {
        var root = new Node(name);
        var face = Ui.Rect("Face", 200, 260).With(
            Kit.Art("Sprite", sprites[0], 150, 150, out item.spriteRender).At(0.5f, 0.5f, 0, 40),
            Kit.Art("Hero", "art/battle/hero_frame", 150, 150, out item.meshRender).At(0.5f, 0.5f, 0, 40),
            Kit.Text("Text", "", out item.txt, upgradeStyle ? TypeScale.Heading : TypeScale.Title, upgradeStyle ? FontRole.Title : FontRole.Number,
                upgradeStyle ? Palette.BrassLight : Palette.Text, TextAlignment.Center, 200, 90).At(0.5f, 0.5f, 0, onCard ? TextOnCard : TextBelow));
        item.txt.Outline = new SkiaSharp.SKColor(10, 8, 20, 230);
        item.txt.OutlineWidth = 0.12f;
        item.meshRender.Node.SetActive(false);
        face.LocalScale = new Vector3(0.01f);
        root.Add(face);
        item._anim = root.AddComponent<ClipPlayer>();
        item._anim.Add(new Clip(DeathClip).Keys("Face/Sprite", ClipProperties.Scale, Ease.OutBack, (0, new Vector3(1.6f)), (0.4f, Vector3.One)));
        foreach (var renderer in root.GetComponentsInChildren<Renderer>())
            renderer.RaycastTarget = false;
        return root;
    }).GetComponent<BattleLogShowItem>()!;

    public void LoadContent(LogShowEnum kind, string text)
    {
        spriteRender.Art = sprites[(int)kind];
        spriteRender.Node.SetActive(true);
        meshRender.Node.SetActive(false);
        txt.Text = text;
    }

    /// <summary>Only the text, the picture hidden: a value change on a card.</summary>
    public void LoadText(string text, SkiaSharp.SKColor color)
    {
        spriteRender.Node.SetActive(false);
        txt.Text = text;
        txt.Color = color;
    }

    /// <summary>The hero's portrait by head id; an id the portrait table does not know changes nothing.</summary>
    public void LoadHero(string headId, string text)
    {
        var icon = ConfigData.m_ConfigData.ContainsKey(HeroCard.HeadTable) ? ConfigData.GetValue(HeroCard.HeadTable, headId, "HeadIcon") : null;
        if (string.IsNullOrEmpty(icon))
            return;
        meshRender.Art = HeroCard.HeadFolder + icon;
        meshRender.Node.SetActive(true);
        spriteRender.Node.SetActive(false);
        txt.Text = text;
    }

    public void PlayDeathAnim() => _anim.Play(DeathClip);
}
