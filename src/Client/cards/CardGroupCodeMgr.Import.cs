using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework;
using ThreeTemples.Client.Framework.Events;

namespace ThreeTemples.Client.Cards;

public partial class CardGroupCodeMgr
{
    /// <summary>Loads a deck code into the deck being edited; gives null when loaded, else the key of the warning to show.</summary>
    public string? Import(string? strCode)
    {
        if (string.IsNullOrEmpty(strCode))
        {
            return RefusedTextKey;
        }
        var form = Decode(strCode);
        if (form == null || !WithinDeckRules(form) || !CopiesAllowed(form.cardItemList) || !NameAllowed(form.name))
        {
            return RefusedTextKey;
        }
        var model = EquipCardPanelData.GetInst();
        model.m_cardGroupName = form.name;
        model.m_cardGroupElementList = form.element;
        model.m_currEquipCardInfoList = form.cardItemList;
        GameEventMgr.GetInstance().DispatchUIEvent(UIEquipCardPanel.UpdateUI);
        GameEventMgr.GetInstance().DispatchUIEvent(UIEquipCardPanel.ShowEffect);
        return null;
    }

    public string? ImportFromClipboard() => Import(CommonFunction.GetTextFromClipBoard());

    /// <summary>Puts the code of the deck being edited on the system clipboard and gives it back.</summary>
    public string ExportToClipboard()
    {
        var model = EquipCardPanelData.GetInst();
        var code = Encode(model.GetCardGroupName(), model.m_cardGroupElementList, model.m_currEquipCardInfoList);
        CommonFunction.CopyTextToClipBoard(code);
        return code;
    }

    /// <summary>
    /// Copies of one card over all lines may not pass two, and a card on several lines may not pass its limit;
    /// a single line keeps its own count whatever the limit, as owned copies decide its validity.
    /// </summary>
    private static bool CopiesAllowed(List<CardInfo> entries)
    {
        foreach (var group in entries.GroupBy(e => e.cardId, StringComparer.Ordinal))
        {
            var total = group.Sum(e => e.cardCount);
            if (total > MaxCopies)
            {
                return false;
            }
            if (group.Count() > 1 && ReadLimit(group.Key) < total)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// A pasted code is outside input that ends up in the save frame's byte fields: each slot must name an element
    /// (0 to 4) and each line at least one copy, as a deck built by hand would.
    /// </summary>
    private static bool WithinDeckRules(CardGroupForm form) =>
        form.element.All(e => e is >= 0 and <= MaxElement) && form.cardItemList.All(c => c.cardCount >= 1);

    /// <summary>An imported name meets the rules of a typed one.</summary>
    private static bool NameAllowed(string name) =>
        name.Length <= EquipCardPanelData.DeckNameMaxLength && (name.Length == 0 || !SensitiveWordFilter.IsSensitive(name));

    // A row without a number there allows no repeats.
    private static int ReadLimit(string cardId) =>
        int.TryParse(CardCI.GetCardInfo(cardId)?.GetValue("Limit"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var limit) ? limit : 0;
}
