/*
 * Builds the badge's node and hands its number label to CountTxt for InitCountTxt.
 */
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.RedDots;

public sealed partial class RedDot
{
    internal static Node Template() => Engine.Scenes.Template.Build<RedDot>(dot => Kit.Badge("RedDot", out dot.CountTxt));
}
