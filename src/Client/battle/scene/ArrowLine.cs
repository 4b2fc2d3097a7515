using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Skins;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The battle's one aim arrow: from a spell's hero or an attacking troop to the pointer, glowing the valid target under it and telling the opponent.</summary>
public sealed partial class ArrowLine : Component
{
    public const float Drop = 25;
    public const byte SyncSpell = 1, SyncAttack = 2;

    public ArrowBeads _lineRenderder = null!;
    public Node _arrowTran = null!;
    private CardBase? _lastCard;

    public CardBase? LastCard => _lastCard;

    protected override void OnCreate() => Node.SetActive(false);

    /// <summary>Draws the local aim from a point to the pointer and glows the valid target under it.</summary>
    public void SetPosAndDirection(Vector3 from, int fromUUID, int syncType)
    {
        if (BattlePick.RayAt(BattlePick.Pointer) is not { } ray || BattlePick.DropPoint(ray, Drop) is not { } end)
            return;
        Draw(from, end);
        ShowTargetLight(fromUUID, syncType);
    }

    /// <summary>Draws the opponent's relayed aim between two points; nothing is searched or sent.</summary>
    public void SetPosAndDirection(Vector3 from, Vector3 to) => Draw(from, to);

    public void ShowTargetLight(int fromUUID, int syncType)
    {
        var hit = BattlePick.CardHit(BattlePick.Pointer);
        var card = hit?.Node.GetComponentInParent<CardBase>();
        if (card == null || !card.IsUnderAttack)
        {
            HideTargetLight();
            return;
        }
        if (card == _lastCard)
            return;
        AudioManager.GetInst()?.PlayBattleCommon("troop003");
        HideTargetLight();
        card.WhiteGlow?.SetActive(true);
        _lastCard = card;
        BattleCommands.SendNoCover(BattleCommands.List.C2S_BATTLE_OPERATE_SYNC, (byte)syncType, true, fromUUID, card.UUID);
    }

    public void HideTargetLight()
    {
        _lastCard?.WhiteGlow?.SetActive(false);
        _lastCard = null;
    }

    public void Hide(int syncType)
    {
        Node.SetActive(false);
        HideTargetLight();
        BattleManager.GetInst()?.m_HeroMgr.HideSpellEffect();
        if (syncType == SyncAttack)
            BattleCommands.SendNoCover(BattleCommands.List.C2S_BATTLE_OPERATE_SYNC, SyncAttack, false, 0, 0);
    }

    private void Draw(Vector3 from, Vector3 end)
    {
        Node.SetActive(true);
        _lineRenderder.From = from;
        _lineRenderder.To = end;
        _arrowTran.Position = end;
        var n = end - from;
        var flat = new Vector2(n.X, n.Z);
        var yaw = flat.LengthSquared() < 1e-6f ? 0 : MathF.Atan2(flat.X, flat.Y) * 180 / MathF.PI;
        _arrowTran.LocalEulerAngles = new Vector3(90, yaw, 0);
    }
}
