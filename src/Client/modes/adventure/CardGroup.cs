/*
 * Runs one starting deck's tile, from its entrance to its way out. SetUI takes an offer, works out
 * name, hero and elements from its four sets and starts the timed entrance. A tap merges the sets'
 * cards into one deck, stores it in AdventureData and opens the deck panel as a preview.
 * PlayCardTailEff and PlayOutEft take the tile away, with or without a trail. The timed steps
 * cancel their own call when they run.
 */
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Client.Modes.Arena;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Modes.Adventure;

/// <summary>A starting deck's tile: hero, name and elements; a tap previews the deck its four sets make.</summary>
public sealed class CardGroup : Component
{
    public Node cardGroupBg = null!;
    public Label cardGroupName = null!;
    public Image[] cardGroupElement = [];
    public Button SelectCardGroupBtn = null!;
    public Image HeadIconRawImg = null!;
    public Node eftUICharacterCardBorn = null!, eftUICharacterCardDisappear = null!;
    public Node cardTailEndTran = null!, trailRoot = null!;
    public int position, CoverCardGroupId, InitCardGroupId, BaseCardGroup1Id, BaseCardGroup2Id;
    public string GroupName = "";
    public List<int> elements = [];
    public List<CardInfo> cardInfoList = [];

    protected override void OnCreate() => SelectCardGroupBtn.OnClick += OnSelectCardGroup;

    public void SetUI(SelectCardGroupInfo info)
    {
        // The face stays hidden until ShowFace, so the born effect starts over an empty tile.
        cardGroupBg.SetActive(false);
        elements = [];
        (position, CoverCardGroupId, InitCardGroupId, BaseCardGroup1Id, BaseCardGroup2Id) =
            (info.Position, info.CoverCardGroupId, info.InitCardGroupId, info.BaseCardGroup1Id, info.BaseCardGroup2Id);
        GroupName = AdventureTables.SetName(CoverCardGroupId);
        cardGroupName.Text = GroupName;
        HeadIconRawImg.Art = AdventureTables.HeroArt(CoverCardGroupId);
        // The cover set gives only its first element, or 0 if it has none; the other sets add
        // theirs without repeats. Cover "3,5" with sets "3", "1" and "4" gives 3, 1, 4, and the 5
        // is left out.
        elements.Add(AdventureTables.SetRunes(CoverCardGroupId).FirstOrDefault());
        foreach (var set in new[] { InitCardGroupId, BaseCardGroup1Id, BaseCardGroup2Id })
            foreach (var rune in AdventureTables.SetRunes(set))
                if (!elements.Contains(rune)) elements.Add(rune);
        for (var i = 0; i < cardGroupElement.Length; i++)
        {
            // Slots past the end of the list count as 0, and 0 hides the icon.
            var element = i < elements.Count ? elements[i] : 0;
            cardGroupElement[i].Node.SetActive(element != 0);
            cardGroupElement[i].Art = CardArt.Emblem(element);
        }
        // The born effect starts after 0.3 seconds, the face shows at 0.4 and the effect is
        // switched off at 1.5.
        Call(ComeIn, 0.3f);
    }

    private void ComeIn()
    {
        CancelCall(ComeIn);
        eftUICharacterCardBorn.SetActive(true);
        Call(ShowFace, 0.1f);
        Call(HideBorn, 1.2f);
    }

    private void ShowFace()
    {
        CancelCall(ShowFace);
        cardGroupBg.SetActive(true);
    }

    private void HideBorn()
    {
        CancelCall(HideBorn);
        eftUICharacterCardBorn.SetActive(false);
    }

    private void OnSelectCardGroup()
    {
        // Built anew on each tap, so repeated previews do not add up the counts.
        cardInfoList = [];
        foreach (var set in new[] { CoverCardGroupId, InitCardGroupId, BaseCardGroup1Id, BaseCardGroup2Id })
            cardInfoList.AddRange(AdventureTables.SetCards(set));
        var merged = new List<CardInfo>();
        foreach (var entry in cardInfoList.Where(e => e.cardId.Length > 0))
        {
            // Copies of a card from several sets join in one entry: 2 and 1 become 3. The total
            // grows in a new CardInfo, so the entries in cardInfoList keep their own counts.
            if (merged.FirstOrDefault(m => m.cardId == entry.cardId) is { } held) held.cardCount += entry.cardCount;
            else merged.Add(new CardInfo(entry.cardId, entry.cardCount));
        }
        // Pads with zeros and cuts to exactly three slots: 3, 1 becomes 3, 1, 0, and 3, 1, 4, 2
        // becomes 3, 1, 4. The deck is stored before the panel opens so that it is there to be
        // shown.
        AdventureData.Ins.SetGroupData(new GroupData(merged, [.. elements.Concat([0, 0, 0]).Take(3)], GroupName));
        UIMgr.GetInstance()?.Open(AdventureEquipCardPanel.TypeName);
        GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.SetBack, false);
        GameEventMgr.GetInstance().DispatchUIEvent(UIAdventureEquipCardPanel.ShowUI, position);
    }

    /// <summary>
    /// The tile starts to vanish at once and the trail follows after 0.4 seconds, when the face is
    /// already hidden.
    /// </summary>
    public void PlayCardTailEff()
    {
        PlayOutEft();
        Call(FlyTrail, 0.4f);
    }

    private void FlyTrail()
    {
        CancelCall(FlyTrail);
        // Runs from this tile to the target node; the callback sends ShowTextEff, which
        // AdventurePanel handles.
        ArenaLook.Trail(trailRoot, Node.Position, cardTailEndTran.Position, () => GameEventMgr.GetInstance().DispatchUIEvent(UIAdventurePanel.ShowTextEff), 0.5f);
    }

    /// <summary>
    /// The face goes after 0.1 seconds, once the effect has started, and the effect itself is
    /// switched off after 1 second.
    /// </summary>
    public void PlayOutEft()
    {
        eftUICharacterCardDisappear.SetActive(true);
        Call(HideFace, 0.1f);
        Call(HideDisappear, 1f);
    }

    private void HideFace()
    {
        CancelCall(HideFace);
        cardGroupBg.SetActive(false);
    }

    private void HideDisappear()
    {
        CancelCall(HideDisappear);
        eftUICharacterCardDisappear.SetActive(false);
    }
}
