/*
 * Creates the effect nodes of spells, bullets, hits, fields and decks, and the recoil clip of a
 * struck troop. Each method reads its asset name with Cell from the other half of the class, and
 * an empty cell means no effect: null, 0 or nothing played. Most effects go through SoundThen,
 * which starts the sound and then loads the node. The recoil takes two steps, AddSingleBoomAni to
 * register the clip and PlaySingleBoomAni to run it.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

public static partial class SkillEffectMgr
{
    /// <summary>The charge effect under the parent, scaled; its sound rides along with it.</summary>
    public static Node? GetSpellChargeEffect(string cardId, Node parent, float scale)
    {
        var cell = Cell(cardId, "SpellEffect");
        if (cell.Length == 0)
        {
            return null;
        }

        var effect = ResourceLoader.LoadAssetAndInstantiate("Effect/Skill/Spell/" + cell, parent);
        // Multiplies the scale the asset came with and does not replace it: an asset at 2 with a
        // scale of 1.5 ends at 3.
        effect.LocalScale *= scale;
        PlaySound(cell);
        return effect;
    }

    public static Node? GetSingleBullectEffect(string cardId, Node parent, Vector3 pos) => SoundThen(cardId, "SingleBullet", "Effect/Skill/Bullet/", parent, pos);

    public static Node? GetSingleBoomEffect(string cardId, Node parent, Vector3 pos) => SoundThen(cardId, "SingleBoom", "Effect/Skill/Hit/", parent, pos);

    public static Node? GetFieldEffect(string cardId, Node parent) => SoundThen(cardId, "FieldEffect", "Effect/Skill/FullScreen/", parent, Vector3.Zero);

    /// <summary>The same effect covers the enemy's half turned round.</summary>
    public static Node? GetHalfFieldEffect(string cardId, Node parent, bool bMine)
    {
        var effect = SoundThen(cardId, "HalfFieldEffect", "Effect/Skill/HalfScene/", parent, Vector3.Zero);
        if (effect != null)
        {
            // Set on both sides, so the own half also overrides any rotation stored in the asset.
            effect.LocalEulerAngles = bMine ? Vector3.Zero : PositionMgr.vecRotY;
        }

        return effect;
    }

    public static Node? GetDeckEffect(string cardId, Node parent, bool bMine)
    {
        // Does not go through SoundThen, so this method starts no sound; the side only picks the
        // position.
        var cell = Cell(cardId, "DeckEffect");
        return cell.Length == 0
            ? null
            : ResourceLoader.LoadAssetAndInstantiate("Effect/Skill/Deck/" + cell, parent, bMine ? PositionMgr.vecDeckEffectPosM : PositionMgr.vecDeckEffectPosE);
    }

    private static Node? SoundThen(string cardId, string column, string folder, Node parent, Vector3 pos)
    {
        var cell = Cell(cardId, column);
        if (cell.Length == 0)
        {
            return null;
        }

        PlaySound(cell);
        return ResourceLoader.LoadAssetAndInstantiate(folder + cell, parent, pos);
    }

    /// <summary>An effect's sound has the effect's bare name.</summary>
    private static void PlaySound(string cell)
    {
        // Accepts both slash kinds, as a cell may name a subfolder: "A/B" gives cut 1 and plays
        // "B", while a name without a slash gives -1 and is played whole.
        var cut = Math.Max(cell.LastIndexOf('\\'), cell.LastIndexOf('/'));
        AudioManager.GetInst()?.PlaySpecialEffect(cut >= 0 ? cell[(cut + 1)..] : cell);
    }

    /// <summary>The hit clip of the striking card, made ready once on the struck troop; its length, 0 when none.</summary>
    public static float AddSingleBoomAni(string fromCardID, Scene.TroopCard tc)
    {
        var clip = Cell(fromCardID, "SingleBoomAni");
        if (clip.Length == 0 || tc.SubAnim2 is not { } player)
        {
            return 0;
        }

        // The clip is stored on the player under its name, so a second hit of the same kind reuses
        // it and no duplicate is added.
        if (player.Get(clip) == null)
        {
            player.Add(HitClip(clip));
        }

        return player.Length(clip);
    }

    public static void PlaySingleBoomAni(string fromCardID, Scene.TroopCard tc)
    {
        var clip = Cell(fromCardID, "SingleBoomAni");
        // Plays only a clip the player already holds, so without an earlier AddSingleBoomAni for
        // the same troop and clip nothing happens here.
        if (clip.Length > 0 && tc.SubAnim2?.Get(clip) != null)
        {
            tc.SubAnim2.Play(clip);
        }
    }

    /// <summary>A struck troop's recoil: pushed back, a shudder, and home again.</summary>
    private static Engine.Animation.Clip HitClip(string name) => new Engine.Animation.Clip(name)
        .Keys("", "position", Engine.Animation.Ease.OutQuad, (0f, Vector3.Zero), (0.08f, new Vector3(0, 0, 0.25f)), (0.2f, new Vector3(0.06f, 0, 0.1f)), (0.4f, Vector3.Zero));
}
