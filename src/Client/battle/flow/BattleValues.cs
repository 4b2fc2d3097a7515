namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// An ordered list of record values read by kind. A read of the wrong kind or past the end
/// throws <see cref="BattleRecordException"/>, which the playback logs before it skips the record.
/// </summary>
public class BattleValues
{
    private readonly List<object> _values = [];

    public int Count => _values.Count;

    public static BattleValues Of(params object[] values)
    {
        var list = new BattleValues();
        foreach (var value in values)
        {
            list.Add(value);
        }

        return list;
    }

    public object this[int index] => Get<object>(index);

    public BattleValues Add(object value)
    {
        _values.Add(value);
        return this;
    }

    public int Int(int index) => Get<int>(index);

    public bool Bool(int index) => Get<bool>(index);

    public string Str(int index) => Get<string>(index);

    public float Float(int index) => Get<float>(index);

    public HandCardData Card(int index) => Get<HandCardData>(index);

    public BattleValues List(int index) => Get<BattleValues>(index);

    /// <summary>Whether element index exists and holds a value of kind T.</summary>
    public bool Is<T>(int index) => index >= 0 && index < _values.Count && _values[index] is T;

    public T Get<T>(int index)
    {
        if (index < 0 || index >= _values.Count)
        {
            throw new BattleRecordException($"{Describe()} has no element {index}");
        }

        return _values[index] is T value
            ? value
            : throw new BattleRecordException($"{Describe()} element {index} is {_values[index].GetType().Name}, not {typeof(T).Name}");
    }

    /// <summary>The values from index on, each read as kind T.</summary>
    public IEnumerable<T> From<T>(int index)
    {
        for (var i = index; i < _values.Count; i++)
        {
            yield return Get<T>(i);
        }
    }

    private string Describe() => this is BattleRecord { Count: > 0 } r && r._values[0] is int id ? $"record {id}" : "record list";
}
