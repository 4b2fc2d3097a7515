/*
 * Lays out the offered cards, takes the player's picks, and keeps the element slots, gray marks
 * and deck counter in step with them. ShowSelectCard stores an offer and InitArenaItemList puts it
 * on the row. SelectCard holds the first pick locally; the second pick sends both to the server,
 * and the SelectCardCallBack event then runs OnNextCard, which clears the round and a second later
 * asks for what follows. Before the second pick, OnRevokeBtnCallBack and UnSelectCard can undo the
 * first. Picking, taking back and moving on change m_elementList first and call SetMonoBlack
 * afterwards, because the gray marks are computed from it.
 */
using System.Globalization;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Modes.Arena;

// The draft: six offered cards, two picks each offer, the first one can be taken back.
public sealed partial class ArenaPanel
{
    public const string CounterFormat = "<color=#7a8494>{0}</color>/<color=#aa8c39>{1}</color>";
    public const string FullCounterFormat = "<color=#aa8c39>{0}</color>/<color=#aa8c39>{1}</color>";
    public const string ClipRevokeIn = "RevokeBtn_In", ClipRevokeOut = "RevokeBtn_Out";

    /// <summary>
    /// With renew false the offer is stored but not laid out; when the draft view has just opened,
    /// DelayShowCard lays it out 0.8 seconds after PlayInAnim starts.
    /// </summary>
    private void ShowSelectCard(List<string> ids, bool renew)
    {
        m_currCardIdList = ids;
        // The gray marks follow the offer now on the table, not the one before it.
        RecomputeGray();
        ShowSelectCardText(0);
        if (renew) ShowCardBornEff();
    }

    public void ShowCardBornEff()
    {
        AudioManager.GetInst()?.PlaySpecialEffect("EftJJCCardBorn");
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        for (var k = 0; k < cardItemArr.Length; k++) cardItemArr[k].ShowCardBornEff(k);
        InitArenaItemList();
    }

    /// <summary>
    /// The loop stops at the shorter of the row and the offer, so a short offer leaves the
    /// remaining items untouched. PosIndex uses the row numbering by which OnRevokeBtnCallBack
    /// finds a picked card again.
    /// </summary>
    public void InitArenaItemList()
    {
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        for (var k = 0; k < cardItemArr.Length && k < m_currCardIdList.Count; k++)
        {
            var item = cardItemArr[k];
            item.Node.SetActive(true);
            item.ResetPlace();
            item.InitUI(m_currCardIdList[k]);
            item.PosIndex = k;
            ApplyGray(item, m_currCardIdList[k]);
            item.HideCardCount();
        }
    }

    private void RecomputeGray() => m_currMonoBlackList = CardHelper.FilterCardByCardGroupElement(m_elementList, m_currCardIdList);

    /// <summary>Gray marks and drag locks recomputed over the open offer and the current slots.</summary>
    public void SetMonoBlack()
    {
        RecomputeGray();
        for (var k = 0; k < cardItemArr.Length && k < m_currCardIdList.Count; k++) ApplyGray(cardItemArr[k], m_currCardIdList[k]);
    }

    /// <summary>
    /// One flag drives the mark, the words and the drag lock together. A card that is not gray gets
    /// 0 for both marks and may be equipped, so this also lifts an earlier lock.
    /// </summary>
    private void ApplyGray(ArenaCardItem item, string cardId)
    {
        var gray = IsMonoBlack(cardId);
        item.SetMonoBlack(gray ? 1 : 0);
        item.ShowElementWords(gray ? (ApplicationConst.bEnglish ? 1 : 2) : 0);
        item.bCanEquipCard = !gray;
    }

    public bool IsMonoBlack(string cardId) => m_currMonoBlackList.Contains(cardId);

    public void SetAllCardEnabled(bool b)
    {
        foreach (var item in cardItemArr) item.bCanEquipCard = b;
    }

    /// <summary>
    /// Slot value 0, or a slot missing from m_elementList, hides its icon. The sound needs both
    /// bSound and an icon that was hidden, so slots already lit stay silent.
    /// </summary>
    public void ShowElement(bool bSound)
    {
        for (var k = 0; k < elementArr.Length; k++)
        {
            var value = k < m_elementList.Count ? m_elementList[k] : 0;
            var icon = elementArr[k];
            if (value == 0)
            {
                icon.Node.SetActive(false);
                continue;
            }
            if (!icon.Node.ActiveSelf && bSound) AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCElement");
            icon.Node.SetActive(true);
            icon.Art = CardArt.Emblem(value);
            // The flag, not the icon's state, decides the bloom: a slot that empties and fills
            // again gets no second one until the SetElement event rewrites the flags.
            if (!m_bElementEffArr[k])
            {
                m_ElementEffObj[k] = ArenaLook.Glow("EftUIJJCElement", icon.Node, 150);
                m_bElementEffArr[k] = true;
            }
        }
        // The halo's bloom lasts 0.35 seconds but its node stays in its last pose, so it has to be
        // destroyed separately.
        Call(DelayDestroyEffect, 2f);
    }

    private void DelayDestroyEffect()
    {
        CancelCall(DelayDestroyEffect);
        for (var k = 0; k < m_ElementEffObj.Length; k++)
        {
            if (m_ElementEffObj[k] is { } eff) Engine.Scenes.Node.Destroy(eff);
            m_ElementEffObj[k] = null;
        }
    }

