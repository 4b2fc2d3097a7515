using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The bubble beside the friend button that says which friend invites the player to watch.</summary>
public sealed partial class InviteWatchTips : Component
{
    public const string TemplatePath = "PrefabUI/Main/InviteWatchTips";
    public const float ShowSeconds = 15;

    public Label txtTips = null!;

    public void ShowText(string friendName)
    {
        txtTips.Text = SocialTexts.WithNames(SocialTexts.WatchInviteTip, friendName);
        Node.SetActive(friendName.Length > 0);
        // A later invitation adds its own hide but never pushes back the first one.
        Call(SetHideObj, ShowSeconds, replace: false);
    }

    public void SetHideObj()
    {
        CancelCall(SetHideObj);
        Node.SetActive(false);
    }
}
