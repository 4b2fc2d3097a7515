using System.Numerics;
using ThreeTemples.Client.Account;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>One line of a conversation in its speech bubble; the bubble hugs a short line and the row grows with a long one.</summary>
public sealed partial class ChatItem : Component
{
    public const float MinRowHeight = 75;

    public Label mMsgText = null!;
    public Image mHeadIcon = null!;
    public Image mItemBg = null!;
    public Node imgRt = null!;
    public int mItemIndex = -1;
    public float initImgWidth;
    public float initTxtWidth;
    public bool ownSide;

    public int ItemIndex => mItemIndex;

    protected override void OnCreate()
    {
        imgRt = mItemBg.Node;
        initImgWidth = imgRt.Size.X;
        initTxtWidth = mMsgText.Node.Size.X;
    }

    public void SetItemData(ChatInfo chatInfo, int itemIndex)
    {
        mItemIndex = itemIndex;
        mMsgText.Node.SetActive(true);
        mMsgText.Text = chatInfo.senderMsg;
        Resize();
        // The text box keeps its full width while the bubble hugs a short line: on the right-hand side the line
        // must hug the box's right edge too, or it is drawn left of its bubble (a notice as much as a sent line).
        var shortOwn = ownSide && mMsgText.PreferredWidth < initTxtWidth;
        mMsgText.Alignment = shortOwn ? TextAlignment.TopRight : TextAlignment.TopLeft;
        SetHeadIcon(chatInfo.senderHeadId);
    }

    public void SetHeadIcon(string headId) => mHeadIcon.Art = RoleArt.HeadIcon(headId);

    public void Resize()
    {
        var preferred = mMsgText.PreferredSize;
        var width = preferred.X < initTxtWidth ? preferred.X + 20 : initImgWidth;
        var height = preferred.Y + 20;
        imgRt.Size = new Vector2(width, height);
        mMsgText.Node.Size = new Vector2(mMsgText.Node.Size.X, preferred.Y);
        Node.Size = new Vector2(Node.Size.X, Math.Max(height + 30, MinRowHeight));
    }
}
