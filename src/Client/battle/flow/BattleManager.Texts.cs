using System.Globalization;
using System.Text.RegularExpressions;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    private const string ReplaceTroopText = "20009", ReplaceTrapText = "20013", ReplaceArtifactText = "20028";
    private const string RaisedValue = "<color=#15d5feff>{0}</color>";
    private const int FixedPlace = 1, BubblePlace = 0, AnchoredPlace = 2;

    /// <summary>The hint bubble for the current state: the card's target text, or the replace texts.</summary>
    public void ShowBattleWarning(int uuid)
    {
        var (text, place, anchor) = BattleState switch
        {
            BattleEnum.BattleState.Find or BattleEnum.BattleState.Construct or BattleEnum.BattleState.DeckCheck => (GetText(uuid), FixedPlace, (Node?)null),
            BattleEnum.BattleState.ReplaceTroop or BattleEnum.BattleState.SummonReplace => (ConfigData.GetStaticText(ReplaceTroopText), BubblePlace, null),
            BattleEnum.BattleState.ReplaceTrap => (ConfigData.GetStaticText(ReplaceTrapText), BubblePlace, null),
            BattleEnum.BattleState.ReplaceArtifact => (ConfigData.GetStaticText(ReplaceArtifactText), BubblePlace, null),
            _ => (GetText(uuid), AnchoredPlace, GetFromTransfrom(uuid)),
        };
        if (!string.IsNullOrEmpty(text))
        {
            BattleTargetDesPanel.GetInst()?.ShowPanel(text, place, anchor);
        }
    }

    /// <summary>The target description of an own hand card with its numbers worked out; empty for a card the hand does not hold.</summary>
    public string GetText(int uuid)
    {
        if (m_HandCardMgr.m_dicHandCard.GetValueOrDefault(uuid) is not { } hc)
        {
            return "";
        }

        var text = BattleUtil.GetCardConfigLan(hc.CardType)?.GetValue(hc.CardID, "TargetDescription") ?? "";
        return text.Length > 0 ? ChangeDescriptionValue(hc, text) : text;
    }

    /// <summary>The board object that stands for a hand card, or null.</summary>
    public Node? GetFromTransfrom(int uuid) => m_HandCardMgr.m_dicHandCard.GetValueOrDefault(uuid)?.CardType switch
    {
        BattleEnum.CardType.Trap => m_ArtiTrapMgr.GetTrap(uuid)?.Node,
        BattleEnum.CardType.Artifact => m_ArtiTrapMgr.GetArtifact(uuid)?.Node,
        BattleEnum.CardType.Troop => m_TroopCardMgr.GetCard(uuid)?.Node,
        _ => null,
    };

    /// <summary>
    /// Replaces each %i of the text by its formula worked out for the card's side, coloured when it
    /// exceeds the formula's own leading number. The highest index goes first, so %1 never eats %10.
    /// </summary>
    public string ChangeDescriptionValue(HandCard hc, string text)
    {
        var m = hc.IsMine;
        for (var i = hc.ChangeValueList.Count - 1; i >= 0; i--)
        {
            var formula = hc.ChangeValueList[i];
            var f = formula
                .Replace("Firepact", Num(m ? FirepactM : FirepactE), StringComparison.Ordinal)
                .Replace("Earthpact", Num(m ? EarthpactM : EarthpactE), StringComparison.Ordinal)
                .Replace("Waterpact", Num(m ? WaterpactM : WaterpactE), StringComparison.Ordinal)
                .Replace("Airpact", Num(m ? AirpactM : AirpactE), StringComparison.Ordinal)
                .Replace("Amplify", Num(m ? AmplifyM : AmplifyE), StringComparison.Ordinal);
            // A formula without a value leaves its placeholder as it stands rather than breaking the text.
            if (Evaluator.Eval(f) is not { } raw || Convert.ToDouble(raw, CultureInfo.InvariantCulture) is var value && (double.IsNaN(value) || double.IsInfinity(value)))
            {
                continue;
            }

            var shown = value.ToString(CultureInfo.InvariantCulture);
            var lead = Regex.Match(formula, "^[0-9]+");
            if (lead.Success && value > double.Parse(lead.Value, CultureInfo.InvariantCulture))
            {
                shown = string.Format(CultureInfo.InvariantCulture, RaisedValue, shown);
            }

            text = text.Replace("%" + i.ToString(CultureInfo.InvariantCulture), shown, StringComparison.Ordinal);
        }

        return text;
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
