using ThreeTemples.Client.Battle.Panels;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

public sealed partial class BattleManager
{
    private const int DefaultThumpValue = 5;
    private const string ArrowTemplate = "Effect/Common/EftTargetSelectLine";

    /// <summary>Cards picked in a multi-target choice, in the order picked.</summary>
    public List<CardBase> SelectedForMuti { get; } = [];

    /// <summary>The board card chosen to be moved during a move choice.</summary>
    public TableCard? SelectedCardToMove;

    /// <summary>The own board card that the pending play would replace.</summary>
    public TableCard? SelectedCardToReplace;

    public ArrowLine? m_ArrowLine;
    public TurnObj? m_TurnObj;
    public CopyCollider? m_CopyCollider;
    public BattleLogShow? BattleLogShow;

    private Node? _lastAreaCollier;

    /// <summary>The impact at or above which the area and the camera shake; a bad cell falls back to a default.</summary>
    private static int ReadThumpValue()
    {
        var text = ConfigData.m_ConfigData.ContainsKey("InitValues_Common") ? ConfigData.GetValue("InitValues_Common", "THUMP_VALUE", "Value") : null;
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Warning($"battle: THUMP_VALUE '{text}' is not a whole number; impacts shake from {DefaultThumpValue}");
        return DefaultThumpValue;
    }

    /// <summary>Looks up the scene nodes the managers use; a scene without them leaves the fields empty.</summary>
    private void LoadTable()
    {
        m_TurnObj = BattleBoxTran?.Find("Turn/Clock")?.GetComponent<TurnObj>();
        m_VSGo = BattleBoxTran?.FindChild("VS");
        var root = BattleFuncRootTran;
        m_HandCardBoard = root?.FindChild("HandCardBoard");
        m_HandChooseTran = m_HandCardBoard?.FindChild("HandChooseRoot");
        m_BattleBoardTran = root?.FindChild("BattleBoard");
        m_InHandBoardTran = root?.FindChild("InHandBoard");
        m_InHandBoardGo = m_InHandBoardTran;
        m_InHandCollider = m_InHandBoardTran?.FindChild("InHandCollider");
        m_SmallHandCollider = m_HandCardBoard?.FindChild("SmallHandCollider");
        m_CancelColliderGo = root?.FindChild("CancelCollider");
        m_CopyCollider = root?.FindChild("CopyCollider")?.GetComponent<CopyCollider>();
        m_DarkMask = root?.FindChild("DarkMask");
        if (root != null && ResourceLoader.HasTemplate(ArrowTemplate))
        {
            m_ArrowLine = ResourceLoader.LoadAssetAndInstantiate(ArrowTemplate, root).GetComponent<ArrowLine>();
        }
    }

    private void OnCreated()
    {
        // A screen narrower than the reference widens both cameras' view alike (a ratio not yet measured leaves them).
        foreach (var cam in new[] { BattleCam, BattleSubCam })
        {
            if (cam != null && ApplicationConst.fRatio > 0)
            {
                cam.FieldOfView /= ApplicationConst.fRatio;
            }
        }

        m_BattleCamAni = BattleCam?.GetComponent<Engine.Animation.ClipPlayer>();
        BattleLogShow?.Show(false);
        BuffMgr.Clear();
        Framework.Audio.AudioManager.GetInst()?.PlayMusic(BattleMusic, 1);
    }

    private const string BattleMusic = "bgm004";

    /// <summary>The board greys while a target is chosen or an enlarged card is looked at.</summary>
    public void EnableSaturation(bool on)
    {
        if (BattleCam != null)
        {
            BattleCam.Effect = on ? CameraEffect.Grey : CameraEffect.None;
        }
    }

    public void EnableColorFilter(bool on)
    {
        if (BattleCam != null)
        {
            BattleCam.Effect = on ? CameraEffect.Blur : CameraEffect.None;
        }
    }

    public void ShowCancelCollider(bool show) => m_CancelColliderGo?.SetActive(show);

    /// <summary>Ends any choice; the pending play and the target lights stay.</summary>
    public void ToNormalState()
    {
        BattleState = BattleEnum.BattleState.Normal;
        m_ArrowLine?.Hide(0);
        m_AreaMgr.HideChooseArea();
        m_AreaMgr.HideAreaLight();
        m_AreaMgr.HideAreaPathfinderEffect();
        m_HandCardMgr.HandChooseEnd(true);
        CloseBattleWarning();
        HideAreaChooseMark(true);
        ShowCancelCollider(false);
        if (SelectedCardToMove != null)
        {
            SelectedCardToMove.IsToMove = false;
            SelectedCardToMove = null;
        }

        foreach (var card in SelectedForMuti)
        {
            card.IsSelectForMuti = false;
        }

        SelectedForMuti.Clear();
        BattleUncertainPanel.Current?.ClosePanel();
        EnableSaturation(m_HandCardMgr.m_HandCopy != null);
    }

    public void ToSelectState(int uuid, int areaIndex, int cardIndex, BattleEnum.BattleState state)
    {
        (ToPlayHandUUID, ToPutAreaIndex, ToPutCardIndex, BattleState) = (uuid, areaIndex, cardIndex, state);
        ShowBattleWarning(uuid);
    }

    public void CloseBattleWarning() => BattleTargetDesPanel.Current?.ClosePanel();

    public void ShowLookAtTopPanel()
    {
        BattleState = BattleEnum.BattleState.LookAtTop;
        BattleLookAtTopPanel.Show();
    }

    public void ShowChangeCardPanel(bool bFirst)
    {
        BattleTurn = BattleEnum.BattleTurn.ChangeCard;
        BattleChangeCardPanel.GetInst()?.ShowPanel(bFirst);
    }

    public void HideAreaChooseMark(bool bForce)
    {
        if (bForce || _lastAreaCollier != null)
        {
            _lastAreaCollier = null;
            m_AreaMgr.HideAreaLight();
        }
    }

    /// <summary>Lights the area under a dragged card when its level reaches the card's minimum.</summary>
    public void SetAreaChooseMark(int areaIndex, Node collider, int minLevel)
    {
        if (collider == _lastAreaCollier)
        {
            return;
        }

        _lastAreaCollier = collider;
        m_AreaMgr.HideAreaLight();
        var own = areaIndex < Board.BoardIndex.EnemyAreaOffset;
        var area = own ? areaIndex : areaIndex - Board.BoardIndex.EnemyAreaOffset;
        if (Board.BoardIndex.IsArea(area) && m_AreaMgr.GetAreaLevel(own, area) >= minLevel)
        {
            m_AreaMgr.ShowAreaLight(areaIndex);
        }
    }

    public void BattleClearHand() => m_HandCardMgr.ClearHand();
}
