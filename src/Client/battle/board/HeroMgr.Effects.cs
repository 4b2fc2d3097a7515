using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Framework.Audio;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HeroMgr
{
    private const string CoverInM = "Head_Human_coverin", CoverInE = "Head_God_coverin";
    private const string CoverOutM = "Head_Human_coverout", CoverOutE = "Head_God_coverout";
    private const string DeadM = "Head_Human_Dead", DeadE = "Head_God_Dead";
    private const string BornM = "Head_Human_Born", BornE = "Head_God_Born";
    private const string ShowHp = "Head_ShowHp";
    private const string DeadSound = "hricon005", CameraDead = "Heroes_Dead";

    public void CloseCover(bool bMine) => GetHeroCard(bMine)?.CoverAnim?.Play(bMine ? CoverInM : CoverInE);

    public void OpenCover(bool bMine) => GetHeroCard(bMine)?.CoverAnim?.Play(bMine ? CoverOutM : CoverOutE);

    /// <summary>The losing hero falls: its sound, the camera's clip and its own death clip; the log view closes.</summary>
    public void PlayDead(bool bMine)
    {
        AudioManager.GetInst()?.PlayBattleCommon(DeadSound);
        _bm.m_BattleCamAni?.Play(CameraDead);
        _bm.BattleLogShow?.Show(false);
        GetHeroCard(bMine)?.Anim?.Play(bMine ? DeadM : DeadE);
    }

    public void PlayBorn()
    {
        _heroM?.Anim?.Play(BornM);
        _heroE?.Anim?.Play(BornE);
    }

    public void PlayShowHp()
    {
        _heroM?.Anim?.Queue(ShowHp);
        _heroE?.Anim?.Queue(ShowHp);
    }

    /// <summary>The charge of an own spell glows on the own hero until it is released.</summary>
    public void ShowSpellEffect(string cardId)
    {
        if (_heroM == null)
        {
            return;
        }

        HideSpellEffect();
        _heroM.SpellEffect = SkillEffectMgr.GetSpellChargeEffect(cardId, _heroM.Node, 1.4f);
    }

    public void HideSpellEffect() => _heroM?.HideSpellEffect();
}
