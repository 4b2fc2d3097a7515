/*
 * Lets the player try out crafting and selling the shown card before anything is sent. The four
 * handlers change the piece balance, the copies owned and two staged counters held in the panel's
 * fields, then start an effect that redraws the panel from those fields. An input cover goes up
 * before each effect and comes down at its end, because the buttons keep their old state until the
 * redraw. Closing slides the side area out, shrinks the card back to where it was tapped and ends
 * in HideUI, which sends the staged totals.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class CardDetailPanel
{
    public const float KeywordOffsetX = 350, KeywordOffsetY = 400;

    private int BuyPrice => CardRow.Int(m_currCfgRow, "BuyPrice");

    private int SellPrice => CardRow.Int(m_currCfgRow, "SellPrice");

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Redraws the face, the prices and which of craft, sell and their undos can be pressed.</summary>
    public void SetSalePanelInfo(bool uncover)
    {
        if (uncover) Events.DispatchUIEvent(UICoverPanel.HideUI);
        if (Face is { } face)
        {
            face.InitCard(m_currCardId, m_currEntityType);
            if (bSetCardCountAndShader)
            {
                face.SetCardShader(m_curHaveCount == 0 ? 1 : 0);
                face.SetCardCount(m_curHaveCount);
            }
            else face.HideCardCount();
        }
        SellPieceText.Text = "+" + Num(SellPrice);
        SellPieceText.Color = greenColor;
        BuyPieceText.Text = "-" + Num(BuyPrice);
        BuyPieceText.Color = redColor;
        RevokeBuyPieceText.Text = "+" + Num(BuyPrice);
        RevokeBuyPieceText.Color = greenColor;
        RevokeSellPieceText.Text = "-" + Num(SellPrice);
        RevokeSellPieceText.Color = redColor;
        PieceCountText.Text = Num(m_currRolePiece);
        currLimitCount = CardRow.Int(m_currCfgRow, "Limit");
        m_currCardBase = CardRow.Int(m_currCfgRow, "Base");
        SellBGPanel.SetActive(!IsBase);
        popTips.SetActive(IsBase);
        // Each undo button trades places with the opposite action: after one craft, the craft undo
        // is shown and selling is hidden. This keeps staged crafts and staged sales from mixing,
        // and the undo handlers rely on it, as they do not check their counters.
        RevokeBuyBtn.Node.SetActive(m_operateBuyCount > 0);
        SellBtn.Node.SetActive(m_operateBuyCount == 0);
        RevokeSellBtn.Node.SetActive(m_operateSellCount > 0);
        BuyBtn.Node.SetActive(m_operateSellCount == 0);
        var none = m_curHaveCount == 0;
        // A first copy can be crafted even if the limit reads as 0. With a limit of 2, crafting
        // stays open at one copy and closes at two. The price plays no part here; OnBuy checks it.
        var canCraft = none || m_curHaveCount < currLimitCount;
        BuyBtn.Interactable = canCraft;
        txtBuy.Color = canCraft ? canBuyColor : cannotBuyColor;
        SellBtn.Interactable = !none;
        SellText.Node.SetActive(!none);
        SellPieceText.Node.SetActive(!none);
    }

    /// <summary>The keyword lines of the card shown: the invalid-card lines first for a card that cannot be played.</summary>
    public List<string> KeywordLines()
    {
        var lines = new List<string>();
        var keywords = m_currCfgRow?.GetValue("Keywords") ?? "";
        // A keyword with no description in the table is skipped rather than shown as an empty
        // line.
        if (keywords != "")
            foreach (var key in keywords.Split('|'))
                if (ConfigData.GetValue(BattleCardDes.KeywordTable, key, "Description") is { Length: > 0 } text) lines.Add(text);
        if (!m_cardIsValid)
        {
            string[]? invalid = null;
            CommonHelper.InsertInvalidText(ref invalid);
            if (invalid != null) lines.InsertRange(0, invalid);
        }
        return lines;
    }

    // The shared column stands right of the enlarged card, its top level with the card's.
    private void SetKeywords() =>
        KeywordTooltips.ShowFor(KeywordLines(), m_currCfgRow?.GetValue("DeriveID") ?? "",
            new Vector3(UiGeometry.LocalToScreen(CardRoot, Vector2.Zero), 0), KeywordOffsetX, KeywordOffsetY);

    public void OnBuy()
    {
        AudioManager.GetInst()?.PlayUI("deck015");
        // This check comes before the cover is raised and before anything is staged, so a refused
        // craft leaves the panel usable and unchanged.
        if (m_currRolePiece < BuyPrice)
        {
            PopWarning.GetInst()?.Show(CollectionTexts.Get(CollectionTexts.NotEnoughPieces), 2);
            return;
        }
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        m_currRolePiece -= BuyPrice;
        PieceCountText.Text = Num(m_currRolePiece);
        m_operateBuyCount++;
        // The old count picks the effect while the increment happens: going from 0 to 1 plays
        // FirstCopy, from 1 to 2 SecondCopy. The count must be updated before the effect redraws
        // the panel.
        Effect(m_curHaveCount++ == 0 ? FirstCopy() : SecondCopy());
    }

    public void OnSell()
    {
        AudioManager.GetInst()?.PlayUI("deck016");
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        m_currRolePiece += SellPrice;
        PieceCountText.Text = Num(m_currRolePiece);
        m_curHaveCount--;
        m_operateSellCount++;
        Effect(DelayHideCard());
    }

    /// <summary>
    /// Undoes one staged craft: the full price comes back, and the counter drops so that HideUI
    /// sends one craft fewer.
    /// </summary>
    public void OnRevokeBuy()
    {
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        m_currRolePiece += BuyPrice;
        m_operateBuyCount--;
        m_curHaveCount--;
        Effect(DelayHideCard());
    }

    /// <summary>
    /// Takes back exactly what OnSell paid out. No balance check is made, since crafting is hidden
    /// while a sale is staged and cannot have spent those pieces.
    /// </summary>
    public void OnRevokeSell()
    {
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        m_currRolePiece -= SellPrice;
        m_operateSellCount--;
        Effect(m_curHaveCount++ == 0 ? FirstCopy() : SecondCopy());
    }

    // Each effect runs behind the input cover; one cut short by the panel closing still takes its cover down.
    private void Effect(IEnumerator<Wait?> body)
    {
        _effectRunning = true;
        StartRoutine(Covered(body));
    }

    private IEnumerator<Wait?> Covered(IEnumerator<Wait?> body)
    {
        while (body.MoveNext()) yield return body.Current;
        // Reached only when the body runs to its end; a routine stopped midway leaves the flag
        // set, which marks its cover as still up.
        _effectRunning = false;
    }

    private IEnumerator<Wait?> FirstCopy()
    {
        BuyCardEff.SetActive(true);
        yield return Wait.Seconds(3);
        // The redraw keeps the cover because the face still has to play in; the cover is lifted
        // one second later, at the end of the routine.
        SetSalePanelInfo(false);
        Face?.anim?.Play(UnderIn);
        yield return Wait.Seconds(1);
        BuyCardEff.SetActive(false);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    private IEnumerator<Wait?> SecondCopy()
    {
        Face?.anim?.Play(CompoundOut);
        BuyCardEff.SetActive(true);
        yield return Wait.Seconds(2.7f);
        yield return Wait.Seconds(0.3f);
        Face?.anim?.Play(CompoundIn);
        yield return Wait.Seconds(0.3f);
        var main = SceneLoaderMain.GetInst();
        // Either camera, or its clip player, may be absent; the shake is then skipped and the
        // routine goes on to lift the cover.
        foreach (var camera in new[] { main?.topUICamera, main?.mainUICamera })
            camera?.Node.GetComponent<Engine.Animation.ClipPlayer>()?.Play(Framework.Display.CameraClips.CraftShock);
        BuyCardEff.SetActive(false);
        SetSalePanelInfo(true);
    }

    private IEnumerator<Wait?> DelayHideCard()
    {
        Face?.anim?.Play(UnderOut);
        yield return Wait.Seconds(0.3f);
        CancelBuyCardEff.SetActive(true);
        yield return Wait.Seconds(1.5f);
        SetSalePanelInfo(true);
        CancelBuyCardEff.SetActive(false);
        // The count was already lowered by the handler, so after the last copy is gone the face
        // does not play back in.
        if (m_curHaveCount > 0) Face?.anim?.Play(UnderIn);
    }

    // The face grows from where the card was tapped to the middle, then the side area or the basic-card notice slides in.
    private IEnumerator<Wait?> Birth()
    {
        var target = CardRoot.LocalPosition;
        for (var t = 0f; t < ScaleTime; t += Engine.Game.Clock.DeltaTime)
        {
            // Movement and growth run on separate durations. The move is capped at 1 because
            // Vector3.Lerp does not clamp and would carry the card past its target once t exceeds
            // MoveTime.
            Place(Math.Min(1, t / MoveTime), t / ScaleTime, target);
            yield return Wait.NextFrame;
        }
        // The loop stops once t reaches ScaleTime without drawing that moment, so this call sets
        // the exact end position and size.
        Place(1, 1, target);
        if (IsBase) popTipsAnim.Play(TipsIn);
        else LeftPanelAnim.Play(PanelIn);
    }

    private void Place(float move, float scale, Vector3 target)
    {
        if (_cardItem == null) return;
        _cardItem.LocalPosition = Vector3.Lerp(m_animInitPos, target, move);
        _cardItem.LocalScale = new Vector3(InitScaleFactor + (ScaleFactor - InitScaleFactor) * scale);
    }

    private void OnClose_Click()
    {
        AudioManager.GetInst()?.PlayUI("deck023");
        if (IsBase) popTipsAnim.Play(TipsOut);
        else LeftPanelAnim.Play(PanelOut);
        Call(LeftPanelAnimFinish, 0.1f);
    }

    private void LeftPanelAnimFinish()
    {
        CancelCall(LeftPanelAnimFinish);
        KeywordTooltips.Hide();
        StartRoutine(ShrinkAndHide());
    }

    private IEnumerator<Wait?> ShrinkAndHide()
    {
        // Starting from the card's present position avoids a jump if it is not resting at the
        // target when the panel closes.
        var from = _cardItem?.LocalPosition ?? m_animInitPos;
        for (var t = 0f; t < ScaleTime; t += Engine.Game.Clock.DeltaTime)
        {
            if (_cardItem != null)
            {
                _cardItem.LocalPosition = Vector3.Lerp(from, m_animInitPos, Math.Min(1, t / MoveTime));
                _cardItem.LocalScale = new Vector3(ScaleFactor + (InitScaleFactor - ScaleFactor) * (t / ScaleTime));
            }
            yield return Wait.NextFrame;
        }
        // Sending waits until the shrink is over, so the staged changes go out only once this
        // routine completes.
        HideUI();
    }

    /// <summary>Sends the staged sales, then the staged crafts, and closes.</summary>
    public void HideUI()
    {
        // Only net totals are sent: two crafts with one undone go out as a single craft, and a
        // counter at 0 sends nothing. Each count is cast to a byte, so it must stay within 255.
        var list = Client2ServerList.GetInst();
        if (m_operateSellCount > 0) CommonCommand.ExecuteLongMain(list.C2S_SELL_CARD, [m_currCardId, (byte)m_operateSellCount]);
        if (m_operateBuyCount > 0) CommonCommand.ExecuteLongMain(list.C2S_BUY_CARD, [m_currCardId, (byte)m_operateBuyCount]);
        UIMgr.GetInstance()?.Close(TypeName);
    }
}
