namespace ThreeTemples.Client.Progression.Store;

/// <summary>What the pack's row and its cells share: the selected card and the ways back to the row.</summary>
public sealed class CardScrollContext
{
    public int selectedIndex = -1;
    public Action<CardScrollCell>? OnPressedCell;
    public Action<int>? OnSelectedIndexChanged;
    public bool bTurnAnim;

    public bool TrunAnim
    {
        get => bTurnAnim;
        set => bTurnAnim = value;
    }

    public Action<CardScrollCell, CardScrollData>? OnUpdateCellData { get; set; }

    /// <summary>A new selection is stored and then told; the same one again changes nothing.</summary>
    public int SelectedIndex
    {
        get => selectedIndex;
        set
        {
            if (value == selectedIndex) return;
            selectedIndex = value;
            OnSelectedIndexChanged?.Invoke(value);
        }
    }
}
