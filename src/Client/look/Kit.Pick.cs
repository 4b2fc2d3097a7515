using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Look;

public static partial class Kit
{
    /// <summary>The kit's picker tile: a raised square holding a picture, ringed in brass while chosen.</summary>
    public static Node PickTile(string name, float width, float height, float artWidth, float artHeight, out Toggle toggle, out Image picture)
    {
        var node = Ui.Rect(name, width, height);
        node.AddComponent<ButtonSkin>().Kind = ButtonKind.Plain;
        toggle = node.AddComponent<Toggle>();
        toggle.Transition = Transition.None;
        var mark = Ui.Fill("Mark").With<SelectRing>(_ => { });
        node.With(Art("Picture", "", artWidth, artHeight, out picture), mark);
        toggle.Mark = mark;
        mark.SetActive(false);
        return node;
    }
}
