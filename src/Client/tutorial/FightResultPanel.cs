using System.Numerics;
using SkiaSharp;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The guide result picture: a full-screen picture with a victory or a defeat look, closed by its button.</summary>
public sealed class FightResultPanel : Component
{
    public const string PictureFolder = "Texture/Guide/";
    public const string WinEffect = "Effect/UI/UIWinBG", LoseEffect = "Effect/UI/UIDefeatedBG";
    public const string ImageIn = "FightResultPanel_ImageIn", TextIn = "FightResultPanel_TextIn";
    public const string TextLoop = "FightResultPanel_TextLoop", ImageOut = "FightResultPanel_ImageOut";

    public Image guideImg = null!;
    public Label guideTxt = null!;
    public Button CloseBtn = null!;
    public Node WinPanel = null!, LosePanel = null!;
    public Node? WinBG, LoseBG;
    public ClipPlayer imgAnim = null!, textAnim = null!;

    protected override void OnCreate() => CloseBtn.OnClick += OutAnim;

    /// <summary>Shows the named picture over the battle in the look its name calls for.</summary>
    public void InitResult(string name)
    {
        // The battle scene stays until the battle's last record has played, which unloads it: unloading it here
        // would end the playback before that record and leave the player in front of an empty screen.
        guideImg.Art = ResourceLoader.ArtPathOf(PictureFolder + name);
        var win = name.Contains("win", StringComparison.Ordinal);
        WinPanel.SetActive(win);
        LosePanel.SetActive(!win);
        var bottom = SceneLoaderMain.GetInst()?.battleBottomUIRoot;
        if (win) WinBG = GuideEffectMgr.Create(WinEffect, bottom);
        else LoseBG = GuideEffectMgr.Create(LoseEffect, bottom);
        AudioManager.GetInst()?.PlaySpecialEffect(win ? "UIWinBG" : "UIDefeatedBG");
        SceneLoaderMain.GetInst()?.battleBottomUICanvas.Node.SetActive(true);
        InitUI();
        StartRoutine(InAnim());
    }

    public void InitUI()
    {
        guideImg.Node.LocalScale = Vector3.Zero;
        guideImg.Color = new SKColor(255, 255, 255, 0);
        guideTxt.Color = new SKColor(255, 255, 255, 0);
    }

    public IEnumerator<Wait?> InAnim()
    {
        yield return Wait.Seconds(0.1f);
        imgAnim.Play(ImageIn);
        textAnim.Play(TextIn);
        yield return Wait.Seconds(0.3f);
        textAnim.Play(TextLoop);
    }

    public void OutAnim()
    {
        imgAnim.Play(ImageOut);
        Call(ClosePanel, 0.3f);
    }

    public void ClosePanel()
    {
        CancelCall(ClosePanel);
        OnDestory();
        NewbieMgr.GuideCallBack(false);
    }

    public void OnDestory()
    {
        Node.SetActive(false);
        if (WinBG != null) Node.Destroy(WinBG);
        if (LoseBG != null) Node.Destroy(LoseBG);
        WinBG = LoseBG = null;
        SceneLoaderMain.DestroyBattleUI();
    }

    /// <summary>Closes the searching screen and asks the game server for the next guide battle.</summary>
    public void DelayEnterFight()
    {
        UIMgr.GetInstance()?.Close("SearchingPanel");
        GuideChain.AskingForBattle(lesson: false);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ASSIGN_GUIDE_INSTANCE_SERVER);
    }
}
