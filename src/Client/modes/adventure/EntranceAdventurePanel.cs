using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The adventure's entrance: the enter button; the panel wires it.</summary>
public sealed class EntranceAdventurePanel : Component
{
    public Button EnterBtn = null!;
    public ClipPlayer m_Anim = null!;
}
