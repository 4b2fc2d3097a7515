/*
 * Plays the ladder part of the result screen in up to two passes over the same nodes.
 * ShowLadderInfo starts the first with the standing before the match; InitLadderInfoAnim sets up
 * the division or legend face and, after a delay, calls ShowStar or ShowRank. Those compare the
 * last and current standing from LadderData, and either finish or call InitLadderInfoAnim again
 * with the new one. _bShowNewInfo marks that second pass, and the sequence ends by calling
 * CloseEnableDelay.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Modes;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

// The ladder standing after a ladder match: the division before the battle, its stars lit or broken, then the new division.
public sealed partial class BattleResultPanel
{
    /// <summary>
    /// Effect names compared with the division's configured ones; a match selects the longer
    /// staging, in which the old block fades out before the new one arrives.
    /// </summary>
    private const string BigPromotion = "EftUIVictoryLevelUp", BigDemotion = "EftUIDefeatLevelDown";

    public Node LadderNormalPanel = null!, LadderLegendPanel = null!, StarRoot = null!, StarItem = null!;
    /// <summary>
    /// Runs parallel to _normalImages: index k is the node to switch on or off here and the image
    /// that receives the art there.
    /// </summary>
    public Node[] NormalImageArr = [];
    public Label RankTxt = null!, LadderDisplayNameTxt = null!;
    private Image[] _normalImages = [];
    private ClipPlayer _ladderAnim = null!, _normalAnim = null!, _legendAnim = null!;
    /// <summary>
    /// Set once the new standing has been handed to InitLadderInfoAnim; from then on another call
    /// to that method only ends the sequence.
    /// </summary>
    private bool _bShowNewInfo;
    /// <summary>
    /// All slots of the shown division from left to right, and the lit ones among them. The lit
    /// list is always the front part of the full list, so its count is also the index of the first
    /// unlit slot.
    /// </summary>
    private readonly List<Node> _allStarList = [], _showStarList = [];

    private static AudioManager? Sound => AudioManager.GetInst();

    private void ShowLadderInfo()
    {
        LadderPanle.SetActive(true);
        if (LadderData.lastLadderInfo is not { } last)
        {
            // A ladder result without the standing before it has nothing to count from: only the close button frees.
            Engine.Hosting.Log.Warning("battle result: a ladder match ended without the standing before it");
            LadderPanle.SetActive(false);
            CloseEnableDelay();
            return;
        }
        InitLadderInfoAnim(last, false);
    }

    /// <summary>
    /// Shows one standing. With bPlayLevelUp false it is the one before the match, brought in by
    /// its own clip; with true it is the new one, brought in by the icon animation.
    /// </summary>
    private void InitLadderInfoAnim(LadderInfo info, bool bPlayLevelUp)
    {
        if (_bShowNewInfo)
        {
            Call(CloseEnableDelay, 0);
            return;
        }
        // Ids from MaxLadderId upwards have no star row and show a rank instead.
        var normal = info.GetLadderId() < LadderCI.MaxLadderId;
        LadderNormalPanel.SetActive(normal);
        LadderLegendPanel.SetActive(!normal);
        if (normal)
        {
            InitNormal(info, bPlayLevelUp);
            if (bPlayLevelUp)
            {
                PlayLadderIconAnim(info);
                // The wait outlasts the icon animation's own delay, 2 seconds for a big promotion
                // and 1 for a big demotion, so the stars start after the division has begun to
                // appear.
                Call(ShowStar, IsWin ? 2.5f : 2);
                return;
            }
            _normalAnim.Play("LadderPanel_Born");
            PlayAllStarBgBorn();
            Call(ShowStar, 1);
            return;
        }
        RankTxt.Text = LadderCI.RankText(info.GetLadderRank());
        if (bPlayLevelUp)
            PlayLadderIconAnim(info);
        else
            _legendAnim.Play("LegendPanel_Born");
        Call(ShowRank, 1);
    }

    private void InitNormal(LadderInfo info, bool bPlayLevelUp)
    {
        var id = info.GetLadderId();
        LadderDisplayNameTxt.Text = LadderCI.DisplayName(id);
        StarItem.SetActive(true);
        var row = LadderCI.GetLadderConfInfo(id);
        // The division's icon in halves that meet in the middle; a division drawn whole shows its one icon.
        var halves = Enumerable.Range(1, NormalImageArr.Length)
            .Select(k => row?.GetValue("SplitIcon" + k.ToString(CultureInfo.InvariantCulture)) ?? "").ToArray();
        // Halves are used only if each named one has its art; an empty name passes the test and
        // just hides its image. One missing picture sends the whole division to the single icon.
        var split = halves.All(h => h.Length == 0 || Engine.Rendering.ArtCache.Exists(LadderCI.IconFolder + h));
        for (var k = 0; k < NormalImageArr.Length; k++)
        {
            var show = split ? halves[k].Length > 0 : k == 0;
            NormalImageArr[k].SetActive(show);
            if (show)
                _normalImages[k].Art = split ? LadderCI.IconFolder + halves[k] : LadderCI.Icon(id);
        }
        // StarItem stays as a permanent child, so it is spared. The copy is taken because
        // destroying nodes changes the child list being walked.
        foreach (var old in StarRoot.Children.Where(c => c != StarItem).ToArray())
            Node.DestroyNow(old);
        _showStarList.Clear();
        _allStarList.Clear();
        var slots = LadderCI.GetStarUp(id);
        for (var i = 0; i < slots; i++)
        {
            var frame = Star();
            StarRoot.Add(frame);
            // Centres the row on the root with 70 between slots: three slots stand at -70, 0 and
            // 70, four at -105, -35, 35 and 105. Frames start at zero scale and appear through
            // PlayAllStarBgBorn or PlayStarBorn.
            frame.LocalPosition = new Vector3((i - (slots - 1) * 0.5f) * 70, 0, 0);
            frame.LocalScale = Vector3.Zero;
            var star = frame.FindChild("Star")!;
            star.LocalScale = Vector3.Zero;
            if (i < info.GetLadderCurrStar())
            {
                _showStarList.Add(star);
                // In the new standing the earned stars stay at zero scale, because StarRoutine
                // brings them in itself.
                if (!bPlayLevelUp)
                    star.LocalScale = Vector3.One;
            }
            _allStarList.Add(star);
        }
        StarItem.SetActive(false);
    }

    private void PlayAllStarBgBorn()
    {
        foreach (var star in _allStarList)
        {
            star.Parent!.GetComponent<ClipPlayer>()?.Play("StarUpBG_Born");
            star.Parent!.LocalScale = Vector3.One;
        }
    }

    private void PlayAllStarBgClose()
    {
        foreach (var star in _allStarList)
            star.Parent!.GetComponent<ClipPlayer>()?.Play("StarUpBG_Close");
    }

    private void PlayStarBorn(Node star)
    {
        Sound?.PlayBattleCommon(ContinueWin ? "gameend004" : "gameend003");
        Sound?.PlaySpecialEffect("EftUIStarUpBoom");
        StarEffect("EftUIStarUpBoom", star);
        star.GetComponent<ClipPlayer>()?.Play("Star");
        star.Parent!.GetComponent<ClipPlayer>()?.Play("StarUpBG_Born");
    }

    private void PlayStarDisappear(Node star)
    {
        Sound?.PlayBattleCommon("gameend005");
        Sound?.PlaySpecialEffect("EftUIStarBroken");
        StarEffect("EftUIStarBroken", star);
        star.GetComponent<ClipPlayer>()?.Play("Star_Close");
    }

    private void StarEffect(string name, Node star)
    {
        // The effect is a child of StarRoot like the frames, so it takes the frame's position; the
        // star's own is relative to its frame.
        var effect = OnScreen(BattleEffects.Spawn("Effect/UI/" + name, StarRoot));
        effect.LocalPosition = star.Parent!.LocalPosition;
    }

    private void PlayLadderIconAnim(LadderInfo info)
    {
        var row = LadderCI.GetLadderConfInfo(info.GetLadderId());
        var name = row?.GetValue(IsWin ? "UpEffectName" : "DownEffectName") ?? "";
        if (name.Length > 0)
        {
            OnScreen(BattleEffects.Spawn("Effect/UI/" + name, LadderPanle));
            Sound?.PlaySpecialEffect(name);
        }
        // The configured effect name and the outcome together decide the staging. The big ones
        // leave their effect time to play before the division pops in; any other name, or none,
        // pops it in at once.
        if (IsWin && name == BigPromotion)
            Call(PlayLadderLevelUp, 2);
        else if (!IsWin && name == BigDemotion)
            Call(PlayLadderLevelDown, 1);
        else
            Call(PlayLadderLevelUp1, 0);
    }

    private void PlayLadderLevelUp()
    {
        Sound?.PlayBattleCommon(IsWin ? "gameend007" : "gameend009");
        _ladderAnim.Play("LadderPanel_Levelup");
        // InitNormal left the new frames at zero scale, so they have to be brought in along with
        // the division.
        PlayAllStarBgBorn();
    }

    private void PlayLadderLevelUp1()
    {
        Sound?.PlayBattleCommon(IsWin ? "gameend006" : "gameend008");
        _ladderAnim.Play("LadderPanel_Levelup1");
    }

    private void PlayLadderLevelDown()
    {
        Sound?.PlayBattleCommon(IsWin ? "gameend006" : "gameend008");
        _ladderAnim.Play("LadderPanel_LoseBorn");
        PlayAllStarBgBorn();
    }

    /// <summary>
    /// An unchanged rank ends the sequence. Otherwise the new standing is shown, and when this runs
    /// again in the second pass, InitLadderInfoAnim sees the flag and ends it.
    /// </summary>
    private void ShowRank()
    {
        var (last, curr) = (LadderData.lastLadderInfo, LadderData.currLadderInfo);
        if (curr == null || last?.GetLadderRank() == curr.GetLadderRank())
        {
            Call(CloseEnableDelay, 0);
            return;
        }
        InitLadderInfoAnim(curr, true);
        _bShowNewInfo = true;
    }

    private void ShowStar() => StartRoutine(StarRoutine());

    /// <summary>
    /// Runs once per pass. The first pass plays the change on the old division's stars; the second,
    /// if the division changed, settles the stars of the new one.
    /// </summary>
    private IEnumerator<Wait?> StarRoutine()
    {
        var (last, curr) = (LadderData.lastLadderInfo, LadderData.currLadderInfo);
        if (last == null || curr == null)
        {
            Call(CloseEnableDelay, 0);
            yield break;
        }
        var sign = LadderData.isStarUpSign();
        var rose = curr.GetLadderId() > last.GetLadderId();
        var fell = curr.GetLadderId() < last.GetLadderId();
        // Skipped only in the second pass of a rise, where the stars are born one by one further
        // down instead of being shown as already lit.
        if (!(_bShowNewInfo && rose))
        {
            PlayAllStarBgBorn();
            foreach (var star in _showStarList)
            {
                if (IsWin)
                {
                    Sound?.PlayBattleCommon("gameend003");
                    star.GetComponent<ClipPlayer>()?.Play("Star1");
                    yield return Wait.Seconds(0.2f);
                }
                else
                {
                    star.LocalScale = Vector3.One;
                    yield return null;
                }
            }
        }
        if (!rose && !fell)
        {
            if (sign == 1)
            {
                // Lights the gained stars from the first unlit slot and stops at the last slot.
                // Going from 1 star to 3 in a row of 5 lights indexes 1 and 2.
                for (var j = 0; j < curr.GetLadderCurrStar() - last.GetLadderCurrStar() && _showStarList.Count + j < _allStarList.Count; j++)
                {
                    PlayStarBorn(_allStarList[_showStarList.Count + j]);
                    yield return Wait.Seconds(0.8f);
                }
            }
            else if (sign == -1 && _showStarList.Count > 0)
                PlayStarDisappear(_showStarList[^1]);
            Call(CloseEnableDelay, 0);
            yield break;
        }
        if (rose && !_bShowNewInfo)
        {
            // A rise first fills the old division completely, whatever the new star count is: with
            // 3 of 5 lit, indexes 3 and 4 follow.
            for (var j = 0; j < _allStarList.Count - _showStarList.Count; j++)
            {
                PlayStarBorn(_allStarList[_showStarList.Count + j]);
                yield return Wait.Seconds(0.8f);
            }
            yield return Wait.Seconds(0.8f);
            if (LadderCI.GetLadderConfInfo(curr.GetLadderId())?.GetValue("UpEffectName") == BigPromotion)
            {
                PlayAllStarBgClose();
                _ladderAnim.Play("LadderPanel_Close");
                // The closing clip fades the block out and has its alpha back at 1 after 1.5
                // seconds, so the new division must not be set up earlier.
                yield return Wait.Seconds(1.5f);
            }
        }
        else if (rose)
        {
            foreach (var star in _showStarList)
            {
                PlayStarBorn(star);
                yield return Wait.Seconds(0.8f);
            }
        }
        else if (!_bShowNewInfo)
        {
            yield return Wait.Seconds(0.5f);
            // The last lit star breaks before the old division gives way; with none lit there is
            // nothing to break.
            if (_showStarList.Count > 0)
                PlayStarDisappear(_showStarList[^1]);
            yield return Wait.Seconds(0.5f);
            if (LadderCI.GetLadderConfInfo(curr.GetLadderId())?.GetValue("DownEffectName") == BigDemotion)
            {
                PlayAllStarBgClose();
                _ladderAnim.Play("LadderPanel_Close");
                yield return Wait.Seconds(1.5f);
            }
        }
        // The flag has to be set after this call. Set before it, the call would return early and
        // the new division would never be shown; in the second pass that early return is what ends
        // the sequence.
        InitLadderInfoAnim(curr, true);
        _bShowNewInfo = true;
    }
}
