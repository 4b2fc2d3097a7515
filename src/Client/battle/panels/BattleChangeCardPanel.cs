/*
 * Runs the exchange of up to three opening cards: marks are toggled locally, then sent to the
 * server as three flags. `ShowPanel` opens the first round through `ResetState`, `SetChange` flips
 * a slot while `_bCanOperate` is true, and `OnClickOK` locks the panel and sends either the flags
 * or the ready command. A further `ResetState` call starts the next round or, once `_changeLeft`
 * reaches zero, sends ready without a click. `Countdown` drives the time label alone. `Close` has
 * to end the panel's life, because the marks and glows hang outside its own node.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The opening-hand change: the player marks cards to exchange, at most twice, and confirms; the server decides the rest.</summary>
public sealed partial class BattleChangeCardPanel : BattlePanel<BattleChangeCardPanel>
{
    public const string GlowPath = "Effect/Hand/EftCardRecordGlow";
    public const int Slots = 3;
    public const int ChangeSeconds = 15;

    public Button OKBtn = null!;
    public Label OKBtnText = null!, OrderLabel = null!, ChangeLabel = null!, ChangeLeftLabel = null!, TimeLabel = null!, TitleLabel = null!;
    public Node ChoosingImage = null!;
    public Label ChoosingText = null!;

    public static readonly Vector3 _vecHide = new(-1000, 0, 0);
    /// <summary>
    /// Shares its index with `_ChangeEffects` and `_arrCard`: entry i in all three belongs to hand
    /// slot i.
    /// </summary>
    public readonly Node?[] _ChangeMark = new Node?[Slots];
    public readonly Node?[] _ChangeEffects = new Node?[Slots];
    /// <summary>
    /// Gates `SetChange`; `EnableButton` sets it together with the button, so cards and button lock
    /// and unlock as one.
    /// </summary>
    public bool _bCanOperate;
    public readonly bool[] _arrCard = new bool[Slots];
    /// <summary>
    /// Starts one above the two exchanges allowed, because `ShowPanel` already takes one off
    /// through `ResetState`: 3 to 2 on opening, 2 to 1 after the first exchange, 1 to 0 after the
    /// second.
    /// </summary>
    public int _changeLeft = 3;
    public long _lCountdownBeginTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A spectator gets neither the button nor its handler, so no click of theirs can send a
        // command.
        if (RoleData.IsWatching())
            OKBtn.Node.SetActive(false);
        else
            OKBtn.OnClick += OnClickOK;
        TimeLabel.Text = "";
        TitleLabel.Text = BattleText.Get(BattleTextKeys.OpeningHand);
        ChangeLabel.Text = BattleText.Get(BattleTextKeys.TapToExchange);
        ChoosingText.Text = BattleText.Get(BattleTextKeys.Picking);
        ChoosingImage.SetActive(false);
        var parent = BattleManager.GetInst()?.BattleFuncRootTran;
        for (var i = 0; i < Slots; i++)
        {
            var mark = BattleEffects.Spawn(BattleEffects.ChangeMark, parent);
            mark.LocalPosition = _vecHide;
            mark.SetActive(false);
            _ChangeMark[i] = mark;
        }
        Node.SetActive(false);
    }

    public void ShowPanel(bool bFirst)
    {
        Node.SetActive(true);
        ResetState(0);
        OrderLabel.Text = BattleText.Get(bFirst ? BattleTextKeys.GoFirst : BattleTextKeys.GoSecond);
        ChangeLeftLabel.Text = BattleText.Get(BattleTextKeys.TwoExchangesLeft);
    }

    /// <summary>Counts one exchange round off and re-arms the panel after the delay.</summary>
    public void ResetState(float delay)
    {
        // The label follows the count before the decrement, so old value 2 shows one exchange
        // left. The count drops at once even when a delay postpones the re-arming.
        var old = _changeLeft;
        _changeLeft = old - 1;
        switch (old)
        {
            case 3:
                ChangeLeftLabel.Text = BattleText.Get(BattleTextKeys.TwoExchangesLeft);
                break;
            case 2:
                ChangeLeftLabel.Text = BattleText.Get(BattleTextKeys.OneExchangeLeft);
                break;
            default:
                ChangeLeftLabel.Text = "";
                ChangeLabel.Text = "";
                break;
        }
        // During a delay the panel keeps the lock that `OnClickOK` set, until `_ResetState` lifts
        // it.
        if (delay <= 0)
            _ResetState();
        else
            Call(_ResetState, delay);
    }

    private void _ResetState()
    {
        OKBtnText.Text = BattleText.Get(BattleTextKeys.KeepAll);
        // With no exchange left there is nothing to confirm, so ready goes out here and the button
        // stays as it was.
        if (_changeLeft <= 0)
        {
            OnReady();
            return;
        }
        for (var i = 0; i < Slots; i++)
        {
            _arrCard[i] = false;
            _ChangeMark[i]?.SetActive(false);
        }
        EnableButton(true);
    }

    /// <summary>Toggles the exchange mark of hand slot index on the card at that node.</summary>
    public void SetChange(int index, Node trans)
    {
        // Taps are dropped while the panel is locked, and so are slots outside 0 to 2, which would
        // overrun the arrays.
        if (!_bCanOperate || index is < 0 or >= Slots)
            return;
        _arrCard[index] = !_arrCard[index];
        var mark = _ChangeMark[index];
        if (_arrCard[index])
        {
            AudioManager.GetInst()?.PlayBattleCommon("change001");
            if (mark != null)
            {
                // Card faces stand in their model's x-y plane: the mark lies there too, a red halo round the face in
                // place of the card's glow, where one lifted off the card would be seen edge on.
                BattleEffects.PutBeneath(mark, trans);
                mark.SetActive(true);
            }
            // Mark and glow take turns: marking a card hides its glow, and unmarking brings the
            // same glow back.
            _ChangeEffects[index]?.SetActive(false);
        }
        else
        {
            AudioManager.GetInst()?.PlayBattleCommon("change002");
            mark?.SetActive(false);
            _ChangeEffects[index]?.SetActive(true);
        }
        OKBtnText.Text = BattleText.Get(BeChange() ? BattleTextKeys.Exchange : BattleTextKeys.KeepAll);
    }

    public void OnClickOK()
    {
        // While the tutorial's card-change step is on, the click is swallowed before anything is
        // locked or sent.
        if (NewbieMgr.isGuiding && NewbieMgr.CheckGuideType(EGuideType.ChangeCard))
            return;
        // Locks before sending, so a second click cannot send the same round twice; `_ResetState`
        // is what unlocks it.
        EnableButton(false);
        AudioManager.GetInst()?.PlayBattleCommon("change003");
        if (!BeChange())
        {
            OnReady();
            return;
        }
        NewbieMgr.GuideCallBack(false);
        // The flags go in slot order, true meaning exchange: marking just the middle card sends
        // false, true, false.
        BattleCommands.Send(BattleCommands.List.C2S_BATTLE_CHANGE_BEGIN_CARD, _arrCard[0], _arrCard[1], _arrCard[2]);
    }

    /// <summary>Gives hand slot index a fresh glow on the dealt card.</summary>
    public void SetChangeEffect(int index, HandCard card) => SetChangeEffect(index, card.ModelNodeOrRoot);

    public void SetChangeEffect(int index, Node parent)
    {
        if (index is < 0 or >= Slots)
            return;
        // The slot's former glow is removed before its reference is overwritten, since `Close`
        // destroys only what the array still holds.
        Node.DestroyNow(_ChangeEffects[index]);
        var glow = BattleEffects.SpawnBeneath(GlowPath, parent);
        glow.LocalPosition = Vector3.Zero;
        glow.LocalEulerAngles = Vector3.Zero;
        _ChangeEffects[index] = glow;
        AudioManager.GetInst()?.PlaySpecialEffect("EftCardRecordGlow");
    }

    public void Countdown()
    {
        _lCountdownBeginTime = BattleText.NowSeconds;
        // Writes the full 15 at once; the repeating call takes over from the next second.
        TimeLabel.Text = ChangeSeconds.ToString(CultureInfo.InvariantCulture);
        Call(_CountDown, 1, 1);
    }

    /// <summary>
    /// Works from the start time instead of counting ticks, so a late tick still shows the right
    /// value: 4 seconds after the start it reads 11. It stops at 0, and reaching 0 sends nothing.
    /// </summary>
    private void _CountDown() =>
        TimeLabel.Text = Math.Max(0, ChangeSeconds - (BattleText.NowSeconds - _lCountdownBeginTime)).ToString(CultureInfo.InvariantCulture);

    public void OneSideReady(bool bMine)
    {
        // The opponent being ready changes nothing here; only the own side's readiness swaps the
        // controls for the waiting image.
        if (!bMine)
            return;
        OrderLabel.Node.SetActive(false);
        OKBtn.Node.SetActive(false);
        ChoosingImage.SetActive(true);
    }

    public void Close()
    {
        // Pending calls go first, so that neither a delayed `_ResetState` nor a countdown tick
        // runs on destroyed nodes.
        CancelAllCalls();
        foreach (var mark in _ChangeMark)
            Node.Destroy(mark);
        foreach (var glow in _ChangeEffects)
            Node.Destroy(glow);
        Node.Destroy(Node);
        SingleComponent<BattleChangeCardPanel>.Destroyed(this);
    }

    public bool BeChange() => Array.Exists(_arrCard, b => b);

    private void OnReady() => BattleCommands.Send(BattleCommands.List.C2S_BATTLE_PLAYER_READY);

    private void EnableButton(bool on)
    {
        OKBtn.Interactable = on;
        _bCanOperate = on;
    }
}