    /// <summary>
    /// Passing 0 means "count the deck myself"; another number is shown as given, as
    /// UpdateWatchPanel does with m_maxCount. A change of exactly one, up or down, plays the sound:
    /// 11 to 12 is heard, 12 to 14 is not.
    /// </summary>
    public void ShowSelectCardText(int equipCount)
    {
        var value = equipCount == 0 ? GetEquipCardCount() : equipCount;
        if (Math.Abs(value - _lastEquipCount) == 1) AudioManager.GetInst()?.PlaySpecialEffect("EftUIJJCDeckLight");
        SelectCardTxt.Text = string.Format(CultureInfo.InvariantCulture, value < m_maxCount ? CounterFormat : FullCounterFormat, value, m_maxCount);
        _lastEquipCount = value;
    }

    public void ShowwEquipCardCountEff()
    {
        EftUIJJCDeckLight.SetActive(true);
        Call(HideCardTextEff, 0.8f);
    }

    private void HideCardTextEff()
    {
        CancelCall(HideCardTextEff);
        EftUIJJCDeckLight.SetActive(false);
    }

    public void ShowSelectCardBtn()
    {
        if (m_currSelctCardCount == 1)
        {
            RevokeBtn.Node.SetActive(true);
            m_revokeBtnAnim.Play(ClipRevokeIn);
        }
        else if (RevokeBtn.Node.ActiveSelf)
        {
            // The button is not deactivated directly, since that would cut off the fade; the
            // clip's Shown track hides it at the end.
            m_revokeBtnAnim.Play(ClipRevokeOut);
        }
    }

    public void ShowCardDisappear()
    {
        AudioManager.GetInst()?.PlaySpecialEffect("EftJJCCardDisappear");
        for (var k = 0; k < cardItemArr.Length; k++)
        {
            if (cardItemArr[k].Node.ActiveSelf) cardItemArr[k].ShowCardDisapearEff(k);
        }
    }

    /// <summary>
    /// Handles both picks of a round, told apart by m_currSelctCardCount. A position already held
    /// is ignored. The first pick updates the deck list and slots at once, without a request to the
    /// server.
    /// </summary>
    private void SelectCard(string cardId, int position)
    {
        ArenaData.Instance.ArenaSelectCardId = cardId;
        if (m_selectCardDict.TryGetValue(position, out _)) return;
        if (m_currSelctCardCount == 0)
        {
            m_selectCardDict[position] = cardId;
            SetEquipCardInfoList(cardId, ref m_equipCardInfoList);
            m_elementList = AddCardGroupElement(m_elementList, cardId);
            ShowElement(true);
            m_currSelctCardCount = 1;
            SetMonoBlack();
            ShowSelectCardBtn();
            Events.DispatchUIEvent(UIArenaCardItem.HideUI, cardId);
            return;
        }
        // The second pick is not stored in the dictionary or the deck list. With slots [2,0,0] and
        // runes 2,3 the slots become [2,3,0] and go out as three bytes, so m_elementList must hold
        // at least three entries.
        var first = m_selectCardDict.Values.First();
        m_elementList = AddCardGroupElement(m_elementList, cardId);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_SELECT_CARD_NEXT,
            [first, cardId, (byte)m_elementList[0], (byte)m_elementList[1], (byte)m_elementList[2]]);
    }

    private void OnRevokeBtnCallBack()
    {
        if (m_selectCardDict.Count == 0) return;
        var (position, cardId) = m_selectCardDict.First();
        if (position >= 0 && position < cardItemArr.Length)
        {
            var item = cardItemArr[position];
            item.Node.SetActive(true);
            item.ResetPlace();
            item.InitCard(cardId, CardEnum.CardEntityType.VirtualCard);
            item.HideCardCount();
        }
        // The count must drop to 0 before the event goes out, because UnSelectCard ends in
        // ShowSelectCardBtn, which plays the button's exit on any count but 1.
        m_currSelctCardCount--;
        Events.DispatchUIEvent(UIArenaPanel.UnSelectCard, cardId, position);
    }

    private void UnSelectCard(string cardId, int position)
    {
        m_selectCardDict.Remove(position);
        // The card leaves the deck list before its elements are unloaded, as
        // UnloadCardGroupElement works out which slots the remaining cards still need from that
        // list.
        TakeOffEquipCard(cardId);
        UnloadCardGroupElement(cardId);
        ShowElement(true);
        SetMonoBlack();
        ShowSelectCardText(0);
        ShowSelectCardBtn();
    }

    private void OnNextCard()
    {
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        Events.DispatchUIEvent(UIArenaCardItem.HideUI, ArenaData.Instance.ArenaSelectCardId);
        m_selectCardDict.Clear();
        m_currSelctCardCount = 0;
        SetAllCardEnabled(false);
        // SelectCard has already added this card's elements. Adding them again to the same slots
        // changes nothing, since only elements still short of the card's runes are written.
        m_elementList = AddCardGroupElement(m_elementList, ArenaData.Instance.ArenaSelectCardId ?? "");
        ShowElement(true);
        SetMonoBlack();
        ShowSelectCardBtn();
        ShowCardDisappear();
        Call(DelayShowNextCard, 1f);
    }

    /// <summary>
    /// With m_bPlayArenaRecordAnim set, the run's state is requested instead of another offer; the
    /// flag stays set for ShowPanel to use up.
    /// </summary>
    private void DelayShowNextCard()
    {
        CancelCall(DelayShowNextCard);
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        if (m_bPlayArenaRecordAnim)
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_GET_ARENAINFO, [false]);
        else
            CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ARENA_GET_ARENA_CARD, [true]);
    }

}
