namespace ThreeTemples.Client.Data;

/// <summary>A process-wide data store of type T, created on first use under T's own lock.</summary>
public abstract class SingletonClass<T> where T : class, new()
{
    private static volatile T? _instance;
    private static readonly object syslock = new();

    public static T Instance
    {
        get
        {
            // The volatile read makes the unlocked fast path safe: a reader never sees a half-built store.
            var existing = _instance;
            if (existing != null) return existing;
            lock (syslock)
            {
                return _instance ??= new T();
            }
        }
    }
}
