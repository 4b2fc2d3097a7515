namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of an artifact into its sounds, effects and return to idle.</summary>
public sealed class ArtifactCardCb : ArtiTrapCardCb<ArtifactCard>
{
    public override void OnClipEvent(string name)
    {
        if (name is ArtifactClips.TriggerEnd or ArtifactClips.MoveEnd)
            card.PlayIdle();
        else
            base.OnClipEvent(name);
    }
}
