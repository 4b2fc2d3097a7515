/*
 * Shows and hides the empty deck's menu by clip and scale, and runs one callback once the clip has
 * had its time. Show plays the clip and schedules AfterIn or AfterOut, which call the stored
 * callback; the deck editor uses this to close after the menu has gone. Picking a recommended deck
 * takes the same path, ending in ShowRecommendPanel.
 */
using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The small menu an empty deck offers: paste a deck code, or pick a recommended deck.</summary>
public sealed class ImportBtnPanel : EventHandlerBase
{
    public const string ClipIn = "ImportBtnPanel_In", ClipOut = "ImportBtnPanel_Out";

    public Button ImportCodeBtn = null!;
    public Button RecommendBtn = null!;
    public ClipPlayer ImportBtnPanelAnim = null!;
    public Action? m_animCallBack;

    /// <summary>Where the menu rests under the empty deck's rows.</summary>
    public Vector3 RestPosition;

    protected override void OnAwake()
    {
        RestPosition = Node.LocalPosition;
        Node.LocalScale = Vector3.Zero;
        ImportCodeBtn.OnClick += OnImportCode;
        RecommendBtn.OnClick += OnRecommend;
        RegisterEvent([UIImportBtnPanel.ResetPos], _ => Node.LocalPosition = RestPosition);
    }

    public void Show(bool show, Action? callBack = null)
    {
        // There is one slot: a new Show replaces a callback still waiting, and a call without one
        // clears it.
        m_animCallBack = callBack;
        if (show)
        {
            // OnAwake and AfterOut leave the scale at zero, which would keep the menu out of
            // sight.
            Node.LocalScale = Vector3.One;
            ImportBtnPanelAnim.Play(ClipIn);
            Call(AfterIn, 0.2f);
            return;
        }
        ImportBtnPanelAnim.Play(ClipOut);
        Call(AfterOut, 0.3f);
    }

    private void AfterIn()
    {
        CancelCall(AfterIn);
        m_animCallBack?.Invoke();
    }

    private void AfterOut()
    {
        CancelCall(AfterOut);
        ImportBtnPanelAnim.Stop();
        Node.LocalScale = Vector3.Zero;
        m_animCallBack?.Invoke();
    }

    private void OnImportCode()
    {
        AudioManager.GetInst()?.PlayUI("deck036");
        CardGroupCodeInputPanel.GetInst()?.Show(true);
    }

    private void OnRecommend()
    {
        AudioManager.GetInst()?.PlayUI("deck035");
        Show(false, ShowRecommendPanel);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
    }

    private static void ShowRecommendPanel()
    {
        var events = GameEventMgr.GetInstance();
        // The cover from OnRecommend comes down first, because ShowEffect raises it again for its
        // own 0.3 s.
        events.DispatchUIEvent(UICoverPanel.HideUI);
        events.DispatchUIEvent(UIEquipCardPanel.ShowEffect);
        UIMgr.GetInstance()?.Open(EquipCardPanel.RecommendPanel, 0, -1);
    }
}
