using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A hero at the middle of the near or far edge: head, health, damage and healing, fatigue and spell charge.</summary>
public sealed class HeroCard : CardBase
{
    public int HP { get; set; }

    public bool CanBeAttack { get; set; } = true;

    public ClipPlayer? CoverAnim { get; set; }

    /// <summary>The charge effect of a spell being aimed, written by the hero manager.</summary>
    public Node? SpellEffect { get; set; }

    // Filled by the hero card.
    public void HideIcon() => Unbuilt.Warn("HeroCard.HideIcon");

    public void HideSpellEffect()
    {
        Node.Destroy(SpellEffect);
        SpellEffect = null;
    }

    public void Init(bool bMine, string headID, string playerName, int race)
    {
        IsMine = bMine;
        Unbuilt.Warn("HeroCard.Init");
    }

    public void InitHP(int hp)
    {
        HP = hp;
        Unbuilt.Warn("HeroCard.InitHP");
    }

    public void ShowFatigueEffect(int count) => Unbuilt.Warn("HeroCard.ShowFatigueEffect");

    public void SmashEffect() => Unbuilt.Warn("HeroCard.SmashEffect");

    public void SyncHP(int newHp, bool bLifeDrain)
    {
        Unbuilt.Warn("HeroCard.SyncHP");
        HP = newHp;
    }
}
