using System.Numerics;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A face-up card of the battle: the own hand, revealed cards, choice candidates, and the backing card of a board card.</summary>
public sealed partial class HandCard : HandBase
{
    public bool IsInHand { get; set; }

    public int HandIndex { get; set; }

    public Vector3 _oriPos;

    public Vector3 _oriRot;

    public bool CanPlay { get; set; }

    public string CardID { get; set; } = "0";

    public int Cost { get; set; }

    public int OriCost { get; set; }

    public int ATK { get; set; }

    public int OriAtk { get; set; }

    public int HP { get; set; }

    public int OriHP { get; set; }

    public List<string> ChangeValueList { get; } = [];

    public int DisableDescription { get; set; }

    public bool? IsOutput { get; set; }

    public Engine.Animation.ClipPlayer? SelfAnim { get; set; }

    public int _iAtk;

    public int _iHp;

    public int _iCost;

    public int _iPathfinderValue = 3;

    private static readonly Dictionary<int, HandCard> Live = [];

    /// <summary>The live hand card of a uuid (own, revealed or backing), or none.</summary>
    public static HandCard? Lookup(int uuid) => Live.TryGetValue(uuid, out var card) && !card.IsDestroyed ? card : null;

    protected override void OnDestroyed()
    {
        if (Live.TryGetValue(UUID, out var card) && card == this)
            Live.Remove(UUID);
    }

    private void Register()
    {
        if (UUID > 0)
            Live[UUID] = this;
    }
}
