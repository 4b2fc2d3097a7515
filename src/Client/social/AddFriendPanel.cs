/*
 * Lets the player apply to a friend by id and offers the last opponent as a shortcut. OnAwake
 * wires the controls, and OnOpen clears the field and asks the server for the last opponent.
 * ShowLastMatchPlayer shows that opponent when the event arrives, and a press on the plate copies
 * the id into the field. Applications leave only through Apply, which runs when editing of the
 * field ends.
 */
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Social;

/// <summary>The add-friend form: an application by player id, with the last opponent offered beneath.</summary>
public sealed partial class AddFriendPanel : UIBase
{
    public const string TypeName = "AddFriendPanel";
    public const string ClipIn = "AddFriendPanel_In", ClipOut = "AddFriendPanel_Out";

    public TextField InputFiledPlayerID = null!;
    public Button CloseBtn = null!, MatchPlayerInfoBtn = null!, SendBtn = null!;
    public ClipPlayer anim = null!;
    public Label MatchPlayerNameTxt = null!;
    public string m_targrtId = "";

    // The last opponent's heading and plate; a player who has met nobody yet sees neither, not an empty plate.
    private Node m_lastMatch = null!;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        IsNeedHeadAnim = false;
        Node.SetActive(false);
        SetLastMatch("");
        CloseBtn.OnClick += () =>
        {
            AudioManager.GetInst()?.PlayUI("friend001");
            anim.Play(ClipOut);
            // Gives the out clip 0.2 seconds before the panel closes.
            Call(CloseSelf, 0.2f);
        };
        MatchPlayerInfoBtn.OnClick += () => InputFiledPlayerID.Text = m_targrtId;
        InputFiledPlayerID.OnEndEdit += Apply;
        // Send makes no request itself: it takes the focus from the field and leaves the sending
        // to Apply, attached to OnEndEdit.
        SendBtn.OnClick += () => InputFiledPlayerID.Unfocus();
        RegisterEvent([UIAddFriendPanel.ShowLastMatchPlayer], data =>
        {
            if (data.ParaList is [string id, string name, ..]) ShowLastMatchPlayer(id, name);
        });
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Node.SetActive(true);
        InputFiledPlayerID.Text = "";
        InputFiledPlayerID.Focus();
        anim.Play(ClipIn);
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_GET_LAST_MATCH_TAEGET);
    }

    public void ShowLastMatchPlayer(string id, string name)
    {
        // An empty id means no opponent; the plate is hidden, and with it the button that would
        // use the stored id.
        if (id.Length == 0)
        {
            SetLastMatch("");
            return;
        }
        m_targrtId = id;
        // Id "204" and name "Lin" show as "Lin#204", while the button fills in only "204".
        SetLastMatch(name + "#" + id);
    }

    private void SetLastMatch(string text)
    {
        MatchPlayerNameTxt.Text = text;
        m_lastMatch.SetActive(text.Length > 0);
    }

    private void Apply(string text)
    {
        // Leaving the field empty also ends an edit, and must not send an application.
        if (text.Length == 0) return;
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_FRIEND_APPLY_FRIEND, [text]);
    }

    private void CloseSelf() => UIMgr.GetInstance()?.Close(TypeName);
}
