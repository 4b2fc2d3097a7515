using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Cards;

/// <summary>Where the card model's errors go: the engine log, unless a test listens instead.</summary>
internal static class CardLog
{
    public static Action<string> ErrorSink = Log.Error;

    public static void Error(string message) => ErrorSink(message);
}
