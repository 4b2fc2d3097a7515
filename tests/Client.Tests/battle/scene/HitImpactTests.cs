/*
 * Checks that HitImpact.TakeWorldRotation gives an effect under one parent the world rotation of
 * an attacker under another, whatever rotation the two parents have.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.BattleScene;

public sealed class HitImpactTests
{
    /// <summary>
    /// In the second row the yaws of 90 and 10 add up to 100 in the world, while the hero is turned
    /// by -30 and 15, so copying local angles would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0, 20, 0, 0, 0, 0, 0)]
    [InlineData(0, 90, 0, 10, 0, 0, 0, -30, 15)]
    [InlineData(30, 0, 0, 0, 45, 0, 0, 180, 0)]
    public void The_hero_s_impact_takes_the_attacker_s_world_rotation(float apx, float apy, float apz, float ax, float ay, float az, float hx, float hy, float hz)
    {
        var attacker = new Node("Side").AddChild("Troop");
        attacker.Parent!.LocalEulerAngles = new Vector3(apx, apy, apz);
        attacker.LocalEulerAngles = new Vector3(ax, ay, az);
        var hero = new Node("Hero") { LocalEulerAngles = new Vector3(hx, hy, hz) };
        var effect = hero.AddChild("EftAtk01");

        HitImpact.TakeWorldRotation(effect, attacker);

        // Compares turned axes instead of Euler angles, since different angles can describe the
        // same rotation.
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            var want = Vector3.TransformNormal(axis, attacker.WorldMatrix);
            var got = Vector3.TransformNormal(axis, effect.WorldMatrix);
            Assert.True(Vector3.Distance(want, got) < 1e-4f, $"{axis}: {got} instead of {want}");
        }
    }
}
