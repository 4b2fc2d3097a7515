using System.Numerics;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The impact where a blow lands on a hero or a troop: sound and effect by the attack's strength, turned toward the blow.</summary>
public static class HitImpact
{
    /// <summary>Plays the impact on the struck node; with a turn, the effect stands at the node's origin and the turn sets its rotation.</summary>
    public static Node Play(Node struck, int atkLevel, Action<Node>? turn)
    {
        var (sound, effect) = atkLevel switch
        {
            0 => ("troop001", "EftAtk01"),
            1 => ("troop004", "EftAtk02"),
            _ => ("troop002", "EftAtk03"),
        };
        var audio = AudioManager.GetInst();
        audio?.PlayBattleCommon(sound);
        audio?.PlaySpecialEffect(effect);
        var node = BattleEffects.Spawn("Effect/Common/" + effect, struck, 1.2f);
        if (turn == null)
            return node;
        node.LocalPosition = Vector3.Zero;
        turn(node);
        return node;
    }

    /// <summary>Turns the effect so that its world rotation is the attacker's, whatever the rotations of the parents above them.</summary>
    public static void TakeWorldRotation(Node effect, Node attacker)
    {
        var world = RotationOf(attacker.WorldMatrix);
        var parent = effect.Parent is { } p ? RotationOf(p.WorldMatrix) : Quaternion.Identity;
        effect.LocalRotation = Quaternion.Normalize(Quaternion.Concatenate(world, Quaternion.Inverse(parent)));
    }

    // A degenerate matrix (a zero scale) has no rotation to take: it counts as none.
    private static Quaternion RotationOf(Matrix4x4 m) => Matrix4x4.Decompose(m, out _, out var rotation, out _) ? rotation : Quaternion.Identity;
}
