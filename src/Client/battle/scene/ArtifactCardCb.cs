using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of an artifact into its sounds, effects and return to idle.</summary>
public sealed class ArtifactCardCb : Component
{
    public ArtifactCard card = null!;

    public void OnClipEvent(string name)
    {
        var audio = AudioManager.GetInst();
        switch (name)
        {
            case ArtifactClips.BornBegin:
                audio?.PlayCard(AudioEnum.CardType.Born, card.CardID);
                audio?.PlayCard(AudioEnum.CardType.BornVoice, card.CardID);
                card.BornEffect();
                break;
            case ArtifactClips.BornEnd:
                audio?.PlayCard(AudioEnum.CardType.Land, card.CardID);
                card.PlayIdle();
                break;
            case ArtifactClips.TriggerEnd or ArtifactClips.MoveEnd:
                card.PlayIdle();
                break;
        }
    }
}
