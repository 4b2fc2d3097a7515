namespace ThreeTemples.Client.Framework.Platform;

/// <summary>An object on the Java side of an Android build, whose methods are called by name.</summary>
public interface IJavaObject
{
    void Call(string method, params object[] args);

    T Call<T>(string method, params object[] args);
}
