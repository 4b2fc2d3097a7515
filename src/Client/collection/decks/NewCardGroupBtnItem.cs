using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

/// <summary>The last slot of the deck list: starts a new deck.</summary>
public sealed class NewCardGroupBtnItem : Component
{
    public const string ClipDisappear = "NewCardGroupBtn_disappear", ClipBorn = "NewCardGroupBtn_Born";
    public const string NewDeckText = "86020";
    public const string TemplatePath = GloablDefine.CardGroupUIPath + "NewCardGroupBtn";

    public Button newCardGroupBtn = null!;
    public Label cardGroupCountTxt = null!;
    public Image cardGroupImg = null!;
    public ClipPlayer m_anim = null!;

    protected override void OnCreate()
    {
        newCardGroupBtn.OnClick += OnClick;
        cardGroupCountTxt.Text = CollectionTexts.Get(NewDeckText);
    }

    public void InitUI()
    {
        cardGroupCountTxt.Color = new SkiaSharp.SKColor(78, 35, 35, 255);
        cardGroupImg.Color = SkiaSharp.SKColors.White;
    }

    public void OnNewCardGroupBornAnim()
    {
        m_anim.Play(ClipBorn);
    }

    public void OnUpdateItem() => InitUI();

    private void OnClick()
    {
        AudioManager.GetInst()?.PlayUI("deck006");
        GameEventMgr.GetInstance().DispatchUIEvent(UICoverPanel.ShowUI);
        m_anim.Play(ClipDisappear);
        Call(RaiseCreate, 0.4f);
    }

    private void RaiseCreate()
    {
        CancelCall(RaiseCreate);
        GameEventMgr.GetInstance().DispatchUIEvent(UIMyCardGroupPanel.CreateCardGroupItem, Node);
    }
}
