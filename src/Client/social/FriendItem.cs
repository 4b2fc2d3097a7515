/*
 * Shows one record as a list row, either an application with its age or a friend with state, chat
 * mark and action. OnCreate binds the buttons once; Init then fills the row and may be called
 * again with another record, since it sets what depends on the record anew. For a friend it goes
 * on to ShowFriend and from there to ShowActions. SetDeleteMode can come at any time and is
 * remembered, so later redraws respect it.
 */
using SkiaSharp;
using ThreeTemples.Client.Account;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>One row of the friends list: an application with accept and refuse, or a friend with state, chat and one action.</summary>
public sealed partial class FriendItem : Component
{
    public const string ObjectName = "FriendItem";
    public const float Height = 128;

    private static readonly SKColor IdleState = new(155, 231, 45), OfflineState = new(148, 148, 148), BusyState = new(243, 175, 57);
    private static readonly SKColor NameColour = new(255, 235, 69), OfflineName = new(206, 206, 206);

    public Image HeadImage = null!;
    public Label PlayerNameTxt = null!;
    public Node FriendPanel = null!, InvitePanel = null!;
    public Label FriendStateTxt = null!;
    public Button InviteBattleBtn = null!, WatchBtn = null!, CancelWatchBtn = null!, InviteWatchBtn = null!, BanWatchBtn = null!;
    public Node WatchBtnBorder = null!, ChatSign = null!;
    public Button DeleteFriendBtn = null!, ChatBtn = null!;
    public Label TimeTxt = null!;
    public Button AcceptBtn = null!, RefuseBtn = null!;
    public FriendInfo? m_friendInfo;
    /// <summary>
    /// Looked up once at creation and null if no main-screen button was live then; ShowActions
    /// reads its highlight to decide on the watch border.
    /// </summary>
    public FriendBtnCommonPanel? friendBtnCommonPanel;
    /// <summary>
    /// Kept so that a redraw during delete mode does not bring the challenge button back.
    /// </summary>
    private bool _bDeleteFriend;

    protected override void OnCreate()
    {
        friendBtnCommonPanel = FriendBtnCommonPanel.Current;
        BindButtons();
    }

    /// <summary>
    /// The kind argument, not the record's friendType, selects the layout. The name line joins name
    /// and id, for example "Ann-1001".
    /// </summary>
    public void Init(FriendListTypeEnum kind, FriendInfo record)
    {
        m_friendInfo = record;
        PlayerNameTxt.Text = record.playerName + "-" + record.playerId;
        HeadImage.Art = RoleArt.HeadIcon(record.playerHeadId);
        // Clears the grey that an offline friend may have left on the row; ShowFriend sets it
        // again where it applies.
        HeadImage.Grey = false;
        switch (kind)
        {
            case FriendListTypeEnum.Invite:
                AudioManager.GetInst()?.PlayUI("friend017");
                ChatBtn.Interactable = false;
                FriendPanel.SetActive(false);
                InvitePanel.SetActive(true);
                TimeTxt.Text = ApplyAge(record.applyInterval);
                break;
            case FriendListTypeEnum.Friend:
                ChatBtn.Interactable = true;
                FriendPanel.SetActive(true);
                InvitePanel.SetActive(false);
                ShowFriend(record);
                break;
            // Any other kind still shows name and picture, but neither panel.
            default:
                ChatBtn.Interactable = false;
                FriendPanel.SetActive(false);
                InvitePanel.SetActive(false);
                break;
        }
    }

    /// <summary>In delete mode the invite button gives way to the delete button.</summary>
    public void SetDeleteMode(bool on)
    {
        // Set before the rest because ShowActions, called below when the mode ends, reads it.
        _bDeleteFriend = on;
        DeleteFriendBtn.Node.SetActive(on);
        // On leaving, the action is decided afresh, as the friend's state may have changed
        // meanwhile. Rows showing an application are skipped, since their friend panel is
        // inactive.
        if (on) InviteBattleBtn.Node.SetActive(false);
        else if (m_friendInfo != null && FriendPanel.ActiveSelf) ShowActions(m_friendInfo);
    }

    public void HideWatchBorder()
    {
        if (WatchBtnBorder.ActiveSelf) WatchBtnBorder.SetActive(false);
    }

    /// <summary>The age text of the first row whose bound the application's age does not pass, or of a row without a bound.</summary>
    public static string ApplyAge(long applyInterval)
    {
        if (!ConfigData.m_ConfigData.TryGetValue("Lan_FriendApply_Client", out var table)) return "";
        // The first match wins, so bounds must come in rising order with a blank one last. With
        // bounds 60, 3600 and blank, an age of 90 fails 60 and takes the text of 3600, while 5000
        // falls through to the blank row.
        foreach (var key in table.m_Data.Keys)
        {
            var bound = table.GetValue(key, "IntervalID");
            // A bound that is not a whole number fails to parse and its row is passed over; if no
            // row matches, the result is empty.
            if (string.IsNullOrEmpty(bound)
                || int.TryParse(bound, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var b) && b >= applyInterval)
                return table.GetValue(key, "Text") ?? "";
        }
        return "";
    }

    private void ShowFriend(FriendInfo record)
    {
        ChatSign.SetActive(record.bChatSign);
        // The state's number is formatted into the text key, so each state value needs an entry of
        // its own in the texts.
        FriendStateTxt.Text = SocialTexts.Get(string.Format(System.Globalization.CultureInfo.InvariantCulture, SocialTexts.FriendStateFormat, (int)record.friendState));
        var group = FriendStateGroups.Of(record.friendState);
        // Groups not named here take the idle colour, and that includes a friend who is in a
        // battle.
        FriendStateTxt.Color = group switch
        {
            FriendStateGroup.Offline => OfflineState,
            FriendStateGroup.Busy or FriendStateGroup.Watching => BusyState,
            _ => IdleState,
        };
        PlayerNameTxt.Color = group == FriendStateGroup.Offline ? OfflineName : NameColour;
        HeadImage.Grey = group == FriendStateGroup.Offline;
        ShowActions(record);
    }
}
