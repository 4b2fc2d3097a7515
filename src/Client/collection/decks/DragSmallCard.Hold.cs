using System.Numerics;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Look.Skins;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Text;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Collection;

public sealed partial class DragSmallCard
{
    public const string InvalidCardText = "30011";
    private const float TooltipWidth = 550, DeriveScale = 0.75f;

    // The tooltips stand left of the held card, from the offset of its screen position.
    private const float TooltipLeft = 250 - 720, TooltipTop = -30 + 366;

    private void ShowHoldDetail()
    {
        CancelCall(ShowHoldDetail);
        IsLongPress = true;
        AudioManager.GetInst()?.PlayUI("deck024");
        if (cardDetailItem != null || SceneLoaderMain.GetInst()?.topUIRoot is not { } top) return;
        var path = ResourceMgr.GetInst().GetCardCommonRes(0) ?? CardCommonUI.Template3DPath;
        cardDetailItem = new Node("HoldDetail") { Rect = new RectLayout() };
        top.Add(cardDetailItem);
        cardDetailItem.SetAsLastSibling();
        if (Engine.Game.Resources.Instantiate(path, cardDetailItem) is { } face)
        {
            face.LocalScale = new Vector3(GloablDefine.EquipCardDetailScale);
            face.LocalPosition = new Vector3(250, -30, -5);
            var ui = face.GetComponent<CardCommonUI>();
            ui?.InitCard(m_equipCardItem.m_cardId, m_equipCardItem.m_cardEntityType);
            ui?.SetCardShader(m_equipCardItem.m_cardIsValid ? 0 : 1);
        }
        var lines = TooltipLines(m_equipCardItem.m_cardId, m_equipCardItem.m_cardIsValid);
        var derived = (CardCI.GetCardInfo(m_equipCardItem.m_cardId)?.GetValue("DeriveID") ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Count == 0 && derived.Length == 0) return;
        var y = TooltipTop;
        if (lines.Count > 0)
        {
            var plate = Ui.Rect("Tooltips", TooltipWidth, 200).With<TooltipSkin>(_ => { });
            plate.With(Kit.Text("Text", string.Join("\n\n", lines), out var text, TypeScale.Small, FontRole.Body, Palette.Text,
                TextAlignment.TopLeft, TooltipWidth - 40, 160).At(0.5f, 0.5f));
            text.Wrap = true;
            var height = text.PreferredHeight;
            text.Node.Size = text.Node.Size with { Y = height };
            plate.Size = plate.Size with { Y = height + 40 };
            plate.LocalPosition = new Vector3(TooltipLeft + TooltipWidth / 2, y - (height + 40) / 2, 0);
            cardDetailItem.With(plate);
            y -= height + 40 + 16;
        }
        foreach (var id in derived)
        {
            var row = ResourceLoader.LoadAssetAndInstantiate(DeriveInfoItem.TemplatePath, cardDetailItem);
            if (row == null) continue;
            row.GetComponent<DeriveInfoItem>()?.InitInfo(id);
            row.LocalScale = new Vector3(DeriveScale);
            row.LocalPosition = new Vector3(TooltipLeft + DeriveInfoItem.Width * DeriveScale / 2, y - DeriveInfoItem.Height * DeriveScale / 2, 0);
            y -= (DeriveInfoItem.Height + 16) * DeriveScale;
        }
    }

    /// <summary>The hold tooltip: the invalid-card line first for a grey row, then each keyword's description.</summary>
    public static List<string> TooltipLines(string cardId, bool valid)
    {
        var lines = new List<string>();
        if (!valid) lines.Add(CollectionTexts.Get(InvalidCardText));
        foreach (var key in (CardCI.GetCardInfo(cardId)?.GetValue("Keywords") ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries))
            if (ConfigData.GetValue(BattleCardDes.KeywordTable, key, "Description") is { Length: > 0 } line) lines.Add(line);
        return lines;
    }

    private void HideHoldDetail()
    {
        CancelCall(ShowHoldDetail);
        Node.Destroy(cardDetailItem);
        cardDetailItem = null;
    }
}
