/*
 * Shows one page of text at a time and moves on when it is closed. SetUIData plays the page in and
 * fills it from the key; the close button plays it out, and AfterClose hides the node once that
 * clip's length has passed. There bShowTwo decides whether the second page opens.
 */
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>A page of lines: the introduction, a boss's words before its fight, or the two pages on intensifying.</summary>
public sealed class LinesPanel : Component
{
    public const string ClipIn = "LinesPanel_In", ClipOut = "LinesPanel_Out", SecondPage = "Intensify2";

    public Button closeBtn = null!;
    public Image linesHeadImg = null!;
    public Label linesContentTxt = null!;
    public ClipPlayer anim = null!;
    public bool bShowTwo;

    protected override void OnCreate() => closeBtn.OnClick += OnClose;

    public void SetUIData(string key)
    {
        anim.Play(ClipIn);
        if (key == AdventurePanel.IntensifyLines) bShowTwo = true;
        linesContentTxt.Text = AdventureTables.Lines(key);
        // A key of plain digits is a boss id and gets that boss's head; NumberStyles.None refuses
        // signs and spaces, so "Intensify2" gets the logo.
        linesHeadImg.Art = int.TryParse(key, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var boss)
            ? AdventureTables.BossHead(boss) : "art/logo/logo";
    }

    private void OnClose()
    {
        anim.Play(ClipOut);
        Call(AfterClose, anim.Length(ClipOut));
    }

    private void AfterClose()
    {
        CancelCall(AfterClose);
        Node.SetActive(false);
        if (bShowTwo)
        {
            // Cleared before SetUIData, which sets it again only for the IntensifyLines key.
            bShowTwo = false;
            Node.SetActive(true);
            SetUIData(SecondPage);
        }
        GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.PlayShowBossAnim);
    }
}
