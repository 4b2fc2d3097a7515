/*
 * Fills the boss page when shown, plays the boss's entrance and starts the fight. PlayAnim has two
 * paths: from id 9 up, one clip leads straight to the fight button's effects; below 9, a first
 * clip ends by asking for the boss's lines, and PlayAnimAndShake has to be called to play the
 * rest. Both paths end in FightBtnBorn. The fight button sets the battle mode, starts the
 * transition and sends the command after a delay.
 */
using System.Globalization;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Singletons;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tutorial;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>The boss before its fight: head, name, place in the run, health and buff cards; a new boss makes an entrance and speaks.</summary>
public sealed class ShowBossPanel : Component
{
    public const string ClipShow = "ShowBossPanel", ClipInPre = "ShowBossPanelBossInPre", ClipIn = "ShowBossPanelBossIn";
    public const string RunLength = "/7";
    public const float FightDelay = 1.2f, BattleWait = 6;

    public Button fightBtn = null!;
    public Label bossNameTxt = null!, bossInfoTxt = null!, bossIndexTxt = null!, bossHpTxt = null!;
    public Image HeadIconRawImg = null!;
    public ClipPlayer anim = null!, shakeAnim = null!;
    public Node fightBtnEft = null!, fightBtnEftBornLeft = null!, fightBtnEftBornRight = null!;
    public BuffCardItem[] buffCardItemArr = [];
    public string bossId = "";

    protected override void OnCreate() => fightBtn.OnClick += OnFight;

    protected override void OnShown()
    {
        fightBtnEft.SetActive(false);
        fightBtnEftBornLeft.SetActive(false);
        fightBtnEftBornRight.SetActive(false);
        // Without boss info only the button effects are reset; texts, head and cards keep their
        // last content.
        if (AdventureData.Ins.GetBossInfo() is not { } boss) return;
        var buffs = AdventureTables.BossBuffs(boss.bossId);
        for (var k = 0; k < buffCardItemArr.Length; k++)
        {
            // Slots past the end of the buffs get an empty id, which hides them: with two buffs,
            // slots 0 and 1 show and the rest are off.
            var id = k < buffs.Count ? buffs[k] : "";
            buffCardItemArr[k].slot.SetActive(id.Length > 0);
            if (id.Length == 0) continue;
            buffCardItemArr[k].InitUI(id);
            buffCardItemArr[k].HideCardCount();
        }
        bossIndexTxt.Text = boss.bossIndex.ToString(CultureInfo.InvariantCulture) + RunLength;
        bossHpTxt.Text = boss.bossHp.ToString(CultureInfo.InvariantCulture);
        bossInfoTxt.Text = AdventureTables.BossInfo(boss.bossId);
        bossNameTxt.Text = AdventureTables.BossName(boss.bossId);
        HeadIconRawImg.Art = AdventureTables.BossHead(boss.bossId);
    }

    public void PlayAnim()
    {
        // Missing boss info gives id 0, which takes the path below 9.
        var id = AdventureData.Ins.GetBossInfo()?.bossId ?? 0;
        bossId = id.ToString(CultureInfo.InvariantCulture);
        AudioManager.GetInst()?.PlaySpecialEffect("EftJJCCardCrash");
        Call(CameraShake, 0.2f);
        if (id >= 9)
        {
            anim.Play(ClipShow);
            Call(FightBtnBorn, 1.15f);
            return;
        }
        anim.Play(ClipInPre);
        // The delay is the clip's own length, so the lines are asked for as it ends and a longer
        // clip needs no change here.
        Call(SpeakLines, anim.Length(ClipInPre));
    }

    private void SpeakLines()
    {
        CancelCall(SpeakLines);
        GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.ShowBossLines, bossId);
    }

    public void PlayAnimAndShake()
    {
        anim.Play(ClipIn);
        Call(CameraShake, 1.2f);
        Call(FightBtnBorn, 3.1f);
    }

    public void ShowFightBtnEft() => fightBtnEft.SetActive(true);

    private void CameraShake()
    {
        CancelCall(CameraShake);
        shakeAnim.Play(Arena.ArenaPanel.ClipShock);
    }

    private void FightBtnBorn()
    {
        CancelCall(FightBtnBorn);
        fightBtnEftBornLeft.SetActive(true);
        fightBtnEftBornRight.SetActive(true);
        // The glow starts 0.3 s in and the born effects stop at 0.8 s, so they overlap for half a
        // second and the button is not left bare between them.
        Call(ShowFightGlow, 0.3f);
        Call(HideBorn, 0.8f);
    }

    private void ShowFightGlow()
    {
        CancelCall(ShowFightGlow);
        fightBtnEft.SetActive(true);
    }

    private void HideBorn()
    {
        CancelCall(HideBorn);
        fightBtnEftBornLeft.SetActive(false);
        fightBtnEftBornRight.SetActive(false);
    }

    private void OnFight()
    {
        DataManager.Instance.ePVPMode = PVPModeEnum.AdventureMode;
        GuideTransitionPanel.GetInst()?.StartTransOnly();
        // The wait leaves the transition 1.2 s on screen before the command goes out. Without a
        // GuideTransitionPanel the fight is still sent after the same wait.
        Call(SendFight, FightDelay);
    }

    private void SendFight()
    {
        CancelCall(SendFight);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ADVENTURE_FIGHT);
        // Checked 6 s after the command, about 7.2 s after the press, so that the curtain does not
        // stay closed when no battle comes.
        Call(PartIfRefused, BattleWait);
    }

    private void PartIfRefused()
    {
        CancelCall(PartIfRefused);
        BattleCurtain.PartIfNoBattle();
    }
}
