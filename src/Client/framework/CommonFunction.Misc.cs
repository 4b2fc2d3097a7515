using SkiaSharp;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Framework;

public static partial class CommonFunction
{
    private static readonly SKColor[] _cardDescColor =
    [
        new(255, 255, 255, 255),
        new(213, 184, 177, 255),
        new(178, 212, 175, 255),
        new(170, 193, 210, 255),
        new(193, 173, 210, 255),
    ];

    /// <summary>The rules-text colour of a card by its first rune, 0 (neutral) to 4.</summary>
    public static SKColor GetCardDescColor(int rune) => _cardDescColor[rune];

    /// <summary>A routine that runs the action after the given scaled seconds; stopping it first drops the call.</summary>
    public static IEnumerator<Wait?> DelayTimeFunc(Action action, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        action();
    }

    /// <summary>Adds to a clip an event of the given name at the given time; 0 means the clip's end.</summary>
    public static void InitAnimationEvent(ClipPlayer anim, string animName, string funcName, float time)
    {
        var clip = anim.Get(animName);
        clip?.At(time == 0 ? clip.Length : time, funcName);
    }

    public static void CopyTextToClipBoard(string input) => Game.Host.Clipboard.SetText(input);

    public static string GetTextFromClipBoard() => Game.Host.Clipboard.GetText() ?? "";
}
