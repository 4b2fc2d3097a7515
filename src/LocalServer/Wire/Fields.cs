/*
 * Wraps one request's decoded values for access by position; the typed getters unbox with a cast,
 * so a short must be read with Short, since Int would throw InvalidCastException.
 */
namespace ThreeTemples.LocalServer.Wire;

/// <summary>The decoded fields of one request, in wire order.</summary>
internal sealed class Fields(IReadOnlyList<object> values)
{
    public int Count => values.Count;

    public object this[int index] => values[index];

    public string Str(int index) => (string)values[index];

    public int Int(int index) => (int)values[index];

    public short Short(int index) => (short)values[index];

    public byte Byte(int index) => (byte)values[index];

    public bool Bool(int index) => (bool)values[index];

    public IReadOnlyList<Fields> Groups(int index) => (IReadOnlyList<Fields>)values[index];
}
