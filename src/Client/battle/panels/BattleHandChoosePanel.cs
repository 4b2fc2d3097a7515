using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The row of cards in front of the board from which the player picks one to three, then confirms.</summary>
public sealed partial class BattleHandChoosePanel : BattlePanel<BattleHandChoosePanel>
{
    public const string MarkPath = "Effect/Hand/EftCardRecordGlowWithText";
    public const int MaxPicks = 3;
    public const float CardSpacing = 1.8f;
    public const float ScrollPixelsPerUnit = 200;
    public const float TapPixels = 8;

    public Button ShowBtn = null!, HideBtn = null!, DoneBtn = null!, CancelBtn = null!;
    public Label DoneText = null!, CancelText = null!, ShowText = null!, HideText = null!, Title = null!;

    public int _count;
    public int _chooseCount;
    public float _offset;
    public Vector3 _oriPos, _lastPos, _tmpPos, _handBeginPos;
    public Vector2 _mouseBeginPos;
    public readonly Node[] _arrMark = new Node[MaxPicks];
    public readonly HandCard?[] _arrChoose = new HandCard?[MaxPicks];
    public List<int>? _lstUUID;
    public readonly Dictionary<int, Vector3> _dictPos = [];

    private static Node? Row => BattleManager.GetInst()?.m_HandChooseTran;

    protected override void OnCreate()
    {
        base.OnCreate();
        _oriPos = _lastPos = _tmpPos = Row?.Position ?? Vector3.Zero;
        ShowBtn.OnClick += ShowCard;
        HideBtn.OnClick += HideCard;
        DoneBtn.OnClick += OK;
        DoneText.Text = BattleText.Get(BattleTextKeys.Done);
        CancelText.Text = BattleText.Get(BattleTextKeys.Cancel);
        ShowText.Text = BattleText.Get(BattleTextKeys.Show);
        HideText.Text = BattleText.Get(BattleTextKeys.Hide);
        var parent = BattleManager.GetInst()?.BattleFuncRootTran;
        for (var i = 0; i < MaxPicks; i++)
        {
            var mark = BattleEffects.Spawn(MarkPath, parent);
            mark.AddChild("Text").AddComponent<BattleMarkNumber>().Number = i + 1;
            // On the lifted layer the mark is drawn in colour with the card it rides on, above the greyed board.
            BattlePick.SetLayer(mark, BattlePick.LayerBattleEx);
            mark.LocalPosition = PositionHide;
            mark.SetActive(false);
            _arrMark[i] = mark;
        }
    }

    private static Vector3 PositionHide => CardBase.HidePos;

    public void OpenPanel(List<int> lstUUID, int chooseCount) => OpenPanel(lstUUID, chooseCount, false);

    public void OpenPanel(List<int> lstUUID, int chooseCount, bool bCancel)
    {
        BattleManager.GetInst()?.ShowCancelCollider(false);
        Clear();
        _lstUUID = lstUUID;
        _chooseCount = chooseCount;
        CancelBtn.Node.SetActive(false);
        if (Row != null)
            Row.Position = _oriPos;
        _count = lstUUID.Count;
        _offset = Math.Max(0, (_count - 5) * 0.9f + 0.5f);
        CheckCanDone();
        ShowBtn.Node.SetActive(false);
        HideBtn.Node.SetActive(true);
        Node.SetActive(true);
    }

    public void ClosePanel()
    {
        Clear();
        Node.SetActive(false);
    }

    public void SaveCardPos(int uuid, Vector3 pos) => _dictPos[uuid] = pos;

    public Vector3 GetCardPos(int uuid) => _dictPos.GetValueOrDefault(uuid);

    /// <summary>Done can be pressed once as many cards are picked as the row can give.</summary>
    public void CheckCanDone()
    {
        var need = Math.Min(_count, Math.Min(_chooseCount, MaxPicks));
        var ok = true;
        for (var i = 0; i < need; i++)
            ok &= _arrChoose[i] != null;
        DoneBtn.Interactable = ok;
    }

    /// <summary>Picks a card into the free slot, or takes it out when it is picked already.</summary>
    public void OnChooseCard(HandCard card, bool bShowText)
    {
        var at = Array.IndexOf(_arrChoose, card);
        if (at >= 0)
        {
            _arrChoose[at] = null;
            _arrMark[at].SetActive(false);
            return;
        }
        var slot = ChooseIndex();
        if (slot < 0)
            return;
        _arrChoose[slot] = card;
        SetMark(slot, card, bShowText);
    }

    public int ChooseIndex()
    {
        if (_chooseCount == 1)
            return 0;
        if (_chooseCount <= 0)
            return -1;
        for (var i = 0; i < Math.Min(_chooseCount, MaxPicks); i++)
            if (_arrChoose[i] == null)
                return i;
        return -1;
    }

    /// <summary>The picks in slot order up to the first empty slot, as the server reads them.</summary>
    public string Picks()
    {
        var picks = new List<int>();
        foreach (var card in _arrChoose)
        {
            if (card == null)
                break;
            picks.Add(card.UUID);
        }
        return BattlePicks.Join(picks);
    }

    private void SetMark(int slot, HandCard card, bool bShowText)
    {
        var mark = _arrMark[slot];
        mark.SetParent(card.Node);
        mark.LocalPosition = Vector3.Zero;
        mark.LocalEulerAngles = Vector3.Zero;
        // The glow rings the picked card from beneath its face (first of the card's parts, among the cards' sort
        // layer); only the order number stands over the face.
        mark.SetAsFirstSibling();
        foreach (var renderer in mark.GetComponentsInChildren<Renderer>())
            if (renderer is not BattleMarkNumber)
                renderer.SortLayer = SortLayers.Cards;
        mark.SetActive(true);
        mark.FindChild("Text")?.SetActive(bShowText);
    }

    private void Clear()
    {
        _dictPos.Clear();
        _lstUUID = null;
        var parent = BattleManager.GetInst()?.BattleFuncRootTran;
        for (var i = 0; i < MaxPicks; i++)
        {
            _arrChoose[i] = null;
            _arrMark[i].SetParent(parent);
            _arrMark[i].SetActive(false);
        }
    }
}
