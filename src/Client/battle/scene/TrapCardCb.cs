using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the clip events of a trap into its sounds and effects.</summary>
public sealed class TrapCardCb : Component
{
    public TrapCard card = null!;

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
        }
    }
}
