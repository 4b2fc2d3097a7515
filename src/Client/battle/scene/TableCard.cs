using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>What troops, traps and artifacts on the board share: their area and slot, the move mark and lift, and their looping status effects.</summary>
public abstract class TableCard : CardBase
{
    public const float LiftHeight = 0.8f, LiftSeconds = 0.3f;

    public Node? MoveMark;
    public string CardID { get; set; } = "0";

    /// <summary>The area 0 to 2 of the card's side in which it stands.</summary>
    public int AreaIndex { get; set; }

    /// <summary>Troops 0 to n-1 in the area's list, the trap 3, the artifact 4.</summary>
    public int CardIndex { get; set; }

    public bool IsChain { get; set; }

    public readonly List<ClipPlayer> lstAnimEffect = [];
    private bool _bToMove;
    private Vector3 _oriPos;

    public virtual Vector3 OriPos
    {
        get => _oriPos;
        set => _oriPos = value;
    }

    /// <summary>Chosen as the card to move: marked, lifted and recorded as the battle's card to move.</summary>
    public bool IsToMove
    {
        get => _bToMove;
        set
        {
            _bToMove = value;
            MoveMark?.SetActive(value);
            if (!value)
                return;
            SetPosTween(OriPos + Vector3.UnitY * LiftHeight, LiftSeconds, 0, null);
            if (BattleManager.GetInst() is { } bm)
            {
                bm.HideUnderAttackLight();
                bm.SelectedCardToMove = this;
            }
        }
    }

    public virtual void ToMove()
    {
    }

    protected void _ToMove(int level)
    {
        IsToMove = true;
        BattleManager.GetInst()?.m_AreaMgr.ShowChooseArea(IsMine, true, level, 2, false, 0);
    }

    public void WarcryTargetLight(SkillTargetType target, int areaIndex, int uuid) =>
        BattleManager.GetInst()?.SetUnderAttackLight(target, areaIndex, uuid, false);

    public bool IsInTheTemple(int type) => BattleManager.GetInst()?.m_AreaMgr.IsTheTemple(IsMine, AreaIndex, type) == true;

    /// <summary>Switches a looping status effect that fades out when it leaves.</summary>
    protected void SimpleBoolValueAnim(bool value, ref bool param, ref ClipPlayer? anim, string effectRes, Node? parent)
    {
        if (value == param)
            return;
        param = value;
        if (effectRes.Length == 0)
            return;
        if (value)
        {
            var node = BattleEffects.Spawn(effectRes, parent ?? m_AnimTran);
            anim = node.GetComponent<ClipPlayer>() ?? node.AddComponent<ClipPlayer>();
            anim.Add(StatusClips.Out());
            lstAnimEffect.Add(anim);
            AudioManager.GetInst()?.PlaySpecialEffect(AudioData.GetAudioName(effectRes));
            return;
        }
        if (anim == null)
            return;
        FadeOut(anim);
        lstAnimEffect.Remove(anim);
        anim = null;
    }

    /// <summary>Switches a status effect that simply comes and goes.</summary>
    protected void SimpleBoolValue(bool value, ref bool param, ref Node? effectGo, string effectRes, Node? parent)
    {
        if (value == param)
            return;
        param = value;
        if (effectRes.Length == 0)
            return;
        if (value)
        {
            effectGo = BattleEffects.Spawn(effectRes, parent ?? m_AnimTran);
            AudioManager.GetInst()?.PlaySpecialEffect(AudioData.GetAudioName(effectRes));
            return;
        }
        Node.DestroyNow(effectGo);
        effectGo = null;
    }

    /// <summary>Every fading status effect leaves, as on a death.</summary>
    protected void FadeAllStatusEffects()
    {
        foreach (var anim in lstAnimEffect)
            FadeOut(anim);
        lstAnimEffect.Clear();
    }

    private static void FadeOut(ClipPlayer anim)
    {
        anim.Play(StatusClips.IsOut);
        anim.Node.AddComponent<SelfDestroy>().After(1.5f);
    }

    /// <summary>A valid target lifts in the picking states its class names and sits on the lifted layer.</summary>
    protected void SetTargetLayer(bool on, Node glow, BattleState[] liftStates)
    {
        glow.SetActive(on);
        BattlePick.SetLayer(Node, on ? BattlePick.LayerCardEx : BattlePick.LayerCard);
        if (on && BattleManager.GetInst() is { } bm && Array.IndexOf(liftStates, bm.BattleState) >= 0)
            SetPosTween(OriPos + Vector3.UnitY * LiftHeight, LiftSeconds, 0, null);
    }
}
