namespace ThreeTemples.Client.Framework.Events;

/// <summary>A UI event: its id and the sender's arguments in order (null when the sender passed none).</summary>
public sealed class EventData
{
    public ushort Cmd;
    public List<object?>? ParaList;

    /// <summary>The argument at a position converted to T, or the fallback when absent or of another type.</summary>
    public T Arg<T>(int index, T fallback = default!) =>
        ParaList != null && index < ParaList.Count && ParaList[index] is T value ? value : fallback;
}
