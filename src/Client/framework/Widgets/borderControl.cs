using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Widgets;

/// <summary>Hides the border objects listed on it when it is created.</summary>
public sealed class borderControl : Component
{
    public List<Node>? m_borders;

    protected override void OnCreate()
    {
        foreach (var border in m_borders ?? []) border.SetActive(false);
    }
}
