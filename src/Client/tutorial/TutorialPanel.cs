/*
 * Runs the lesson menu: opening it shows the node, sets the title, fills the view with the lesson
 * list and starts the music, and closing it undoes the first and third. OnAwake also subscribes to
 * two UI events that hide and reshow the menu without going through the UI manager. On both routes
 * the node and basicMove change together, so a change to one route usually needs the same change
 * in the other.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The main screen's lesson menu while the player is inside the tutorial.</summary>
public sealed partial class TutorialPanel : UIBase
{
    public const string TypeName = "TutorialPanel";

    public BasicMovePanel basicMove = null!;
    public Button closeBtn = null!;
    public Label titleTxt = null!;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Reverse;
        RegisterEvent([UITutorialPanel.ShowUI, UITutorialPanel.HideUI], ProcessMessage);
        closeBtn.OnClick += OnCloseClick;
    }

    private void ProcessMessage(EventData data)
    {
        switch ((UITutorialPanel)data.Cmd)
        {
            case UITutorialPanel.ShowUI:
                Node.SetActive(true);
                basicMove.Show();
                break;
            case UITutorialPanel.HideUI:
                Node.SetActive(false);
                basicMove.Close();
                break;
        }
    }

    public override void OnOpen()
    {
        Node.SetActive(true);
        titleTxt.Text = GuideRoadTexts.Get(GuideRoadTexts.LessonTitle);
        basicMove.Show();
        AudioManager.GetInst()?.PlayMusic("bgm009", 0);
    }

    public override void OnClose()
    {
        Node.SetActive(false);
        basicMove.Close();
    }

    /// <summary>
    /// The event comes first, so ProcessMessage hides the node and closes the list, and then the
    /// manager is told to close the panel by TypeName.
    /// </summary>
    public void OnCloseClick()
    {
        GameEventMgr.GetInstance().DispatchUIEvent(UITutorialPanel.HideUI);
        UIMgr.GetInstance()?.Close(TypeName);
    }
}
