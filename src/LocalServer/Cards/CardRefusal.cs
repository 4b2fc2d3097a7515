namespace ThreeTemples.LocalServer.Cards;

/// <summary>
/// A card request the server turns down: thrown inside the store's command, so that whatever the command had
/// written is undone, and answered with a message box of the static text and its shown arguments.
/// </summary>
internal sealed class CardRefusal(int textKey, string reason, params string[] arguments) : Exception(reason)
{
    public int TextKey { get; } = textKey;

    public IReadOnlyList<string> Arguments { get; } = arguments;
}
