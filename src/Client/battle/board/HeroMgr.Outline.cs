/*
 * Forwards hero loading, health, attackability, cover, death, birth, spell effect and target light
 * calls to NotBuilt.Warn, passing only the qualified name of the called method. The arguments are
 * not read, so a call leaves no hero state behind, and no method here depends on another or on an
 * order of calls. The names are plain strings, so a rename must change them by hand.
 */
using ThreeTemples.Client.Battle.Flow;

namespace ThreeTemples.Client.Battle.Board;

public sealed partial class HeroMgr
{
    public void Load(int uuidM, int uuidE, string nameM, string nameE, string headM, string headE, int raceM, int raceE) => NotBuilt.Warn("HeroMgr.Load");

    public void InitHPMine(int hp) => NotBuilt.Warn("HeroMgr.InitHPMine");

    public void InitHPEnemy(int hp) => NotBuilt.Warn("HeroMgr.InitHPEnemy");

    public void SyncHP(bool bMine, int hp, bool bLifeDrain) => NotBuilt.Warn("HeroMgr.SyncHP");

    public void SyncCanBeAttack(int uuid, bool canBeAtk) => NotBuilt.Warn("HeroMgr.SyncCanBeAttack");

    public void CloseCover(bool bMine) => NotBuilt.Warn("HeroMgr.CloseCover");

    public void PlayDead(bool bMine) => NotBuilt.Warn("HeroMgr.PlayDead");

    public void PlayBorn() => NotBuilt.Warn("HeroMgr.PlayBorn");

    public void ShowSpellEffect(string cardId) => NotBuilt.Warn("HeroMgr.ShowSpellEffect");

    public void HideSpellEffect() => NotBuilt.Warn("HeroMgr.HideSpellEffect");

    public void ShowUnderAttackLight(bool bMine, bool bShow) => NotBuilt.Warn("HeroMgr.ShowUnderAttackLight");

    public void HideUnderAttack() => NotBuilt.Warn("HeroMgr.HideUnderAttack");
}
