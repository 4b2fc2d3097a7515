/*
 * Shows a large copy of the row's card with its keyword tooltips while the row is held.
 * OnPointerDown schedules ShowHoldDetail after HoldSeconds; releasing the pointer or starting a
 * drag gesture calls HideHoldDetail, which stops the timer and removes what was shown. The field
 * cardDetailItem tells both methods whether a detail is up.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class DragSmallCard
{
    public const string InvalidCardText = "30011";
    public const float DetailX = 250, DetailY = -30, TooltipOffsetX = -720, TooltipOffsetY = 366;

    private void ShowHoldDetail()
    {
        CancelCall(ShowHoldDetail);
        // Set before the early return below, so OnPointerClick ignores the release after a hold
        // even when no card could be shown.
        IsLongPress = true;
        AudioManager.GetInst()?.PlayUI("deck024");
        if (cardDetailItem != null || SceneLoaderMain.GetInst()?.topUIRoot is not { } top) return;
        var path = ResourceMgr.GetInst().GetCardCommonRes(0) ?? CardCommonUI.Template3DPath;
        cardDetailItem = new Node("HoldDetail") { Rect = new RectLayout() };
        top.Add(cardDetailItem);
        cardDetailItem.SetAsLastSibling();
        if (Engine.Game.Resources.Instantiate(path, cardDetailItem) is { } face)
        {
            face.LocalScale = new Vector3(GloablDefine.EquipCardDetailScale);
            face.LocalPosition = new Vector3(DetailX, DetailY, -5);
            var ui = face.GetComponent<CardCommonUI>();
            ui?.InitCard(m_equipCardItem.m_cardId, m_equipCardItem.m_cardEntityType);
            ui?.SetCardShader(m_equipCardItem.m_cardIsValid ? 0 : 1);
        }
        // The shared column stands left of the held card, from the card's place on the screen.
        var at = UiGeometry.LocalToScreen(cardDetailItem, new Vector2(DetailX, DetailY));
        // Starts from the same DetailX and DetailY as the card face, so moving the card moves the
        // tooltips with it.
        KeywordTooltips.ShowFor(TooltipLines(m_equipCardItem.m_cardId, m_equipCardItem.m_cardIsValid),
            CardCI.GetCardInfo(m_equipCardItem.m_cardId)?.GetValue("DeriveID") ?? "", new Vector3(at, 0), TooltipOffsetX, TooltipOffsetY);
    }

    /// <summary>The hold tooltip: the invalid-card line first for a grey row, then each keyword's description.</summary>
    public static List<string> TooltipLines(string cardId, bool valid)
    {
        var lines = new List<string>();
        if (!valid) lines.Add(CollectionTexts.Get(InvalidCardText));
        // Empty entries are dropped, so "A||B" gives two keys, and a key without a description
        // adds no line. An unknown card has no keywords.
        foreach (var key in (CardCI.GetCardInfo(cardId)?.GetValue("Keywords") ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries))
            if (ConfigData.GetValue(BattleCardDes.KeywordTable, key, "Description") is { Length: > 0 } line) lines.Add(line);
        return lines;
    }

    private void HideHoldDetail()
    {
        // Needed when the press ends before the delay is over; otherwise the detail would appear
        // after the release.
        CancelCall(ShowHoldDetail);
        if (cardDetailItem != null) KeywordTooltips.Hide();
        Node.Destroy(cardDetailItem);
        cardDetailItem = null;
    }
}
