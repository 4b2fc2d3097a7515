namespace ThreeTemples.LocalServer.Content;

/// <summary>A content table the stand-in refuses to pack, with the file and line that hold the fault.</summary>
internal sealed class ContentException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;

    public int Line { get; } = line;
}
