/*
 * Plays the timed scenes that follow a battle. PlayBornAnim drops the newest win marker, shakes
 * the screen and then chooses an ending from the flags stored by SetArenaResultData: go on with
 * the run, start PlayWinRecordEff for the reward box, or show the task award or the run-over
 * message. Both routines work under the cover and the mask, so a new branch must also end with the
 * mask off and UICoverPanel.HideUI dispatched, or the screen stays covered.
 */
using System.Globalization;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Awards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Modes.Arena;

// The newest win landing on its place, and the wins of a finished run bursting into the box.
public sealed partial class ArenaRecordPanel
{
    private IEnumerator<Wait?> PlayBornAnim(int index, bool bIsAbstain)
    {
        AudioManager.GetInst()?.PlayUI("jjms002");
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        // The index is the win count minus one, so with five markers a sixth win gives 5: no
        // marker moves, but the waits and the ending below still run.
        if (index >= 0 && index < ArenaWinObjArr.Length)
        {
            ArenaWinObjArr[index].SetActive(true);
            // Clip names count from one: index 2 plays WinRecord_Down3, the name
            // ArenaRecordView.Row gave that marker's clip.
            if (!bIsAbstain) winMarkerAnims[index].Play(string.Format(CultureInfo.InvariantCulture, ClipWinDown, index + 1));
        }
        mask.SetActive(true);
        yield return Wait.Seconds(1.85f);
        m_shakeAnim.Play(ArenaPanel.ClipShock);
        if (!bIsAbstain)
        {
            if (index >= 0 && index < winCells.Length) WinRecordPutEff.SetParent(winCells[index]);
            WinRecordPutEff.SetActive(true);
        }
        yield return Wait.Seconds(1);
        WinRecordPutEff.SetActive(false);
        mask.SetActive(false);
        if (!m_bAreanResult)
        {
            Events.DispatchUIEvent(UICoverPanel.HideUI);
        }
        else if (m_bBoxAward)
        {
            StartRoutine(PlayWinRecordEff());
        }
        else
        {
            // The newest win ended the run with no box: the cover lifts and the run's end still plays.
            Events.DispatchUIEvent(UICoverPanel.HideUI);
            if (m_bQuestAward) AwardTaskPanel.GetInst()?.Show(true);
            else RunOverBox();
        }
    }

    private IEnumerator<Wait?> PlayWinRecordEff()
    {
        mask.SetActive(true);
        // Entry 0 is the win count. A null list counts as 0 but an empty one would throw;
        // ShowArenaRecordPanel, which leads to both ways in, has already matched at least two
        // entries.
        var n = m_gameResultList?[0] ?? 0;
        m_shakeAnim.Play(ArenaPanel.ClipShock1);
        yield return Wait.Seconds(0.5f);
        for (var k = 0; k < n && k < WinRecordShakeEffArr.Length; k++) WinRecordShakeEffArr[k].SetActive(true);
        for (var k = 0; k < ArenaWinObjArr.Length; k++)
        {
            if (k >= n) continue;
            AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCWinRecordOut");
            winMarkerAnims[k].Play(ClipHit);
            if (k < WinRecordOutEffArr.Length) WinRecordOutEffArr[k].SetActive(true);
            // The burst halo is made on first use and kept in the array for later runs. It starts
            // hidden because the loop after the pause reveals the halos together.
            if (k < WinRecordBoomEffArr.Length && WinRecordBoomEffArr[k] == null)
            {
                var boom = ArenaLook.Glow("EftUIJJCWinRecordBoom", winCells[k], 260, Palette.Target).At(0.5f, 0.5f);
                boom.SetActive(false);
                WinRecordBoomEffArr[k] = boom;
            }
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.5f);
        for (var k = 0; k < n && k < WinRecordBoomEffArr.Length; k++) WinRecordBoomEffArr[k]?.SetActive(true);
        // One marker per second, so three wins hold this loop for three seconds.
        for (var k = 0; k < n && k < winMarkerAnims.Length; k++)
        {
            AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCWinRecordBoom");
            winMarkerAnims[k].Play(ClipOver);
            yield return Wait.Seconds(1);
        }
        AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCWinRecordRewardsLight");
        EftUIJJCWinRecordRewardsLight.SetActive(true);
        yield return Wait.Seconds(1);
        m_shakeAnim.Play(ArenaPanel.ClipShock);
        yield return Wait.Seconds(0.2f);
        AwardBoxPanel.GetInst()?.Show(true);
        yield return Wait.Seconds(0.2f);
        // Runs after the award box is up, and also takes the mask down; only the cover is left to
        // lift.
        HideAllEffect();
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }
}
