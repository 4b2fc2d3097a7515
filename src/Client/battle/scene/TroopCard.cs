using System.Numerics;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>A troop on the board: a portrait medallion with its values, status looks and fight clips.</summary>
public sealed partial class TroopCard : TableCard
{
    public bool IsDying { get; set; }

    public string SubType { get; set; } = "";

    public string CannotAtkMsg { get; set; } = "";

    public Node? Backlight { get; set; }

    public ClipPlayer? SubAnim2 { get; set; }

    public ClipPlayer? SubAnim3 { get; set; }

    /// <summary>x the turn, y the lunge, z the return, in seconds.</summary>
    public Vector3 AttackTime { get; set; } = new(0.2f, 0.25f, 0.3f);

    public float BornAniSec { get; set; }

    public float SummonAniSec { get; set; }
}
