using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Battle.Scene;

// Filled by the hand card face: picture, cost, values, rules text, keywords and playability.
public sealed partial class HandCard
{
    public void Init(ConfigRow card, ConfigRow language, BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder, bool bMine)
    {
        UUID = uuid;
        IsMine = bMine;
        CardType = type;
        CardID = cardId;
        _iPathfinderValue = pathfinder;
        Register();
        Unbuilt.Warn("HandCard.Init");
    }

    public void SetBacklight(int curRes) => Unbuilt.Warn("HandCard.SetBacklight");

    public void SetKeywordPos(Vector3 oriPos, float offsetX, float offsetY, float duration) => Unbuilt.Warn("HandCard.SetKeywordPos");

    public void ShowBuffSource(bool bShow) => Unbuilt.Warn("HandCard.ShowBuffSource");

    public void ShowDescription(bool bShow, BattleEnum.CardType type) => Unbuilt.Warn("HandCard.ShowDescription");

    public bool ShowKeywords(bool bShow)
    {
        Unbuilt.Warn("HandCard.ShowKeywords");
        return false;
    }
}
