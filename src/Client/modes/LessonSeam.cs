using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Modes;

/// <summary>The lesson entries of the deck choice's lesson page; the tutorial's lesson menu fills them.</summary>
public static class LessonSeam
{
    private static bool _warned;

    /// <summary>Says once that the page holds only its hint until the lesson menu provides the entries.</summary>
    public static void Warn()
    {
        if (_warned) return;
        _warned = true;
        Log.Warning("the lesson page has no lesson entries yet: the tutorial's lesson menu provides them");
    }
}
