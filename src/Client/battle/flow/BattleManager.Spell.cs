using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    private const string ImpactClip = "Level0";

    /// <summary>The charge effect over the casting troop or artifact; sec is how long it charges.</summary>
    public Node? SpellCharge(BattleEnum.CardType fromType, int fromUUID, out float sec)
    {
        sec = 0;
        TableCard? caster = fromType switch
        {
            BattleEnum.CardType.Artifact => m_ArtiTrapMgr.GetArtifact(fromUUID),
            BattleEnum.CardType.Troop => m_TroopCardMgr.GetCard(fromUUID),
            _ => null,
        };
        if (caster == null)
        {
            return null;
        }

        sec = SkillEffectMgr.GetSpellChargeTime(caster.CardID);
        return sec == 0 ? null : SkillEffectMgr.GetSpellChargeEffect(caster.CardID, caster.Node, fromType == BattleEnum.CardType.Artifact ? 0.7f : 1);
    }

    /// <summary>
    /// One target of a spell: the bullet flies, the impact lands; only the last target holds playback for the whole of it.
    /// The effect's own message names its card too, which stands in when no face-up card backs the caster (a card the
    /// opponent never showed, a troop summoned straight onto the board), so the opponent's spells fly and land as the own do.
    /// </summary>
    public IEnumerator<Wait?> SpellAtkEffect(bool bMine, BattleEnum.CardType fromType, int fromUUID, BattleEnum.CardType toType, int toUUID, int hp, bool bLast, string sourceCardId = "")
    {
        var (bulletDelay, bulletTime, boomAniSec) = (0f, 0f, 0f);
        var hc = m_HandCardMgr.m_dicHandCard.GetValueOrDefault(fromUUID);
        var fromCardID = hc?.CardID is { Length: > 0 } shown ? shown : sourceCardId;
        CardBase? to = toType switch
        {
            BattleEnum.CardType.Hero => m_HeroMgr.GetHeroCard(toUUID),
            BattleEnum.CardType.Artifact => m_ArtiTrapMgr.GetArtifact(toUUID),
            BattleEnum.CardType.Trap => m_ArtiTrapMgr.GetTrap(toUUID),
            _ => m_TroopCardMgr.GetCard(toUUID),
        };
        if (to is TroopCard hit)
        {
            boomAniSec = SkillEffectMgr.AddSingleBoomAni(fromCardID, hit);
        }

        if (to == null)
        {
            // This runs as a routine of its own, beyond the playback's guard: it says so and ends.
            Engine.Hosting.Log.Warning($"battle: a spell aims at {toType} {toUUID}, which is not on the board");
            yield break;
        }

        // A caster gone from the board (a deathcry's troop) fires no bullet, but its blow still lands.
        var source = BulletSource(bMine, fromType, fromUUID);
        if (fromCardID.Length == 0 || !SkillEffectMgr.HasSingleBullet(fromCardID) || source == null)
        {
            SpellBomb(toType, to, hp, fromCardID, boomAniSec);
        }
        else
        {
            var trail = SkillEffectMgr.GetSingleBullectEffect(fromCardID, source.Node, Vector3.UnitY);
            bulletDelay = SkillEffectMgr.GetSingleBullectDelay(fromCardID);
            bulletTime = SkillEffectMgr.GetSingleBullectTime(fromCardID);
            var stay = SkillEffectMgr.GetSingleBullectStay(fromCardID);
            var roll = trail != null && SkillEffectMgr.SingleBullectIsArc(fromCardID) ? Random.Shared.Next(-60, 60) : (int?)null;
            StartRoutine(Bullet(trail, to, hp, fromCardID, boomAniSec, (bulletDelay, bulletTime, stay, roll), toType));
            yield return Wait.Seconds(bulletDelay);
        }

        if (bLast)
        {
            yield return Wait.Seconds(boomAniSec + bulletTime + SkillEffectMgr.GetSingleBoomDelay(fromCardID));
        }
    }

    private CardBase? BulletSource(bool bMine, BattleEnum.CardType fromType, int fromUUID) => fromType switch
    {
        BattleEnum.CardType.Troop => m_TroopCardMgr.GetCard(fromUUID),
        BattleEnum.CardType.Spell or BattleEnum.CardType.Trap => m_HeroMgr.GetHeroCard(bMine),
        BattleEnum.CardType.Artifact => m_ArtiTrapMgr.GetArtifact(fromUUID),
        _ => null,
    };

    /// <summary>
    /// The bullet gathers over its source for its delay, then flies to the target; an arcing one bows out of the
    /// straight line, to a side that its roll about the line of flight picks.
    /// </summary>
    private IEnumerator<Wait?> Bullet(Node? trail, CardBase to, int hp, string fromCardID, float boomAniSec, (float Delay, float Time, float Stay, int? Roll) flight, BattleEnum.CardType toType)
    {
        yield return Wait.Seconds(flight.Delay);
        if (trail != null && !trail.IsDestroyed)
        {
            var (from, target, t) = (trail.Position, to.Node.Position + new Vector3(0, 0.2f, 0), 0f);
            var bow = flight.Roll is { } roll ? ArcBow(target - from, roll) : Vector3.Zero;
            while (t < flight.Time && !trail.IsDestroyed)
            {
                t += Engine.Game.Clock.DeltaTime;
                var k = Math.Clamp(t / Math.Max(flight.Time, 1e-3f), 0, 1);
                trail.Position = Vector3.Lerp(from, target, k) + bow * MathF.Sin(k * MathF.PI);
                yield return Wait.NextFrame;
            }
        }

        SpellBomb(toType, to, hp, fromCardID, boomAniSec);
        yield return Wait.Seconds(flight.Stay);
        Node.Destroy(trail);
    }

    /// <summary>The arc's greatest offset from the straight line: a quarter of the flight's length, upward turned by the roll.</summary>
    internal static Vector3 ArcBow(Vector3 line, int roll)
    {
        var length = line.Length();
        if (length < 1e-4f)
        {
            return Vector3.Zero;
        }

        var forward = line / length;
        var side = Vector3.Cross(Vector3.UnitY, forward);
        side = side.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(side);
        var up = Vector3.Cross(forward, side);
        var angle = roll * MathF.PI / 180;
        return (up * MathF.Cos(angle) + side * MathF.Sin(angle)) * (length * 0.25f);
    }

    /// <summary>
    /// The impact: the shown health goes to the health the effect's message gives for the target afterwards, heavy
    /// blows shake the area and the camera, the hit effect shows. The blow is what the effect took off, so a heal,
    /// whose health afterwards is higher, takes nothing off instead of showing the new health as damage.
    /// </summary>
    public void SpellBomb(BattleEnum.CardType toType, CardBase to, int hp, string fromCardID, float singleBoomAniSec)
    {
        var blow = 0;
        switch (to)
        {
            case TroopCard troop:
                blow = troop.HP - hp;
                troop.SyncHP(hp, true);
                SkillEffectMgr.PlaySingleBoomAni(fromCardID, troop);
                if (blow >= ThumpValue)
                {
                    m_AreaMgr.PlayShock(troop.IsMine, troop.AreaIndex);
                    m_TroopCardMgr.PlayHitShock(troop, troop);
                }

                break;
            case HeroCard hero:
                blow = hero.HP - hp;
                hero.SyncHP(hp, false);
                break;
        }

        if (blow >= ThumpValue)
        {
            m_BattleCamAni?.Play(ImpactClip);
        }

        if (SkillEffectMgr.GetSingleBoomEffect(fromCardID, to.Node, Vector3.Zero) is { } boom)
        {
            Engine.Game.TimedCalls.Schedule(this, () => Node.Destroy(boom), singleBoomAniSec + 3, 0, false);
        }

        _ = toType;
    }
}
