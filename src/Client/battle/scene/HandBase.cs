using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>What the own hand cards and the opponent's face-down cards share: the home in the hand layout and two effects.</summary>
public abstract class HandBase : CardBase
{
    /// <summary>The card's home (local) in the current hand layout.</summary>
    public Vector3 _oriPos;

    /// <summary>The position in the hand list; -1 for a card outside the hand.</summary>
    public int HandIndex { get; set; }

    public void SetOriPos(float x, float y, float z) => _oriPos = new Vector3(x, y, z);

    public void SetOriPos(Vector3 pos) => _oriPos = pos;

    public void Show() => Node.SetActive(true);

    public void BackToHandEffect() => BattleEffects.Spawn("Effect/Hand/EftCardUpCardBack", Node, 2);

    /// <summary>The card appears out of a summoning door two units up, facing the camera; visible again after the returned seconds.</summary>
    public float SummonCardAnim()
    {
        Node.SetActive(false);
        BattleEffects.Spawn("Effect/Skill/FullScreen/EftCreatNewCardDoor", BattleManager.GetInst()?.BattleFuncRootTran, 3);
        FaceToCam();
        Node.LocalPosition = new Vector3(0, 2, 0);
        Call(Show, 0.5f);
        return 0.5f;
    }
}
