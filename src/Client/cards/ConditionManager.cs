using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Events;

namespace ThreeTemples.Client.Cards;

/// <summary>The selected collection search conditions; every change asks the collection to search again.</summary>
public class ConditionManager : SingletonClass<ConditionManager>
{
    /// <summary>The race toggle label that stands for the four pact races.</summary>
    public const string PactLabel = "Pact";

    public static readonly string[] PactRaces = { "Earthpact", "Airpact", "Firepact", "Waterpact" };

    public Dictionary<EConditionType, List<object>> conditionDict = new();

    public static ConditionManager GetInstance() => Instance;

    public Dictionary<EConditionType, List<object>> GetConditionDict() => conditionDict;

    public void AddAndRemoveCondition(EConditionType type, bool bSelect, object arg)
    {
        if (!conditionDict.TryGetValue(type, out var list))
        {
            list = new List<object>();
            conditionDict[type] = list;
        }
        if (bSelect)
        {
            list.Add(arg);
        }
        else
        {
            var index = list.FindIndex(v => Equals(v, arg));
            if (index >= 0)
            {
                list.RemoveAt(index);
            }
        }
        GameEventMgr.GetInstance().DispatchUIEvent(UICardSearchFilter.DynamicDisplayCard);
    }

    /// <summary>A race toggle's change: the pact label stands for four races, each its own condition.</summary>
    public void ToggleRace(string race, bool bSelect)
    {
        foreach (var value in race == PactLabel ? PactRaces : new[] { race })
        {
            AddAndRemoveCondition(EConditionType.CardRace, bSelect, value);
        }
    }

    public bool IsSelectCondition() => conditionDict.Values.Any(l => l.Count > 0);

    public void ClearData() => conditionDict.Clear();
}
