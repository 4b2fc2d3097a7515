using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The bar chart of a deck's copies by cost: one bar for each cost up to six, the last for seven and more.</summary>
public sealed partial class CardCostDistribution : UIBase
{
    public const string TypeName = "CardCostDistribution";
    public const string ClipIn = "CardCostDistributionPanel_In", ClipOut = "CardCostDistributionPanel_Out";

    /// <summary>The smallest full bar, so a deck of few copies does not look full.</summary>
    public const int MinScale = 10;

    public Image[] ProcessImgArr = new Image[8];
    public Label[] CardCountArr = new Label[8];
    public float CellHeight = 200;
    public float LabelHeight = 36;
    public ClipPlayer m_Anim = null!;

    private bool _closingFromOut;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
        RegisterEvent([UICostDistrution.HideUI, UICostDistrution.ShowUI], data =>
        {
            if ((UICostDistrution)data.Cmd == UICostDistrution.HideUI) PlayOutAnim();
            else ShowUI(data.Arg<List<CardInfo>>(0));
        });
    }

    private void ShowUI(List<CardInfo>? cards)
    {
        Node.SetActive(true);
        if (cards is not { Count: > 0 }) return;
        m_Anim.Play(ClipIn);
        var counts = Counts(cards, ProcessImgArr.Length);
        var scale = Math.Max(MinScale, counts.Max());
        for (var k = 0; k < counts.Length; k++)
        {
            var fill = (double)counts[k] / scale;
            ProcessImgArr[k].FillAmount = (float)fill;
            CardCountArr[k].Node.SetActive(counts[k] > 0);
            if (counts[k] == 0) continue;
            CardCountArr[k].Text = counts[k].ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The label stands on the bar's foot: its centre goes to the height the rule gives.
            CardCountArr[k].Node.EnsureRect().AnchoredPosition = new System.Numerics.Vector2(0, LabelY(fill, CellHeight, LabelHeight) - LabelHeight / 2);
        }
    }

    /// <summary>Copies by cost key: key k counts cost k, the last key every cost from k on.</summary>
    public static int[] Counts(IEnumerable<CardInfo> cards, int bars)
    {
        var counts = new int[bars];
        foreach (var card in cards)
        {
            if (!CardRow.TryParseInt(CardCI.GetCardInfo(card.cardId)?.GetValue("Cost"), out var cost) || cost < 0) continue;
            counts[Math.Min(cost, bars - 1)] += card.cardCount;
        }
        return counts;
    }

    /// <summary>A label sits inside a nearly full bar, below its top, and just above any other bar.</summary>
    public static float LabelY(double fill, float cellHeight, float labelHeight) =>
        (float)(fill * cellHeight) + (fill >= 0.9 ? -labelHeight / 2 : labelHeight / 2);

    private void PlayOutAnim()
    {
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        m_Anim.Play(ClipOut);
        Call(CloseAfterOut, 0.2f);
    }

    private void CloseAfterOut()
    {
        CancelCall(CloseAfterOut);
        _closingFromOut = true;
        UIMgr.GetInstance()?.Close(TypeName);
        _closingFromOut = false;
        Events.DispatchUIEvent(UICoverPanel.HideUI);
    }

    public override void OnClose()
    {
        base.OnClose();
        if (!_closingFromOut) PlayOutAnim();
    }

    private static GameEventMgr Events => GameEventMgr.GetInstance();
}
