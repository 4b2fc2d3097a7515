using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Collection;

public sealed partial class EquipCardPanel
{
    public const string IncompleteText = "30001", EmptySlotText = "30006";
    public const string ClipCountFull = "EquipCardCount_Full";

    /// <summary>What Finish does for a deck: save it, ask first, or drop it.</summary>
    public enum FinishChoice
    {
        Save,
        Delete,
        AskIncomplete,
        AskEmptySlot,
    }

    /// <summary>
    /// Finish by valid copies v, all copies and the deck size M. Only a deck without any entry is dropped unasked:
    /// a deck whose copies all became invalid (after selling cards) asks like any incomplete deck, so it is not lost.
    /// </summary>
    public static FinishChoice Decide(int valid, int all, int max, bool emptySlot) => valid switch
    {
        0 when all == 0 => FinishChoice.Delete,
        _ when valid < max => FinishChoice.AskIncomplete,
        _ when emptySlot => FinishChoice.AskEmptySlot,
        _ => FinishChoice.Save,
    };

    private void OnFinishBtnCallBack()
    {
        AudioManager.GetInst()?.PlayUI("deck017");
        var model = Model;
        switch (Decide(model.GetValidEquipCardCount(), model.GetEquipCardCount(), m_maxCanEquipCount, model.IsHaveCardGroupElementKong()))
        {
            case FinishChoice.Delete:
                Close(CardEnum.CardGroupActionType.Delete);
                break;
            case FinishChoice.Save:
                Close(CardEnum.CardGroupActionType.Save);
                break;
            case FinishChoice.AskIncomplete:
                MsgBoxPanel.ShowMsgBox("", CollectionTexts.Get(IncompleteText), UIBtnType.AllBtn,
                    () => Close(CardEnum.CardGroupActionType.Save),
                    () => Close(model.m_bNewEditCardGroup ? CardEnum.CardGroupActionType.Delete : CardEnum.CardGroupActionType.Normal));
                break;
            case FinishChoice.AskEmptySlot:
                MsgBoxPanel.ShowMsgBox("", CollectionTexts.Get(EmptySlotText), UIBtnType.AllBtn, () => Close(CardEnum.CardGroupActionType.Save));
                break;
        }
    }

    private void Close(CardEnum.CardGroupActionType action)
    {
        Model.m_cardGroupAction = action;
        PlayAnim(ClipDisappear);
    }

    private void PlayAnim(string name)
    {
        if (name == ClipBorn)
        {
            m_anim.Play(ClipBorn);
            Call(ShowImportMenu, 0.5f);
            return;
        }
        if (Model.GetEquipCardCount() > 0) CloseEquipPanel();
        else ImportBtnPanel.Show(false, CloseEquipPanel);
    }

    private void ShowImportMenu()
    {
        CancelCall(ShowImportMenu);
        ImportBtnPanel.Show(Model.GetEquipCardCount() == 0);
    }

    private void CloseEquipPanel()
    {
        Events.DispatchUIEvent(UICoverPanel.ShowUI);
        m_cardGroupItem?.PlayCostImageAnim(CardGroupItem.ClipCostDisappear);
        m_anim.Play(ClipDisappear);
    }

    /// <summary>The end of the closing clip: the title slides back, then the chosen action runs.</summary>
    public void OnPanelMoveBack()
    {
        HideUI();
        if (m_cardGroupItem is { IsDestroyed: false } header) header.OnItemMoveBack(CardGroupOperation);
        else
        {
            Events.DispatchUIEvent(UICoverPanel.HideUI);
            CardGroupOperation();
            Events.DispatchUIEvent(UIMyCardGroupPanel.ShowUI);
        }
    }

    /// <summary>Runs the action chosen on closing: rebuild the list, send the deck, or delete it.</summary>
    public static void CardGroupOperation()
    {
        var model = EquipCardPanelData.GetInst();
        switch (model.m_cardGroupAction)
        {
            case CardEnum.CardGroupActionType.Normal:
                Events.DispatchUIEvent(UIMyCardGroupPanel.InitScrollView);
                break;
            case CardEnum.CardGroupActionType.Save when model.m_bNewEditCardGroup:
                model.SaveCardGroup();
                break;
            case CardEnum.CardGroupActionType.Save:
                model.ModifyCardGroup();
                break;
            case CardEnum.CardGroupActionType.Delete when model.m_cardGroupId != 0:
                CommonCommand.ExecuteLongMain(Client2ServerList.GetInst().C2S_CARD_DELETE_CARDGROUP, [model.m_cardGroupId]);
                break;
            case CardEnum.CardGroupActionType.Delete:
                Events.DispatchUIEvent(UIMyCardGroupPanel.PlayDeleteCardGroupAnim);
                break;
        }
    }
}
