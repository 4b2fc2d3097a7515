namespace ThreeTemples.Engine.Ui;

public sealed partial class TextField
{
    // Enter ends the edit first, so a form reading its fields on submit sees the final text.
    private void Submit()
    {
        var text = _text;
        Unfocus();
        OnSubmit?.Invoke(text);
    }

    // Tab walks the shown, interactable fields of the same tree in order, wrapping at either end.
    private void MoveFocus(int direction)
    {
        var fields = Node.Root.Descendants()
            .Select(n => n.GetComponent<TextField>())
            .OfType<TextField>()
            .Where(f => f.Node.ActiveInHierarchy && f.IsInteractable)
            .ToList();
        var here = fields.IndexOf(this);
        if (fields.Count < 2 || here < 0) return;
        var next = fields[(here + direction + fields.Count) % fields.Count];
        next.Focus();
        next.SelectAll();
    }
}
