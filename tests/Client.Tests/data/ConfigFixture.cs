/*
 * Gives the table tests a way to turn plain text into the packed form the parser reads, and
 * collects the error messages logged meanwhile. Load runs text through Compress, the scramble in
 * Pack and then ParseConfig, which fills a static registry. Dispose stops listening and empties
 * that registry, so each test should hold the fixture in a using.
 */
using System.Text;
using ICSharpCode.SharpZipLib.BZip2;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Tests.Data;

/// <summary>Packs table text the way the content writer does, and catches what the parser logs.</summary>
internal sealed class ConfigFixture : IDisposable
{
    public readonly List<string> Errors = new();

    public ConfigFixture()
    {
        Log.AddListener(OnLog);
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Kind == LogKind.Error)
        {
            Errors.Add(entry.Message);
        }
    }

    public static byte[] Compress(string text)
    {
        using var input = new MemoryStream(Encoding.UTF8.GetBytes(text));
        using var output = new MemoryStream();
        BZip2.Compress(input, output, isStreamOwner: false, level: 9);
        return output.ToArray();
    }

    /// <summary>
    /// The order matters: compression comes first and the scramble is laid over the compressed
    /// bytes, the reverse of what the parser undoes.
    /// </summary>
    public static byte[] Pack(string text)
    {
        var bytes = Compress(text);
        EncryptTool.Encrypt(bytes, ConfigData.ConfigEncryptLen, 0);
        return bytes;
    }

    public void Load(string text, bool english = false) => ConfigData.ParseConfig(Pack(text), english);

    public void Dispose()
    {
        Log.RemoveListener(OnLog);
        ConfigData.m_ConfigData.Clear();
    }
}

/// <summary>
/// The registry is static, so test classes that use it join this collection and do not run in
/// parallel with others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ConfigCollection
{
    public const string Name = "Configuration registry";
}
