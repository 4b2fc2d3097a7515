/*
 * Answers named clip events of a hero: VSBornEnd starts the entrance clip, three others play a
 * sound, and unknown names do nothing. HeroCard.Parts must set card before the first event
 * arrives.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>Plays the sounds of a hero's versus intro from its clip events.</summary>
public sealed class HeroCardCb : Component
{
    public HeroCard card = null!;

    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case "VSBornEnd":
                // The side is read when the event fires, so Init must have run; Race plays no
                // part.
                card.Anim?.Play(card.IsMine ? "Head_Human_Born" : "Head_God_Born");
                break;
            case "VSHit":
                AudioManager.GetInst()?.PlaySpecialEffect("EftHeroCreateImpact");
                break;
            case "VSHide":
                AudioManager.GetInst()?.PlaySpecialEffect("EftHeroCreateDis");
                break;
            case "HeroShow":
                AudioManager.GetInst()?.PlayUI("vshead001");
                break;
        }
    }
}
