using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

/// <summary>Plays one clip of the node's clip player each time the node is shown: the guide's looping and one-shot effects.</summary>
public sealed class ShownClip : Component
{
    public ClipPlayer player = null!;
    public string clip = "";

    protected override void OnShown() => player.Play(clip);
}
