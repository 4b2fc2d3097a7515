using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;

namespace ThreeTemples.Client.Social;

public sealed partial class ChatItem
{
    public const string ReceivedPath = "PrefabUI/Main/Friend/ChatItemReceived", OwnPath = "PrefabUI/Main/Friend/ChatItemOwn",
        NoticePath = "PrefabUI/Main/Friend/ChatItemNotice";

    public const float RowWidth = 1060, BubbleWidth = 700, TextWidth = 660;

    internal static Node Received() => Row("ChatItemReceived", ownSide: false, notice: false);

    internal static Node Own() => Row("ChatItemOwn", ownSide: true, notice: false);

    internal static Node Notice() => Row("ChatItemNotice", ownSide: true, notice: true);

    // The bubble stands beside the head on the speaker's side; the text sits inside it with ten on each edge.
    private static Node Row(string name, bool ownSide, bool notice) => Engine.Scenes.Template.Build<ChatItem>(p =>
    {
        var side = ownSide ? 1f : 0f;
        var row = Ui.Rect(name, RowWidth, MinRowHeight).At(0.5f, 1);
        var head = Kit.Art("mHeadIcon", "", 72, 72, out p.mHeadIcon).At(side, 1, ownSide ? -8 : 8, -4);
        var bubble = Ui.Rect("mItemBg", BubbleWidth, 60).At(side, 1, ownSide ? -96 : 96, -6).With(out p.mItemBg)
            .With<BubbleSkin>(s => (s.Own, s.Quiet) = (ownSide, notice));
        bubble.With(Kit.Text("mMsgText", "", out p.mMsgText, notice ? TypeScale.Small : TypeScale.Body, FontRole.Body,
            notice ? Palette.TextQuiet : ownSide ? Palette.Ink : Palette.Text, TextAlignment.TopLeft, TextWidth, 40).At(side, 1, ownSide ? -10 : 10, -10));
        // The bubble's own skin draws it; the image stays clear so no square shows past the rounded corners.
        p.mItemBg.Color = SkiaSharp.SKColors.Transparent;
        p.mMsgText.Wrap = true;
        // Lines come from other players: shown exactly as typed, never as markup.
        p.mMsgText.Markup = false;
        p.ownSide = ownSide;
        if (notice) head.SetActive(false);
        return row.With(head, bubble);
    });
}
