namespace ThreeTemples.Client.Framework.Display;

/// <summary>The named layers of scene objects, for cameras and ray casts.</summary>
public static class LayerNames
{
    public const int Default = 0, UI = 5, Card = 8, Battle = 9;

    /// <summary>The layer of a name; an unknown name is the default layer.</summary>
    public static int NameToLayer(string name) => name switch
    {
        "UI" => UI,
        "Card" => Card,
        "Battle" => Battle,
        _ => Default,
    };
}
