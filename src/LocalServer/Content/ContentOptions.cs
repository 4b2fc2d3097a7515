/*
 * Reads flag and value pairs from the command line into one record, starting from default ports
 * and letting ContentSet.FindFolder settle the content folder, even when none was given.
 */
using System.Globalization;

namespace ThreeTemples.LocalServer.Content;

/// <summary>The content server's command-line options; flags it does not know belong to the other listeners.</summary>
internal sealed record ContentOptions(string ContentFolder, int Port, int GamePort, string? DataFolder)
{
    public const int DefaultGamePort = 28181;

    public static ContentOptions FromArgs(IReadOnlyList<string> args)
    {
        string? content = null;
        string? data = null;
        var port = ContentServer.DefaultPort;
        var gamePort = DefaultGamePort;
        // Stops one short of the end, so a last flag without a value is ignored. A known flag also
        // consumes its value; anything else is skipped one argument at a time, and a repeated flag
        // keeps its last value.
        for (var i = 0; i + 1 < args.Count; i++)
        {
            switch (args[i])
            {
                case "--content": content = args[++i]; break;
                case "--data": data = args[++i]; break;
                case "--content-port": port = ParsePort(args[++i], allowZero: true); break;
                case "--game-port": gamePort = ParsePort(args[++i], allowZero: false); break;
            }
        }
        return new ContentOptions(ContentSet.FindFolder(content), port, gamePort, data);
    }

    private static int ParsePort(string text, bool allowZero)
    {
        // NumberStyles.None admits digits only, so "-1" and " 80" fail. 65535 passes and 65536
        // does not.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port) || port > 65535 || (port == 0 && !allowZero))
        {
            throw new ArgumentException($"not a port: {text}");
        }
        return port;
    }
}
