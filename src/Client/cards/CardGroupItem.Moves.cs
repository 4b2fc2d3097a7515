/*
 * Moves a deck's title between the deck list and the editor. Events in the title's clips lead to
 * OnItemMove, which lifts the title, and the end of that tween opens the editor. OnItemMoveBack
 * reverses this, using the position that OnItemMove saved, so a lift has to come first. The delete
 * clip ends in OnItemDelete, which has the list rebuilt after a short delay.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Cards;

public sealed partial class CardGroupItem
{
    public const string EventItemMove = "OnItemMove", EventItemDelete = "OnItemDelete";

    /// <summary>The gap between the lifted title and the top of the column.</summary>
    private const float LiftGap = 6;

    /// <summary>
    /// EventItemMove comes from both the press clip and the clip of a newly born title, so the two
    /// open the editor by the same path.
    /// </summary>
    private void OnClipEvent(string name)
    {
        switch (name)
        {
            case EventItemMove:
                OnItemMove();
                break;
            case EventItemDelete:
                OnItemDelete();
                break;
        }
    }

    /// <summary>
    /// Half the holder's height less half the title's and the gap, measured from the centre: a
    /// holder 800 high and a title 104 high give 400 - 52 - 6 = 342.
    /// </summary>
    private float LiftY => Node.Parent is { } holder ? holder.Size.Y / 2 - Node.Size.Y / 2 - LiftGap : Node.Size.Y - LiftGap;

    /// <summary>
    /// The curve is read at the distance as a share of maxMoveDis, so half that distance reads it
    /// at 0.5. The absolute value makes the order of from and to irrelevant.
    /// </summary>
    private float MoveTime(float from, float to) => time_curve.Evaluate(MathF.Abs(to - from) / maxMoveDis);

    /// <summary>Lifts the title to the top of the column, then opens the editor for it.</summary>
    public void OnItemMove()
    {
        Events.DispatchUIEvent(UIMyCardGroupPanel.ChangeItemParent, true, Node);
        // Read after the change of parent was dispatched, because local positions and LiftY both
        // depend on the holder.
        m_beforeMovePos = new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y);
        var target = LiftY;
        Node.TweenLocalPosition(Node.LocalPosition with { Y = target }, MoveTime(m_beforeMovePos.Y, target)).OnComplete(OnShowEquipCardPanel);
    }

    private void OnShowEquipCardPanel()
    {
        Events.DispatchUIEvent(UICoverPanel.HideUI);
        PlayCostImageAnim(ClipCostBorn);
        SetCardGroupNameInput(true);
        CardGroupItemType = CardGroupItemType.Edit;
        SetCanUseSignActive(false);
        var model = EquipCardPanelData.GetInst();
        model.m_cardGroupItem = this;
        // A new deck has no members to fetch, so it starts from an empty CardGroupInfo and the
        // editor is shown at once. For a stored deck the members are requested from the server,
        // and nothing here shows the editor.
        if (IsNewCardGroup)
        {
            model.m_bNewEditCardGroup = true;
            model.SetCardGroupInfo(new CardGroupInfo());
            Events.DispatchUIEvent(UIEquipCardPanel.ShowUI);
            return;
        }
        CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CARD_GET_CARDGROUP_MEMBER, [CardGroupID]);
    }

    /// <summary>Slides the title back into the list once the editor has closed, then runs the callback.</summary>
    public void OnItemMoveBack(AnimFinishCallBack? callBack)
    {
        onAnimFinishCallBack = callBack;
        Events.DispatchUIEvent(UIMyCardGroupPanel.ChangeItemParent, false, Node);
        SetCardGroupNameInput(false);
        CardGroupItemType = CardGroupItemType.Normal;
        var from = Node.LocalPosition.Y;
        Node.TweenLocalPosition(Node.LocalPosition with { Y = m_beforeMovePos.Y }, MoveTime(m_beforeMovePos.Y, from)).OnComplete(() =>
        {
            Events.DispatchUIEvent(UICoverPanel.HideUI);
            // Runs before IsNewCardGroup is read and before the list is shown, so what the
            // callback changes counts for both.
            onAnimFinishCallBack?.Invoke();
            if (IsNewCardGroup) Events.DispatchUIEvent(UIMyCardGroupPanel.PlayNewCardBtnAnim);
            Events.DispatchUIEvent(UIMyCardGroupPanel.ShowUI);
        });
    }

    /// <summary>The end of the delete clip: the list is rebuilt without the deck a moment later.</summary>
    public void OnItemDelete() => Call(RebuildList, 0.1f);

    private void RebuildList()
    {
        CancelCall(RebuildList);
        Events.DispatchUIEvent(UIMyCardGroupPanel.InitScrollView);
    }
}
