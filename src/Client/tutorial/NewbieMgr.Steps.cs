using System.Globalization;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.UI;

namespace ThreeTemples.Client.Tutorial;

// Choosing, showing, finishing and restoring steps.
public static partial class NewbieMgr
{
    /// <summary>Makes the step current; the step before it becomes the previous one, or the step itself when none was current.</summary>
    public static void SetCurrStep(string step)
    {
        preStep = currGuideStep.Length == 0 ? step : currGuideStep;
        currGuideStep = step;
    }

    /// <summary>Makes the step current and shows it; an empty step does nothing.</summary>
    public static void ShowGuideByStep(string step)
    {
        if (string.IsNullOrEmpty(step)) return;
        SetCurrStep(step);
        ShowGuide();
    }

    /// <summary>Shows the current step over whatever screen is showing; a step without a row shows nothing.</summary>
    public static void ShowGuide()
    {
        preStep = "";
        RemoveGuide(false);
        if (currGuideStep.Length == 0 || GuideCI.GetGuideInfo(currGuideStep) is not { } row) return;
        m_guideInfoConf = row;
        GuidePanel.GetInst()?.ShowGuide(row);
    }

    /// <summary>Moves on to the stored row's next step, or to the id after the current one when it names none.</summary>
    public static void FinishStep()
    {
        if (m_guideInfoConf == null) return;
        var next = m_guideInfoConf.Text("NextStep");
        if (next.Length == 0)
            next = (ParseStep(currGuideStep) + 1).ToString(CultureInfo.InvariantCulture);
        SetCurrStep(next);
    }

    private static int ParseStep(string step) =>
        int.TryParse(step, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    public static string GetCurrStep() => currGuideStep;

    public static string GetNextStep() => m_guideInfoConf.Text("NextStep");

    /// <summary>Starts the round counters of a guide battle again.</summary>
    public static void InitRound()
    {
        currRoundID = 0;
        aiRoundID = 0;
    }

    /// <summary>Shows the step that starts the own or the enemy's round, once the guide battle's title has played.</summary>
    public static void ShowFightRoundGuide(bool bMine)
    {
        if (!IsInGuide) return;
        var round = bMine ? ++currRoundID : ++aiRoundID;
        var key = string.Format(CultureInfo.InvariantCulture, "Round{0}", round);
        var step = GuideCI.GetGuideStepByCondition(currGuideId.ToString(CultureInfo.InvariantCulture), key, "", "");
        if (step.Length == 0) return;
        SetCurrStep(step);
        ShowGuide();
    }

    /// <summary>Shows the tutorial's closing step; when the guide is forced every other panel closes.</summary>
    public static void ShowEndGuide()
    {
        if (!IsInGuide) return;
        var step = GuideCI.GetGuideStepByCondition("0", "", "", "");
        if (step.Length > 0)
        {
            SetCurrStep(step);
            ShowGuide();
        }
        if (IsForce) UIMgr.GetInstance()?.CloseOtherUI();
    }

    /// <summary>Leaves the tutorial: the battle's settings menu goes, the battle layer hides and the main screens come back.</summary>
    public static void QuitGuide()
    {
        IsInGuide = false;
        indieGuideId = 0;
        Battle.DestroySettingsMenu();
        SceneLoaderMain.GetInst()?.HideBattleUIRoot();
        if (IsForce) UIMgr.GetInstance()?.CloseOtherUI();
        SceneLoaderMain.ShowMainScene(false);
    }

    /// <summary>Takes the shown step away; with bResetStep also forgets its row and the current and previous steps.</summary>
    public static void RemoveGuide(bool bResetStep)
    {
        if (m_guideInfoConf == null) return;
        GuidePanel.Existing()?.RemoveGuide();
        if (!bResetStep) return;
        m_guideInfoConf = null;
        currGuideStep = "";
        preStep = "";
    }

    public static void ClearPreStep() => preStep = "";

    /// <summary>True while a step's overlay shows.</summary>
    public static bool isGuiding => GuidePanel.GetInst()?.IsShowing == true;

    /// <summary>Tells the shown step that its awaited action happened; with bResetStep only forgets the interrupted step.</summary>
    public static void GuideCallBack(bool bResetStep)
    {
        if (!isGuiding) return;
        if (bResetStep)
        {
            preStep = "";
            return;
        }
        FinishShownStep();
    }

    /// <summary>Finishes the current step and does what its row's finish operation says.</summary>
    public static void FinishShownStep()
    {
        var finished = currGuideStep;
        FinishStep();
        ResetBattleScene();
        if (m_guideInfoConf == null) return;
        var operate = GuideCI.GetGuideInfo(finished)?.GetValue("FinishOperate");
        switch (operate)
        {
            case null: return;
            case "": ShowGuide(); break;
            case "1": RemoveGuide(false); break;
            case "2": RemoveGuide(true); break;
            case "3":
                RemoveGuide(true);
                GuidePanel.Existing()?.ClosePanel();
                QuitGuide();
                EndCurtain();
                break;
        }
    }

    /// <summary>
    /// The own drawn cards have been played back: a step that asked the server for them is finished. Only such a
    /// step, since every round starts with a draw and would otherwise finish whatever step shows at that moment.
    /// </summary>
    public static void DrawPlayedBack()
    {
        if (isGuiding && m_guideInfoConf.Text("GuideType") == DrawStepType) GuideCallBack(false);
    }

    /// <summary>The step kind that asks the server to draw cards and waits for them.</summary>
    public const string DrawStepType = "14";

    /// <summary>Whether the interrupted step is of that kind.</summary>
    public static bool IsCanRestoreStep(EGuideType type) =>
        preStep.Length > 0 && GuideCI.GetGuideInfo(preStep) is { } row && row.GuideType() == (int)type;

    /// <summary>Shows again a step of that kind that a cancelled action interrupted.</summary>
    public static void RestoreInterrupStep(EGuideType type)
    {
        if (!IsCanRestoreStep(type)) return;
        currGuideStep = preStep;
        ShowGuide();
    }

    /// <summary>Shows the current step's framed note again.</summary>
    public static void ShowNextNoteBox()
    {
        if (!isGuiding) return;
        m_guideInfoConf = GuideCI.GetGuideInfo(currGuideStep);
        GuidePanel.GetInst()?.LoadNextNoteBox(m_guideInfoConf);
    }
}
