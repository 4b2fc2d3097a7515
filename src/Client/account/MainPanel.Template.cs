/*
 * Builds the hub's node tree: a row of feature tiles with the start button, the website button,
 * and the backdrop and head panels from their own templates. Out arguments fill the button fields
 * that MainPanel.OnAwake subscribes to, and the captions collected on the way become the arrays it
 * translates.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Account;

public sealed partial class MainPanel
{
    internal static Node Template() => Engine.Scenes.Template.Build<MainPanel>(p =>
    {
        var captions = new List<(Label, string)>();
        // Collects the tile's caption with its text key and passes the button out, so one call
        // both places a tile and registers its text.
        Node Tile(string name, string art, string key, out Button button)
        {
            var node = Kit.Tile(name, art, out button, out var caption);
            captions.Add((caption, key));
            return node;
        }
        var root = Ui.Fill(TypeName).With<Group>(out _).With(out p.anim);
        p.anim.Add(new Clip(ClipIn).Alpha((0, 0), (0.3f, 1), Ease.OutQuad).Keys("Hub", ClipProperties.Scale, Ease.OutBack,
            (0f, new System.Numerics.Vector3(0.96f)), (0.3f, System.Numerics.Vector3.One)));
        // Tiles stand 206 apart, the seventh at 6 * 206 = 1236. The start button is 380 wide and
        // ends at 1824, so it begins at 1444; an eighth tile at 1442 would run into it.
        var hub = Ui.Rect("Hub", 1824, 170).At(0.5f, 0, 0, 48).With(
            Tile("CardBtn", "art/ui/collection", TextKeys.Collection, out p.CardBtn).At(0, 0, 0, 0),
            Tile("CardPackageBtn", "art/ui/pack", TextKeys.Packs, out p.CardPackageBtn).At(0, 0, 206, 0),
            Tile("ShopBtn", "art/ui/shop", TextKeys.Shop, out p.ShopBtn).At(0, 0, 412, 0),
            Tile("TaskBtn", "art/ui/tasks", TextKeys.Tasks, out p.TaskBtn).At(0, 0, 618, 0),
            Tile("MailBtn", "art/ui/mail", TextKeys.Mail, out p.MailBtn).At(0, 0, 824, 0),
            Tile("ArenaBtn", "art/ui/emblem_fire", TextKeys.Arena, out p.ArenaBtn).At(0, 0, 1030, 0),
            Tile("AdventureBtn", "art/ui/star", TextKeys.Adventure, out p.AdventureBtn).At(0, 0, 1236, 0),
            Kit.Button("StartBtn", ButtonKind.Main, "", out p.StartBtn, out var startCaption, 380, 170).At(1, 0, 0, 0));
        captions.Add((startCaption, TextKeys.Start));
        startCaption.FontSize = TypeScale.Title;
        // Relies on Kit.Button having put a ButtonSkin on the node; without one this line throws.
        p.StartBtn.Node.GetComponent<Look.Skins.ButtonSkin>()!.Glow = true;
        var web = Kit.Button("WebBtn", ButtonKind.Plain, "", out p.WebBtn, out var webCaption, 240, 72).At(1, 1, -48, -144);
        captions.Add((webCaption, TextKeys.Website));
        root.With(MainBackground.Template(), hub, web, HeadPanel.Template(), HeadIconPanel.Template());
        p.captions = [.. captions.Select(c => c.Item1)];
        p.captionKeys = [.. captions.Select(c => c.Item2)];
        return root;
    });
}
