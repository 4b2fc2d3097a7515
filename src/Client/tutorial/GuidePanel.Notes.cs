/*
 * Shows the text and pictures of a step. NoteType picks the place for the note: 1 and 3 the framed
 * box, 2 the narrator, 4 the bubble and 5 the objective banner. The result picture depends on
 * NoteImg alone and can come with any of them. The show routine calls each handler for each row,
 * so a handler whose type doesn't match must do nothing, apart from the narrator's, which then
 * hides him.
 */
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Tutorial;

// Handing the step's note to the narrator, the framed note, the bubble, the objective banner and the result picture.
public sealed partial class GuidePanel
{
    private void ShowStoryBox(ConfigRow row)
    {
        var note = row.Text("Note");
        if (note.Length == 0 || row.Text("NoteType") != "2")
        {
            // A step without a narrator's note hides the narrator left by an earlier step, and
            // doesn't create one just to hide it.
            GuiderPanel.Existing()?.SetActive(false);
            return;
        }
        StartRoutine(NarrateAfter(row.Strict("DelayShowNote"), note));
    }

    private static IEnumerator<Wait?> NarrateAfter(float delay, string note)
    {
        // Without a delay the text is set without waiting for a later frame.
        if (delay > 0) yield return Wait.Seconds(delay);
        GuiderPanel.GetInst()?.SetText(GuideCI.GetNoteText(note));
    }

    private void ShowFuncBox(ConfigRow row)
    {
        var type = row.Text("NoteType");
        // An empty NoteDelta means that no box is wanted and passes silently, while one that can't
        // be read as a vector is logged.
        if (row.Text("Note").Length == 0 || type is not ("1" or "3") || row.Text("NoteDelta").Length == 0) return;
        if (row.Vector("NoteDelta") is not { } at)
        {
            LogSkipped(row, "the framed note needs NoteDelta as x,y,z");
            return;
        }
        FuncBoxPanel.Node.SetActive(true);
        var rect = FuncBoxPanel.Node.EnsureRect();
        // Both anchors go to the same point, so the box keeps its size and NoteDelta is an offset
        // from the row's anchor. Its z value is not used.
        rect.AnchorMin = rect.AnchorMax = row.Anchor();
        rect.AnchoredPosition = new System.Numerics.Vector2(at.X, at.Y);
        FuncBoxPanel.InitFuncBox(row.Text("Note"), type);
    }

    private void ShowPaoPaoBox(ConfigRow row)
    {
        if (row.Text("Note").Length == 0 || row.Text("NoteType") != "4" || row.Text("NoteDelta").Length == 0) return;
        if (row.Vector("NoteDelta") is not { } at)
        {
            LogSkipped(row, "the bubble needs NoteDelta as x,y,z");
            return;
        }
        PaoPaoBoxPanel.Node.SetActive(true);
        // Unlike the framed box, the bubble ignores the row's anchor and takes all three values as
        // its local position.
        PaoPaoBoxPanel.Node.LocalPosition = at;
        PaoPaoBoxPanel.InitPaoPaoBox(row.Text("Note"));
    }

    private void ShowGuideImage(ConfigRow row)
    {
        var name = row.Text("NoteImg");
        if (name.Length == 0) return;
        FightResultPanel.Node.SetActive(true);
        FightResultPanel.InitResult(name);
    }

    private void ShowSuspendTarget(ConfigRow row)
    {
        if (row.Text("Note").Length == 0 || row.Text("NoteType") != "5") return;
        SuspendTargetPanel.GetInst()?.InitSuspendTarget(row);
        // The step finishes as soon as the banner is handed over, even if there is no banner
        // panel, so the guide doesn't stop here.
        GuideCallBack();
    }
}
