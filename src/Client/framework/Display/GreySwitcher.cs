using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Display;

/// <summary>Greys an object out or restores it, adding its grey colouring on first use.</summary>
public static class GreySwitcher
{
    public static void Switch(Node go, bool isSwitch) =>
        (go.GetComponent<GreyColoring>() ?? go.AddComponent<GreyColoring>()).SetGrey(isSwitch);
}
