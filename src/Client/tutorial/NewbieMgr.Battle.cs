using System.Globalization;

namespace ThreeTemples.Client.Tutorial;

// What the battle's input and panels ask of the current step. Without a stored row every answer is yes,
// which is also the answer outside the tutorial.
public static partial class NewbieMgr
{
    /// <summary>The running battle as the steps see it; the battle points this at itself.</summary>
    public static IGuideBattle Battle { get; set; } = new NoBattle();

    /// <summary>Whether the stored step is of that kind.</summary>
    public static bool CheckGuideType(EGuideType type) => m_guideInfoConf == null || m_guideInfoConf.GuideType() == (int)type;

    /// <summary>Whether the stored step allows this card, hand index, area or attack.</summary>
    public static bool CheckGuideCondition(EGuideType type, string param1, string param2)
    {
        if (m_guideInfoConf == null) return true;
        var condition = m_guideInfoConf.Text("Condition");
        if (type != EGuideType.AttackCard) return param1 == condition;
        if (param2.Length == 0) return condition.Length == 0 || condition == param1;
        if (condition.Length > 0 && condition != param1) return false;
        var target = m_guideInfoConf.Text("Condition2");
        return target.Length == 0 || target == param2;
    }

    /// <summary>For a card drop, whether the stored drag step admits the area index given as text.</summary>
    public static bool CheckGuideCanFinish(EGuideType type, string param1) =>
        type != EGuideType.DragPlaceCard || m_guideInfoConf == null || m_guideInfoConf.Text("Condition3").Contains(param1, StringComparison.Ordinal);

    /// <summary>Marks the hand cards the stored step is about.</summary>
    public static void InitBattleScene()
    {
        var condition = m_guideInfoConf.Text("Condition");
        switch (m_guideInfoConf.GuideType())
        {
            case (int)EGuideType.ClickHandArea:
                Battle.ResetHandPos();
                break;
            case (int)EGuideType.DragPlaceCard or (int)EGuideType.AttackCard or (int)EGuideType.ClickShowCardDetail:
                if (condition.Length > 0) Battle.MarkHandCards(condition, true);
                break;
            case (int)EGuideType.ChangeCard:
                if (HandIndex(condition) is { } index) Battle.MarkHandCardAt(index, true);
                break;
            case (int)EGuideType.AutoEnlargeHandCard:
                if (condition.Length > 0 && m_guideInfoConf.Text("GuideEffect") is "12" or "13") Battle.MarkHandCards(condition, true);
                break;
        }
    }

    /// <summary>Takes the stored step's hand marks away again.</summary>
    public static void ResetBattleScene()
    {
        var condition = m_guideInfoConf.Text("Condition");
        switch (m_guideInfoConf.GuideType())
        {
            case (int)EGuideType.DragPlaceCard or (int)EGuideType.ClickShowCardDetail or (int)EGuideType.AutoEnlargeHandCard:
                if (condition.Length > 0) Battle.MarkHandCards(condition, false);
                break;
            case (int)EGuideType.ChangeCard:
                if (HandIndex(condition) is { } index) Battle.MarkHandCardAt(index, false);
                break;
        }
    }

    private static int? HandIndex(string condition) =>
        int.TryParse(condition, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) ? index : null;
}
