using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Turns the born clip's events of a trap or an artifact into its sounds, its born effect and its idle.</summary>
public abstract class ArtiTrapCardCb<T> : Component where T : ArtiTrapCard<T>
{
    public T card = null!;

    public virtual void OnClipEvent(string name)
    {
        switch (name)
        {
            case ArtifactClips.BornBegin:
                BornBegin();
                break;
            case ArtifactClips.BornEnd:
                BornEnd();
                break;
        }
    }

    public void BornBegin()
    {
        var audio = AudioManager.GetInst();
        audio?.PlayCard(AudioEnum.CardType.Born, card.CardID);
        audio?.PlayCard(AudioEnum.CardType.BornVoice, card.CardID);
        card.BornEffect();
    }

    public void BornEnd()
    {
        AudioManager.GetInst()?.PlayCard(AudioEnum.CardType.Land, card.CardID);
        card.PlayIdle();
    }
}
