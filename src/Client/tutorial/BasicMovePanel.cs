/*
 * Fills the grid with disabled placeholder buttons, then enables one for each valid lesson row
 * while buttons last. A click goes from OnEntryClick, which reads the lesson id stored on the
 * button, to OnToggleClick, which switches the tutorial state and starts the curtain, and after a
 * delay to SendMsg, which asks the server for the battle. The fields content, entryBtn and
 * makeEntry must be set before OnCreate runs.
 */
using System.Globalization;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The lesson list: up to eight buttons from the lesson table, each starting its lesson as a guide battle.</summary>
public sealed partial class BasicMovePanel : Component
{
    public const string LessonTable = "GuideOrder_Common";
    public const float RequestDelay = 1.5f;

    public Button entryBtn = null!;
    public Node content = null!;
    public Button[] entries = [];
    public Label[] entryNames = [];
    /// <summary>
    /// The arrays and loops follow this count, while the template's height is fixed at four rows of
    /// two.
    /// </summary>
    public int entriesCount = 8;

    /// <summary>Builds a copy of the template button.</summary>
    public Func<Node> makeEntry = () => new Node("Entry");

    protected override void OnCreate()
    {
        entryBtn.Node.SetActive(false);
        entries = new Button[entriesCount];
        entryNames = new Label[entriesCount];
        for (var i = 0; i < entriesCount; i++)
        {
            var copy = makeEntry();
            content.Add(copy);
            copy.SetActive(true);
            entries[i] = copy.GetComponent<Button>()!;
            entryNames[i] = copy.Find("Label")!.GetComponent<Label>()!;
            entryNames[i].Text = GuideRoadTexts.Get(GuideRoadTexts.LessonSoon);
            entries[i].Interactable = false;
        }
        var n = 0;
        foreach (var (key, row) in GuideRoadTexts.Rows(LessonTable))
        {
            if (n >= entriesCount) break;
            if (!int.TryParse(row.GetValue("ID") ?? key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                Engine.Hosting.Log.Error($"{LessonTable} row {key}: '{row.GetValue("ID")}' is not a lesson id");
                // A bad row still uses up its button: if the second row fails, the second button
                // stays disabled and the third row gets the third.
                n++;
                continue;
            }
            var listener = UIEventListener.Get(entries[n].Node);
            // OnEntryClick accepts the stored value just when it is an int, so storing the id as
            // another type would make clicks do nothing.
            listener.parameter = id;
            listener.onClick = OnEntryClick;
            entries[n].Interactable = true;
            entryNames[n].Text = GuideRoadTexts.Get(row.GetValue("NameId") ?? "");
            n++;
        }
    }

    public void Show() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    private void OnEntryClick(Node entry)
    {
        if (entry.GetComponent<UIEventListener>()?.parameter is int id) OnToggleClick(id);
    }

    /// <summary>Starts that lesson: the player is in the tutorial for it, the curtain closes and the battle is asked for.</summary>
    public void OnToggleClick(int lessonId)
    {
        // This has to come first: it saves the current IsInGuide and currGuideId, which the next
        // lines overwrite and GuideChain.EntryFailed puts back if the battle does not begin.
        GuideChain.AskingForBattle(lesson: true);
        NewbieMgr.IsInGuide = true;
        NewbieMgr.indieGuideId = lessonId;
        NewbieMgr.currGuideId = lessonId;
        GuideTransitionPanel.GetInst()?.StartTransOnly();
        Call(SendMsg, RequestDelay);
    }

    public void SendMsg()
    {
        CancelCall(SendMsg);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_ASSIGN_GUIDE_INSTANCE_SERVER);
    }
}
