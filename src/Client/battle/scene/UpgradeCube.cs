/*
 * Runs the upgrade cube from its appearance to its end. On the player's own turn a press starts a
 * drag, the drag lights the area under the pointer, and the release either sends the upgrade
 * command or brings the cube home. MoveTo and BackToPosForObserver show the same moves without
 * input and send nothing. Over then plays the outcome, and its clip events set off the explosion
 * and hide the cube. _bDragging ties the three pointer handlers together, and _lastArea remembers
 * the lit area.
 */
using System.Numerics;
using ThreeTemples.Client.Battle.Board;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using static ThreeTemples.Client.Data.Shared.BattleEnum;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The cube a player drags onto an own area to upgrade it; the opponent's only appears, mirrors and fades.</summary>
public sealed partial class UpgradeCube : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const string Born_ = "EftSceneMoHe_Born", Idle = "EftSceneMoHe_Idle", Held = "EftSceneMoHe_Idle_1", OverClip = "EftSceneMoHe_Over", Fade = "EftSceneMoHe_Over_1";
    public const float Drop = 23.2f;

    public ClipPlayer _anim = null!;
    public Node[] Effects = [];
    public bool IsMine { get; set; }
    public Vector3 _oriPos;
    public bool _bDragging;
    /// <summary>
    /// The area lit by the current drag, 0 to 2, or -1 when none is.
    /// </summary>
    public int _lastArea = -1;
    /// <summary>
    /// One slot per area, empty until SetElement fills it; the users below skip empty slots.
    /// </summary>
    public readonly Node?[] _markGO = new Node?[3], _elementGO = new Node?[3], _line = new Node?[3];
    private SoundHandle? _ao;
    public int _iAreaType;
    public static readonly Vector3 _vecEndPos = new(0, 1, -2.49f);

    public Node m_Transform => Node;

    private static bool Blocked => NewbieMgr.IsInGuide && NewbieMgr.IsBlockCube;

    /// <summary>
    /// _anim has to be set by the template before this runs, or no clip event would arrive.
    /// </summary>
    protected override void OnCreate() => _anim.EventFired += OnClipEvent;

    /// <summary>
    /// Only records the home position; Born is what puts the cube there. When the tutorial blocks
    /// the cube, it is moved out of sight at once.
    /// </summary>
    public void SetOriPos(Vector3 pos)
    {
        _oriPos = pos;
        if (Blocked)
            Hide();
    }

    /// <summary>
    /// Moves the cube to the shared hiding place and leaves the node active, so Born can bring it
    /// back by position alone.
    /// </summary>
    public void Hide()
    {
        Node.Position = CardBase.HidePos;
        BattleManager.GetInst()?.m_HeroMgr.CloseCover(IsMine);
    }

    public void AddBoxCollider() => Node.AddComponent<BoxCollider>().Size = new Vector3(1, 0.5f, 1);

    public void SetElement(int areaIndex, Node mark, Node element, Node line)
    {
        if (areaIndex is < 0 or > 2)
            return;
        (_markGO[areaIndex], _elementGO[areaIndex], _line[areaIndex]) = (mark, element, line);
        element.SetActive(false);
        line.SetActive(false);
    }

    public void Born()
    {
        if (Blocked)
            return;
        Node.Position = _oriPos;
        _anim.Play(Born_);
    }

    public void OnPointerDown(PointerEventData e)
    {
        var bm = BattleManager.GetInst();
        // Only the own cube can be picked up, in the own turn and while input is allowed. A
        // refused press leaves _bDragging false, so the drag and release that follow are ignored
        // too.
        if (!IsMine || bm == null || bm.BattleTurn != BattleTurn.MineTurn || !bm.CanOperate)
            return;
        if (!bm.m_AreaMgr.CanUpgradeArea())
        {
            BattleMsgPanel.ShowText(BattleText.Get(BattleTextKeys.NoMana), 1);
            return;
        }
        AudioManager.GetInst()?.PlayBattleCommon("area001");
        bm.m_AreaMgr.ShowUpgrade(true);
        _anim.Play(Held);
        _bDragging = true;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_bDragging || BattlePick.RayAt(e.Position) is not { } ray)
            return;
        // Follows the pointer where its ray meets the drop height; when there is no such point,
        // the cube stays where it was.
        if (BattlePick.DropPoint(ray, Drop) is { } point)
            Node.Position = point;
        var area = BattlePick.Area(e.Position, BattlePick.LayerAreaUpgrade);
        if (area is >= 0 and <= 2)
        {
            // Sound, light and sync message go out only when the area changes. Moving about inside
            // area 1 sends one message, while the line below is stretched on each drag event.
            if (area != _lastArea)
            {
                _ao = AudioManager.GetInst()?.PlaySpecialEffect("EftSceneMHMarkLight");
                Light(area);
                _lastArea = area;
                BattleCommands.SendNoCover(BattleCommands.List.C2S_BATTLE_OPERATE_SYNC, (byte)3, true, area, 0);
            }
            StretchLine(area);
        }
        else if (_lastArea != -1)
        {
            // The pointer has left the areas: the lights go out once, and -1 makes a return to the
            // same area count as new.
            HideElement();
            AudioManager.GetInst()?.StopSpecialEffect("EftSceneMHMarkLight");
            _lastArea = -1;
        }
    }

    /// <summary>The release casts its own ray, so a tap never reuses an earlier drag's area.</summary>
    public void OnPointerUp(PointerEventData e)
    {
        if (!_bDragging)
            return;
        var area = BattlePick.Area(e.Position, BattlePick.LayerAreaUpgrade);
        BattleManager.GetInst()?.m_AreaMgr.ShowUpgrade(false);
        HideElement();
        _lastArea = -1;
        // Outside the tutorial any of the three areas will do. During it, the current step must be
        // the area upgrade and its condition must accept this area.
        var allowed = area is >= 0 and <= 2 && (!NewbieMgr.isGuiding
            || (NewbieMgr.CheckGuideType(EGuideType.UpgrateArea) && NewbieMgr.CheckGuideCondition(EGuideType.UpgrateArea, BattlePicks.Of(area), "")));
        if (allowed)
        {
            NewbieMgr.GuideCallBack(false);
            BattleCommands.Send(BattleCommands.List.C2S_BATTLE_AREA_UPGRADE, (byte)area);
        }
        else
        {
            BackToPos();
        }
        // Cleared last, because BackToPos returns at once when no drag is running and the cube
        // would stay where it was dropped.
        _bDragging = false;
    }

    private void BackToPos()
    {
        if (Blocked || !_bDragging || BattleManager.GetInst()?.BattleTurn != BattleTurn.MineTurn)
            return;
        Node.TweenPosition(_oriPos, 0.3f);
        _anim.Play(Idle);
        // The same sync command as on hover, with false in place of true to report that no area is
        // held any more.
        BattleCommands.SendNoCover(BattleCommands.List.C2S_BATTLE_OPERATE_SYNC, (byte)3, false, 0, 0);
    }

    public void HideElement()
    {
        for (var i = 0; i < 3; i++)
        {
            _elementGO[i]?.SetActive(false);
            _markGO[i]?.SetActive(true);
            _line[i]?.SetActive(false);
        }
    }

    private void Light(int area)
    {
        // Resets the three areas first, so at most one is lit and the others show their plain
        // mark.
        HideElement();
        _elementGO[area]?.SetActive(true);
        _markGO[area]?.SetActive(false);
        _line[area]?.SetActive(true);
    }

    private void StretchLine(int area)
    {
        // Spans the link from the area's mark to the cube's present position, so it has to be
        // called again whenever the cube moves.
        if (_line[area]?.GetComponent<Skins.LinkLine>() is { } line && _markGO[area] is { } mark)
            (line.From, line.To) = (mark.Position, Node.Position);
    }

    /// <summary>
    /// Shows a hover over an area without a pointer: the cube glides there and the link is redrawn
    /// on each step of the tween. An index outside 0 to 2 is ignored.
    /// </summary>
    public void MoveTo(int areaIndex)
    {
        if (areaIndex is < 0 or > 2)
            return;
        Node.TweenPosition(PositionMgr.vecObserverCubePos[areaIndex], 0.3f).OnUpdate(() => StretchLine(areaIndex));
        _ao = AudioManager.GetInst()?.PlaySpecialEffect("EftSceneMHMarkLight");
        Light(areaIndex);
    }

    /// <summary>
    /// Goes home like BackToPos, but with no check of turn or drag and no message to the server.
    /// </summary>
    public void BackToPosForObserver()
    {
        HideElement();
        Node.TweenPosition(_oriPos, 0.3f);
        _anim.Play(Idle);
    }

    /// <summary>
    /// Ends the cube. An index of -1 means no area was upgraded and just fades it out; otherwise it
    /// flies to the area and explodes.
    /// </summary>
    public void Over(int areaIndex, int[] areaType)
    {
        if (areaIndex == -1)
        {
            _anim.Play(Fade);
            return;
        }
        AudioManager.GetInst()?.PlayBattleCommon("area002");
        // Kept for ExplodeCb, which runs later from the clip. An index beyond the array gives 0,
        // for which no explosion is shown.
        _iAreaType = areaIndex < areaType.Length ? areaType[areaIndex] : 0;
        // Areas lie 5.08 apart around the middle: index 0 gives X = -5.08, 1 gives 0 and 2 gives
        // 5.08. The final clip starts when the flight ends, so the explosion comes about 0.6
        // seconds after this call.
        Node.TweenPosition(_vecEndPos with { X = (areaIndex - 1) * 5.08f }, 0.3f).OnComplete(() => _anim.Play(OverClip));
    }

    public void BornEnd() => _anim.Play(Idle);

    public void ExplodeCb(int ignored)
    {
        // Types run from 1 to 4 and must have an effect in the array; others end without an
        // explosion.
        if (_iAreaType is < 1 or > 4 || _iAreaType > Effects.Length)
            return;
        var boom = Effects[_iAreaType - 1];
        // Switching it off first makes the next line a real activation even if the effect was
        // still on from an earlier use.
        boom.SetActive(false);
        boom.SetActive(true);
    }

    public void FadeAwayEnd() => Hide();

    private void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(BornEnd):
                BornEnd();
                break;
            case nameof(ExplodeCb):
                ExplodeCb(0);
                break;
            case nameof(FadeAwayEnd):
                FadeAwayEnd();
                break;
        }
    }
}
