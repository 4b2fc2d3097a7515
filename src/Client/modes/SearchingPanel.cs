/*
 * Runs the waiting screen of matchmaking. OnAwake wires the cancel request and takes one card view
 * from the pool; OnOpen starts CardCycle, which keeps redrawing that same view with random cards
 * until OnClose stops it. Opening also decides whether the image and cancel button show, and
 * closing tells the match screen to set its button again.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Pools;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes;

/// <summary>Shown while the server looks for an opponent: a card that changes every few seconds and the cancel button.</summary>
public sealed partial class SearchingPanel : UIBase
{
    public const string TypeName = "SearchingPanel";
    public const float CardSeconds = 4;

    public Label SearchingTxt = null!;
    public Button CancelBtn = null!;
    public Node CardRoot = null!;
    /// <summary>
    /// Null when the pool gives no card or the card has no such component; CardCycle then ends at
    /// once and the rest of the screen still works.
    /// </summary>
    public CardCommonUI? cardCommonUI;
    public Image SearchingImg = null!;

    private Routine? _cycle;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        Node.SetActive(false);
        // The click only sends the cancel request; it does not close the panel itself.
        CancelBtn.OnClick += () => CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CANCEL_ASSIGN);
        RegisterEvent([UISearchingPanel.HideCancelBtn], _ => CancelBtn.Node.SetActive(false));
        SearchingTxt.Text = ModeTexts.Get(ModeTexts.Searching);
        // When no path comes back for the card resource, the 3D template's path is used instead.
        var flat = ResourceMgr.GetInst().GetCardCommonRes(0);
        if (PoolManager.GetPrefabFromCachePool(flat ?? CardCommonUI.Template3DPath, CardRoot) is { } card)
        {
            card.LocalPosition = Vector3.Zero;
            card.LocalScale = new Vector3(GloablDefine.SearchingCardScale);
            cardCommonUI = card.GetComponent<CardCommonUI>();
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        AudioManager.GetInst()?.PlayUI("ladder009");
        // As first sibling the screen lies behind the other nodes under the same parent.
        Node.SetAsFirstSibling();
        // Read at each opening, so the button returns after the guide and also after a
        // HideCancelBtn event from an earlier search.
        var guide = NewbieMgr.IsInGuide;
        SearchingImg.Node.SetActive(!guide);
        CancelBtn.Node.SetActive(!guide);
        _cycle = StartRoutine(CardCycle());
    }

    public override void OnClose()
    {
        base.OnClose();
        AudioManager.GetInst()?.PlayUI("ladder010");
        StopRoutine(_cycle);
        GameEventMgr.GetInstance().DispatchUIEvent(UIPVPMatchPlayer.SetMatchBtnEnabled);
    }

    private IEnumerator<Wait?> CardCycle()
    {
        var random = new Random(Environment.TickCount);
        var cards = CardCI.GetConfCards();
        // With no cards, Next(0) would give 0 and the index below would be out of range.
        if (cards.Count == 0 || cardCommonUI == null) yield break;
        while (true)
        {
            // Each draw is independent, so the same card can come up twice running. The loop has
            // no end of its own and relies on OnClose to stop the routine.
            var card = cards[random.Next(cards.Count)];
            cardCommonUI.InitCard(card.cardId, CardEnum.CardEntityType.VirtualCard);
            cardCommonUI.HideCardCount();
            cardCommonUI.PlaySearchingAnim();
            yield return Wait.Seconds(CardSeconds);
        }
    }
}
