namespace ThreeTemples.Client.Cards;

/// <summary>Where the card model's errors go; the host points it at the engine log.</summary>
internal static class CardLog
{
    public static Action<string> ErrorSink = message => Console.Error.WriteLine(message);

    public static void Error(string message) => ErrorSink(message);
}
