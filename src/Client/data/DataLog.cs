namespace ThreeTemples.Client.Data;

/// <summary>Where the data layer's warnings and errors go; the host points it at the engine log.</summary>
internal static class DataLog
{
    public static Action<string> ErrorSink = message => Console.Error.WriteLine(message);
    public static Action<string> WarningSink = message => Console.Error.WriteLine(message);

    public static void Error(string message) => ErrorSink(message);

    public static void Warning(string message) => WarningSink(message);
}
