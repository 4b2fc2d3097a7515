/*
 * Fills a section title when FriendPanel.Rebuild calls Init with the kind of list and its number
 * of records. The heading is set first, then the count, which is finally moved to stand beside the
 * heading.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The title of a section of the friends list, with its count.</summary>
public sealed partial class FriendTitleItem : Component
{
    public const string ObjectName = "FriendTitleItem";
    public const float Height = 72;

    public Label TitleTxt = null!, CountTxt = null!;
    public Node StartNearbyBtn = null!;
    public Node TitleContentSize = null!;

    protected override void OnCreate() => StartNearbyBtn.SetActive(false);

    public void Init(FriendListTypeEnum kind, int n)
    {
        var data = FriendData.Instance;
        if (kind == FriendListTypeEnum.Invite)
        {
            TitleTxt.Text = SocialTexts.Get(SocialTexts.Applications);
            // Three applications with a limit of 20 give "(3/20)", and a missing config value
            // gives "(3/-)".
            CountTxt.Text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", n, ConfigData.GetValue("InitValues_Common", "FRIEND_APPLY_LIMIT", "Value") ?? "-");
        }
        else
        {
            TitleTxt.Text = SocialTexts.Get(SocialTexts.Friends);
            // Here n is the total and comes second: two online out of five friends give "(2/5)".
            CountTxt.Text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", data.GetOnlineCount(), n);
        }
        var at = CountTxt.Node.LocalPosition;
        // The heading must already be set, since its measured width decides the place: a width of
        // 120 puts the count at x 130.
        CountTxt.Node.LocalPosition = new System.Numerics.Vector3(TitleTxt.PreferredWidth + 10, at.Y, 0);
    }
}
