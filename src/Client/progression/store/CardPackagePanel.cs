/*
 * Runs the pack room: it lists the owned packs and plays the door that opens and closes around a
 * pack opening. ShowAllCardPack rebuilds the shelf through InitCardPack, and UpdateCardPackShow
 * changes one entry. OpenDoorAnim hides the controls, starts the clips and, after a wait,
 * dispatches ShowCardAnim; CloseDoor plays the way back under the cover panel. OneMoreTimeAnim has
 * to arrive before OpenDoorAnim, as it only sets the flag that shortens the next wait.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Progression.Store;

/// <summary>The pack room: the owned packs on a shelf and the altar they are dropped on to open.</summary>
public sealed partial class CardPackagePanel : UIBase
{
    public const string TypeName = "CardPackagePanel";
    public const float OpenWait = 6.5f, RepeatWait = 0.5f, CoverAfterClose = 1.2f;
    /// <summary>
    /// Player states sent to the server by SetUIActive: 2 when the room's controls are shown, 13
    /// when the door opens and hides them.
    /// </summary>
    public const int MainLayerState = 2, OpeningCardState = 13;
    public const string ClipLoop = "CardPackagePanel_Loop", ClipBorn = "CardPackagePanel_Born", ClipClose = "CardPackagePanel_Close",
        ClipBgIn = "CardPackBG_In", ClipBgOut = "CardPackBG_Out", ClipShelfIn = "ScrollBg_In", ClipShelfOut = "ScrollBg_Out",
        ClipHead = "HeadBG1";

    public Node MaskGo = null!, Bar = null!, HeadBGImg = null!, EffectDragCardPut = null!;
    public Image ScrollBg = null!, ViewPort = null!;
    public Button BackBtn = null!, ShopBtn = null!;
    public Node PackageContentRoot = null!;
    public ClipPlayer bgAnim = null!, _anim = null!, scrollBgAnim = null!, HeadTitleAnim = null!;
    /// <summary>
    /// Shelf node of each pack type, rebuilt by InitCardPack; a type whose count falls to 0 keeps
    /// its node, hidden, so a later count can show it again.
    /// </summary>
    public readonly Dictionary<string, Node> _cardPackObjDict = new(StringComparer.Ordinal);
    public IReadOnlyDictionary<string, int> _cardPackDict = new Dictionary<string, int>();
    public bool bOneMoreTime;
    /// <summary>
    /// Hangs under the main UI root, not under this panel, so OnClose has to hide it itself.
    /// </summary>
    public Node? CloudPanel;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        IsNeedTransition = true;
        IsNeedHeadAnim = true;
        Node.SetActive(false);
        EffectDragCardPut.SetActive(false);
        BackBtn.OnClick += OnCloseBtnCallBack;
        ShopBtn.OnClick += OnShopCallBack;
        RegisterEvent([UICardPackage.UpdateCardPackShow, UICardPackage.ShowAllCardPack, UICardPackage.OpenDoorAnim, UICardPackage.CloseDoor,
            UICardPackage.DragCardPackEff, UICardPackage.OneMoreTimeAnim], ProcessMessage);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // Flattened at once, so the header is not seen at full height before its clip begins.
        HeadBGImg.LocalScale = HeadBGImg.LocalScale with { Y = 0 };
        HeadTitleAnim.Play(ClipHead);
        _anim.Play(ClipLoop);
        scrollBgAnim.Play(ClipShelfIn);
        // True for null as well as for a destroyed node, so the clouds are loaded again in both
        // cases, while a living node is reused.
        if (CloudPanel is not { IsDestroyed: false } && SceneLoaderMain.GetInst()?.mainUIRoot is { } mainUI)
            CloudPanel = ResourceLoader.LoadAssetAndInstantiate(Store.CloudPanel.TemplatePath, mainUI);
        CloudPanel?.SetActive(true);
        MaskGo.SetActive(false);
        AudioManager.GetInst()?.PlayMusic("bgm010", 0);
    }

    public override void OnClose()
    {
        AudioManager.GetInst()?.PlayUI("kkb002");
        base.OnClose();
        ClearUI();
        MaskGo.SetActive(false);
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UICardPackage)data.Cmd)
        {
            case UICardPackage.ShowAllCardPack when data.ParaList != null:
                _cardPackDict = CardPackageData.GetInst().GetCardPackDict();
                InitCardPack();
                break;
            case UICardPackage.UpdateCardPackShow when data.ParaList is [string type, int count, ..]:
                CardPackageData.GetInst().SetCardPackCount(type, count);
                // The count is stored above even when the shelf has no node for the type; such a
                // type gets one only when InitCardPack runs again.
                if (_cardPackObjDict.TryGetValue(type, out var item)) item.GetComponent<CardPacakgeItem>()?.InitItem(type, count);
                break;
            case UICardPackage.OpenDoorAnim: OpenDoor(); break;
            case UICardPackage.CloseDoor: CloseDoor(); break;
            case UICardPackage.DragCardPackEff when data.ParaList is [bool show, ..]: EffectDragCardPut.SetActive(show); break;
            case UICardPackage.OneMoreTimeAnim: bOneMoreTime = true; break;
        }
    }

    public void ClearUI() => CloudPanel?.SetActive(false);

    /// <summary>
    /// Null when the loader, the camera or its ClipPlayer is absent; callers use ?. and the camera
    /// move is then skipped.
    /// </summary>
    private static ClipPlayer? MainCamera => SceneLoaderMain.GetInst()?.mainUICamera?.Node.GetComponent<ClipPlayer>();

    private void PlayClouds(string clip)
    {
        if (CloudPanel?.GetComponent<ClipPlayer>() is { } clouds) clouds.Play(clip);
        else Engine.Hosting.Log.Warning($"the pack room has no clouds to play {clip}");
    }

    public void InitCardPack()
    {
        foreach (var node in _cardPackObjDict.Values) Node.Destroy(node);
        _cardPackObjDict.Clear();
        foreach (var (type, count) in _cardPackDict)
        {
            var node = Engine.Game.Resources.Instantiate(ItemPath, PackageContentRoot) ?? Item();
            // A node from Item() has no parent yet, whereas Instantiate was given the content
            // root.
            if (node.Parent != PackageContentRoot) PackageContentRoot.Add(node);
            node.LocalScale = System.Numerics.Vector3.One;
            node.GetComponent<CardPacakgeItem>()?.InitItem(type, count);
            _cardPackObjDict[type] = node;
        }
    }

    public void OnCloseBtnCallBack()
    {
        MaskGo.SetActive(true);
        scrollBgAnim.Play(ClipShelfOut);
        Call(DelayClose, 0.5f);
    }

    public void DelayClose()
    {
        CancelCall(DelayClose);
        UIMgr.GetInstance()?.Close(TypeName);
    }

    public void OnShopCallBack()
    {
        AudioManager.GetInst()?.PlayUI("kkb001");
        UIMgr.GetInstance()?.Open("ShopPanel");
    }

    public void OpenDoor()
    {
        AudioManager.GetInst()?.PlayUI("kkb009");
        _anim.Play(ClipBorn);
        bgAnim.Play(ClipBgIn);
        SetUIActive(false);
        PlayClouds(Store.CloudPanel.ClipIn);
        MainCamera?.Play(CameraClips.OpenDoor);
        // Comes last so that on a repeat its OpenDoorAgain is played after OpenDoor and not
        // replaced by it.
        OpenCardPackage();
    }

    /// <summary>Lays a physical pack on the altar; its clip breaks the seal and sends the open request.</summary>
    public void LayRealPack()
    {
        // The request is sent by the pack's CardPackAnimEventCallBack when the clip fires
        // "OpenCardPack", so both the player and the callback must be present before the clip is
        // started.
        var pack = ResourceLoader.LoadAssetAndInstantiate(RealCardPack.TemplatePath, bgAnim.Node);
        if (pack.GetComponent<ClipPlayer>() is not { } clips || pack.GetComponent<CardPackAnimEventCallBack>() == null)
        {
            // Nothing was asked yet: close the door again and lift the cover rather than leave the player behind it.
            Engine.Hosting.Log.Warning($"{RealCardPack.TemplatePath} cannot open a physical pack");
            Node.Destroy(pack);
            // OpenDoor leaves a call pending that would show the cards though no pack was
            // requested; CloseDoor then restores the controls.
            CancelCall(DelayOpenCardPackage);
            CloseDoor();
            return;
        }
        pack.SetAsLastSibling();
        clips.Play(RealCardPack.ClipOpen);
    }

    public void OpenCardPackage()
    {
        var wait = OpenWait;
        if (bOneMoreTime)
        {
            MainCamera?.Play(CameraClips.OpenDoorAgain);
            // The flag counts for one opening: a repeat waits 0.5 s, the one after it 6.5 s again
            // unless the flag is set anew.
            bOneMoreTime = false;
            wait = RepeatWait;
        }
        Call(DelayOpenCardPackage, wait);
    }

    public void DelayOpenCardPackage()
    {
        CancelCall(DelayOpenCardPackage);
        GameEventMgr.GetInstance().DispatchUIEvent(UIOpenCardPackage.ShowCardAnim);
    }

    public void CloseDoor()
    {
        AudioManager.GetInst()?.PlayUI("kkb012");
        _anim.Play(ClipClose);
        bgAnim.Play(ClipBgOut);
        SetUIActive(true);
        PlayClouds(Store.CloudPanel.ClipOut);
        // The cover stays 1.2 s, longer than the 1 s that ClipClose and ClipBgOut take, before
        // ClipLoop takes over.
        Call(DelayCoverPanelHide, CoverAfterClose);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
    }

    public void DelayCoverPanelHide()
    {
        CancelCall(DelayCoverPanelHide);
        _anim.Play(ClipLoop);
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.HideUI);
    }

    public void SetUIActive(bool active)
    {
        Bar.SetActive(active);
        PackageContentRoot.SetActive(active);
        HeadBGImg.SetActive(active);
        BackBtn.Node.SetActive(active);
        ShopBtn.Node.SetActive(active);
        var colour = new SkiaSharp.SKColor(255, 255, 255, active ? (byte)255 : (byte)0);
        ScrollBg.Color = ViewPort.Color = colour;
        // Besides the visibility, each call tells the server the new state and shows or hides the
        // friend button, so it is more than a local switch.
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_UPDATE_PLAYER_STATE, [active ? MainLayerState : OpeningCardState]);
        GameEventMgr.GetInstance().DispatchUIEvent(active ? UIFriendBtnCommon.ShowUI : UIFriendBtnCommon.HideUI);
    }
}
