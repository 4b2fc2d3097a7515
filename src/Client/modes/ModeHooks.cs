using ThreeTemples.Client.Account;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Modes;

/// <summary>Points the main screen's ladder badge and the profile's ladder block at the ladder records.</summary>
public static class ModeHooks
{
    public static void Wire()
    {
        LadderHooks.Badge = () => LadderData.currLadderInfo is { } info
            ? (LadderCI.DisplayName(info.GetLadderId()), LadderCI.Icon(info.GetLadderId()))
            : null;
        LadderHooks.InitLadderInfo = ShowIn;
    }

    // The profile's block holds one widget, made the first time the profile opens.
    private static void ShowIn(Node block)
    {
        var widget = block.FindChild(nameof(LadderInfoPanel))?.GetComponent<LadderInfoPanel>();
        if (widget == null)
        {
            var node = LadderInfoPanel.Template();
            block.Add(node);
            widget = node.GetComponent<LadderInfoPanel>()!;
        }
        widget.InitLadderInfo();
    }
}
