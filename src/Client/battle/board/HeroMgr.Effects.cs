/*
 * Plays the clips of both heroes and the charge glow of an own spell. A request picks its clip
 * name by side and passes it to PlayCover or Play, which skip a hero, animation or clip that is
 * absent. PlayDead first adds a built fall where the hero has no death clip. The glow is kept on
 * the own hero, so showing and hiding it both go through that hero.
 */
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Framework.Audio;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HeroMgr
{
    private const string CoverInM = "Head_Human_coverin", CoverInE = "Head_God_coverin";
    private const string CoverOutM = "Head_Human_coverout", CoverOutE = "Head_God_coverout";
    private const string DeadM = "Head_Human_Dead", DeadE = "Head_God_Dead";
    private const string BornM = "Head_Human_Born", BornE = "Head_God_Born";
    private const string ShowHpM = "Head_Human_Born2", ShowHpE = "Head_God_Born2";
    private const string DeadSound = "hricon005", CameraDead = "Heroes_Dead";

    public void CloseCover(bool bMine) => PlayCover(bMine, bMine ? CoverInM : CoverInE);

    public void OpenCover(bool bMine) => PlayCover(bMine, bMine ? CoverOutM : CoverOutE);

    private void PlayCover(bool bMine, string clip)
    {
        // Cover clips are looked up on CoverAnim, not on the Anim that Play uses, so a clip held
        // by one is not found through the other.
        if (GetHeroCard(bMine)?.CoverAnim is { } cover && cover.Get(clip) != null)
        {
            cover.Play(clip);
        }
    }

    private static void Play(Scene.HeroCard? hero, string clip)
    {
        if (hero?.Anim is { } anim && anim.Get(clip) != null)
        {
            anim.Play(clip);
        }
    }

    /// <summary>The fallen hero sinks, tips back and pales out over the death's seconds.</summary>
    private static Engine.Animation.Clip Fall(string name) => new Engine.Animation.Clip(name)
        .Keys("Tilt", Engine.Animation.ClipProperties.Position, Engine.Animation.Ease.InOutSine,
            (0f, System.Numerics.Vector3.Zero), (0.3f, new System.Numerics.Vector3(0, 0.3f, 0)), (1.6f, new System.Numerics.Vector3(0, -0.4f, 0.3f)))
        .Keys("Tilt", Engine.Animation.ClipProperties.Euler, Engine.Animation.Ease.InCubic,
            (0f, System.Numerics.Vector3.Zero), (1.6f, new System.Numerics.Vector3(-35, 0, 8)))
        .Alpha((1.2f, 1), (2.4f, 0.35f));

    /// <summary>The losing hero falls: its sound, the camera's clip and its own death clip; the log view closes.</summary>
    public void PlayDead(bool bMine)
    {
        AudioManager.GetInst()?.PlayBattleCommon(DeadSound);
        _bm.m_BattleCamAni?.Play(CameraDead);
        _bm.BattleLogShow?.Show(false);
        var hero = GetHeroCard(bMine);
        // The fall must be added before Play, which would skip the missing name. It is stored
        // under that name, so a later death finds it and adds no second one.
        if (hero?.Anim is { } anim && anim.Get(bMine ? DeadM : DeadE) == null)
        {
            anim.Add(Fall(bMine ? DeadM : DeadE));
        }

        Play(hero, bMine ? DeadM : DeadE);
    }

    public void PlayBorn()
    {
        Play(_heroM, BornM);
        Play(_heroE, BornE);
    }

    public void PlayShowHp()
    {
        Play(_heroM, ShowHpM);
        Play(_heroE, ShowHpE);
    }

    /// <summary>The charge of an own spell glows on the own hero until it is released.</summary>
    public void ShowSpellEffect(string cardId)
    {
        if (_heroM == null)
        {
            return;
        }

        // The earlier glow goes first, because the assignment below overwrites the reference to
        // it.
        HideSpellEffect();
        _heroM.SpellEffect = SkillEffectMgr.GetSpellChargeEffect(cardId, _heroM.Node, 1.4f);
    }

    public void HideSpellEffect() => _heroM?.HideSpellEffect();
}
