using System.Globalization;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tutorial;

// The story pages: one row of the story table per page, numbered from 1.
public sealed partial class PreGuidePanel
{
    /// <summary>Shows that page, or ends the story when the table has no such row.</summary>
    public void Step(int index)
    {
        var key = index.ToString(CultureInfo.InvariantCulture);
        if (_tblCfg?.GetRow(key) is not { } row)
        {
            EndStory();
            return;
        }
        if (index == WakeUpPage)
        {
            MaskRoot.SetActive(true);
            WakeUpRoot.SetActive(true);
            WakeUpAnim.Play(WakeUpName);
            MaskLoopEffect.SetActive(true);
        }
        if (row.GetValue("TextIndex") is { Length: > 0 } text)
        {
            GuideTxt.Text = GuideRoadTexts.Cell(StoryTextTable, text, "Text") ?? "";
        }
        if (row.GetValue("Voice") is { Length: > 0 } voice)
        {
            AudioManager.GetInst()?.PlayGuide(voice);
        }
        if (Seconds(row.GetValue("ManualSkipTime"), key) is { } manual)
        {
            Call(ShowNextBtn, manual);
        }
        if (Seconds(row.GetValue("AutoSkipTime"), key) is { } auto)
        {
            Call(Next, auto);
        }
    }

    // Past the last page the mask dissolves, the curtain closes after a second and the main scene loads 3 s later.
    private void EndStory()
    {
        ClearStory();
        MaskDisEffect.SetActive(true);
        Call(PlayLoadingIn, 1);
        Call(DelayLoadMainScene, 4);
    }

    // The skip times are strict numbers: a malformed one is reported and the page waits for the player instead.
    private static float? Seconds(string? cell, string page)
    {
        if (string.IsNullOrEmpty(cell)) return null;
        if (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && float.IsFinite(seconds)) return seconds;
        Log.Error($"{StoryTable} row {page}: '{cell}' is not a number of seconds");
        return null;
    }
}
