/*
 * Lets the player send an emote and shows the greetings of both sides. A menu click runs
 * `OnGreet`, which closes the menu and sends the index; it shows no bubble itself. `ShowGreet`
 * fills the bubble and passes it to `SetGreetObjActive`, which grows it and starts a one-second
 * ticker. On the third tick `CountDownM` or `CountDownE` calls `SetGreetObjActive` again to shrink
 * and hide it.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The emote menu beside the own hero and both sides' speech bubbles, each shown for three seconds.</summary>
public sealed partial class BattleGreetPanel : BattlePanel<BattleGreetPanel>
{
    public const string GreetTable = "Lan_GreetText_Client";
    public const string OptionIn = "BattleGreetPanel_OptionObjIn", OptionOut = "BattleGreetPanel_OptionObjOut";
    public const string GreetingM = "BattleGreetPanel_GreetingM", GreetingMOut = "BattleGreetPanel_GreetingMOut";
    public const string GreetingE = "BattleGreetPanel_GreetingE", GreetingEOut = "BattleGreetPanel_GreetingEOut";
    public const int BubbleSeconds = 3;

    public Node greetMObj = null!, greetEObj = null!, OptionObj = null!;
    public Label greetMTxt = null!, greetETxt = null!;
    public Button[] greetBtns = [];
    public Label[] greetTxts = [];
    public Button OptionCloser = null!;
    public ClipPlayer m_anim = null!;
    public int m_countDownM, m_countDownE;
    public bool m_isGreetingE;
    private bool _isGreetingM;
    private Routine? _optionCt, _greetCt;

    /// <summary>The own bubble shows; the menu is greyed meanwhile, except for a spectator.</summary>
    public bool m_IsGreetingM
    {
        get => _isGreetingM;
        set
        {
            _isGreetingM = value;
            if (!RoleData.IsWatching())
                GreySwitcher.Switch(OptionObj, value);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < greetBtns.Length; i++)
        {
            // A copy for each pass, as the handlers would otherwise share `i` and, once clicked,
            // all see its final value.
            var index = i;
            greetBtns[i].OnClick += () => OnGreet(index);
            greetTxts[i].Text = Row(index, "Text");
        }
        OptionCloser.OnClick += OnCloseOption;
    }

    public bool IsOpetionActive() => OptionObj.ActiveSelf;

    public void SetOptionActive(bool isActive)
    {
        // A hide still waiting from an earlier close is dropped first, so it cannot switch the
        // menu off later.
        StopRoutine(_optionCt);
        _optionCt = null;
        if (OptionObj.ActiveSelf == isActive)
            return;
        if (isActive)
        {
            AudioManager.GetInst()?.PlayBattleCommon("hricon002");
            m_anim.Play(OptionIn);
            OptionObj.SetActive(true);
            return;
        }
        AudioManager.GetInst()?.PlayBattleCommon("hricon003");
        m_anim.Play(OptionOut);
        // The node stays active until the fade-out has played; switching it off at once would cut
        // the fade.
        _optionCt = StartRoutine(AfterThen(m_anim.Length(OptionOut), () => OptionObj.SetActive(false)));
    }

    public void OnGreet(int index)
    {
        // One own greeting at a time: while the bubble shows, clicks send nothing.
        if (m_IsGreetingM)
            return;
        SetOptionActive(false);
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_GREET_RIVAL, index);
    }

    public void OnCloseOption() => SetOptionActive(false);

    public void ShowGreet(bool bMine, int index)
    {
        (bMine ? greetMTxt : greetETxt).Text = Row(index, "Content");
        SetGreetObjActive(true, bMine);
    }

    /// <summary>
    /// Shows or hides one side's bubble, with the flag, clip and ticker chosen by `isMine`.
    /// </summary>
    public void SetGreetObjActive(bool isActive, bool isMine)
    {
        StopRoutine(_greetCt);
        _greetCt = null;
        var bubble = isMine ? greetMObj : greetEObj;
        if (isMine)
            m_IsGreetingM = isActive;
        else
            m_isGreetingE = isActive;
        var clip = isMine ? (isActive ? GreetingM : GreetingMOut) : (isActive ? GreetingE : GreetingEOut);
        Action step = isMine ? CountDownM : CountDownE;
        m_anim.Queue(clip);
        if (isActive)
        {
            AudioManager.GetInst()?.PlayBattleCommon("hricon004");
            // Set to zero before activation, so the bubble does not flash at full size before the
            // growing clip starts.
            bubble.LocalScale = Vector3.Zero;
            bubble.SetActive(true);
            Call(step, 1, 1);
            return;
        }
        bubble.LocalScale = Vector3.One;
        // The bubble is switched off only after the shrinking clip's length has passed.
        _greetCt = StartRoutine(AfterThen(m_anim.Length(clip), () => bubble.SetActive(false)));
    }

    public void CountDownM()
    {
        // Ticks one and two stop here; the third, at `BubbleSeconds`, goes on to hide the bubble.
        if (++m_countDownM < BubbleSeconds)
            return;
        // Back to zero, so the next greeting gets its full three ticks.
        m_countDownM = 0;
        m_IsGreetingM = false;
        SetGreetObjActive(false, true);
        // The ticker repeats until cancelled; left running, it would hide the bubble again every
        // three seconds.
        CancelCall(CountDownM);
    }

    /// <summary>
    /// Keeps its own counter, so the two bubbles may overlap and still time out separately.
    /// </summary>
    public void CountDownE()
    {
        if (++m_countDownE < BubbleSeconds)
            return;
        m_countDownE = 0;
        m_isGreetingE = false;
        SetGreetObjActive(false, false);
        CancelCall(CountDownE);
    }

    /// <summary>
    /// Table rows count from 1 and indices from 0, so index 0 reads row "1". A missing table or
    /// value gives an empty text.
    /// </summary>
    private static string Row(int index, string column) =>
        ConfigData.m_ConfigData.ContainsKey(GreetTable) ? ConfigData.GetValue(GreetTable, (index + 1).ToString(CultureInfo.InvariantCulture), column) ?? "" : "";

    /// <summary>
    /// Stopping the routine during the wait also drops `then`, which is how callers cancel a
    /// pending hide.
    /// </summary>
    private static IEnumerator<Wait?> AfterThen(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}
