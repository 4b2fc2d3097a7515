/*
 * Fills a card face from the configuration tables. InitCard looks up the rule row and language
 * row, writes labels and material values, and calls FillRules for the text and BuildRuneIcons for
 * the runes. Values gather in material blocks and are handed to a mesh by ApplyTo, so each setter
 * here that changes _matBlockCore ends with that call. CardID, CardType, Quality and Runes stay on
 * the object, and later calls such as SetCoreTexture and ShowEffect depend on them.
 */
using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Cards;

public partial class CardCommonUI
{
    public const string IntensifyTable = "Intensify_Common";
    public const string CardBackTable = "CardBack_Client";
    public const string SearchingClip = "SearchingPanel_Card";
    public const string ConvertGoldFormat = "Card Limit Up,Convert {0} Gold";
    /// <summary>
    /// Scale inside the rune row, which is itself scaled by RuneRowScale: 0.04 * 160 gives 6.4 face
    /// units per unit of the icon.
    /// </summary>
    public const float RuneIconScale = 0.04f;

    /// <summary>
    /// Forwards to the id overload, so an override of that one serves both.
    /// </summary>
    public virtual void InitCard(CardInfo cardInfo) => InitCard(cardInfo.cardId, cardInfo.cardEntityType);

    /// <summary>
    /// Draws the whole face for a card and may be called again on a used face. A missing row does
    /// not stop it: the cost becomes empty, the quality 0 and the runes the single noColorStr
    /// entry. CardType and Runes are assigned early because the banner, attribute, text ink and
    /// rune icons below are derived from them.
    /// </summary>
    public virtual void InitCard(string cardId, CardEnum.CardEntityType cardEntityType)
    {
        // Only the strengthened cards have a row there; a face drawn again for another card (a recycled row or
        // cell) loses the background of the card before.
        SetCostBg(ConfigData.m_ConfigData.TryGetValue(IntensifyTable, out var intensify) && intensify.FindRow(cardId)?.GetValue("IntensifyType") == "1");
        CardType = CardCI.GetCardType(cardId);
        CardID = cardId;
        EntityCardType = cardEntityType;
        var row = CardCI.GetCardInfo(cardId);
        CostText.Text = row?.GetValue("Cost") ?? "";
        var lan = CardCI.GetCardLanInfo(cardId);
        var name = lan?.GetValue("DisplayName") ?? "";
        Name.Text = name;
        TMWrapper.WrapName(Name, name);
        SetCardCount(CardData.GetInst().GetCardCount(cardEntityType, cardId));
        Quality = Int(row?.GetValue("Quality"));
        // A cell "2,2,3" gives three entries and a FirstRune of 2; a first entry that is no number
        // from 0 to 4 gives 0.
        Runes = (row?.GetValue("Rune") ?? GloablDefine.noColorStr).Split(',');
        var firstRune = FirstRune;
        _matBlockCore.SetValue(CardShader.MainTex, CardArt.PicFolder + cardId);
        _matBlockCore.SetValue(CardShader.Banner, (float)firstRune);
        _matBlockCore.SetValue(CardShader.Attribute, (float)((int)CardType - 1));
        // GetCardType reports traps as Spell, so only the Subtype cell can tell the shader to use
        // the trap frame.
        _matBlockCore.SetValue(CardShader.TrapFrame, row?.GetValue("Subtype") == "Trap" ? 1f : 0f);
        _matBlockCardBack.SetValue(CardShader.MainTex, CardArt.BackFolder + CardBackPic());
        FillRules(cardId, row, lan);
        CardEntitySign.SetActive(cardEntityType != CardEnum.CardEntityType.VirtualCard);
        var troop = CardType == BattleEnum.CardType.Troop;
        // Only a troop assigns ATK and HP; for other cards both labels are hidden.
        ATKText.Node.SetActive(troop);
        HPText.Node.SetActive(troop);
        if (troop)
        {
            ATK = Int(row?.GetValue("Attack"));
            HP = Int(row?.GetValue("Hp"));
        }
        _matBlockCore.SetValue(CardShader.MagicBanner, troop ? 0f : 1f);
        _matBlockCore.SetValue(CardShader.Rarity, (float)Quality);
        BuildRuneIcons();
        // FillRules has already applied this block, but the magic banner and rarity were set after
        // it, so it must be applied again.
        _matBlockCore.ApplyTo(CoreMesh);
        _matBlockCardBack.ApplyTo(CardBackMesh);
        if (CardUnderMesh != null)
        {
            // The under-card skin takes its element directly, besides the texture given to the
            // material block; a missing texture becomes an empty path.
            if (CardUnderMesh is CardUnderSkin under) under.Element = firstRune;
            var tex = ResourceMgr.GetInst().GetCardUnderTex(firstRune);
            _matBlockCardUnder.SetValue(CardShader.MainTex, tex?.ArtPath ?? "");
            _matBlockCardUnder.ApplyTo(CardUnderMesh);
        }
    }

    /// <summary>The first rune as a number, 0 (neutral) to 4.</summary>
    public int FirstRune => Runes.Length > 0 && int.TryParse(Runes[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var r) && r is >= 0 and <= 4 ? r : 0;

    /// <summary>
    /// Null, empty or malformed cells read as 0 instead of throwing.
    /// </summary>
    private static int Int(string? cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private static string CardBackPic()
    {
        // The profile's card back; none yet reads as the first back.
        var id = Framework.Singletons.RoleData.CardBackID ?? "1";
        // The table is read only when it is loaded; without it, or with an empty picture cell, the
        // name falls back to "cardback_1".
        var pic = ConfigData.m_ConfigData.ContainsKey(CardBackTable) ? ConfigData.GetValue(CardBackTable, id, "CardBackPic") : null;
        return string.IsNullOrEmpty(pic) ? "cardback_1" : pic;
    }

    /// <summary>
    /// Sets the rules text, its style and the subtype banner. A card without rules text still opens
    /// the description area if it has a subtype, and closes it if it has neither. Runes must
    /// already be set, since the ink depends on FirstRune.
    /// </summary>
    private void FillRules(string cardId, ConfigRow? row, ConfigRow? lan)
    {
        var text = CardCI.GetCardDesc(cardId);
        var subtype = BattleCardDes.GetSubtype(row, cardId);
        // Assigned before the length check so that an empty text also clears what a reused face
        // showed before.
        Description.Text = text;
        SubType.Text = subtype;
        float subtypeValue;
        if (text.Length == 0)
        {
            ShowDescription(subtype.Length > 0);
            subtypeValue = subtype.Length > 0 ? 1 : 0;
        }
        else
        {
            var fontSize = CardCI.GetDescriptionFontSize(lan);
            // Scales relative to the default of 103: a cell of 103 gives 10.5 units, 206 gives 21.
            // DescriptionUnits is a float, so the division keeps its fraction.
            Description.FontSize = DescriptionUnits * fontSize / CardCI.DefaultDescriptionFontSize;
            // The label wraps by measured width; a card that asks for no wrapping keeps its own line breaks.
            Description.Wrap = CardCI.GetWordWrap(lan);
            Description.Text = BoldKeywords(text, lan?.GetValue("Description"));
            Description.Color = DescriptionColor(FirstRune);
            ShowDescription(true);
            subtypeValue = subtype.Length > 0 ? 1 : 0;
        }
        ShowSubType(subtypeValue);
    }

    /// <summary>The rules text with the names of its keywords in bold.</summary>
    public static string BoldKeywords(string text, string? description)
    {
        // The raw description supplies the keyword keys, while the finished text is what gets
        // searched and marked. Without a description, or with one that fails to decode, the text
        // comes back unbolded.
        if (string.IsNullOrEmpty(description)) return text;
        List<DescriptionUnit> units;
        try
        {
            units = DescriptionUnit.Decode(description);
        }
        catch (FormatException)
        {
            return text;
        }
        var sb = new System.Text.StringBuilder(text);
        // Search position after the last marked name, so a keyword used twice marks its second
        // occurrence and not the first one again.
        var from = 0;
        foreach (var key in units.SelectMany(u => u.Sub == null ? new[] { u.Key } : new[] { u.Key, u.Sub.Key }))
        {
            var name = key.Length == 0 ? "" : BattleCardDes.GetKeywords(key);
            if (name.Length == 0) continue;
            var at = sb.ToString().IndexOf(name, from, StringComparison.Ordinal);
            if (at < 0) continue;
            // The closing tag goes in first, because inserting the opening tag would shift the end
            // position.
            sb.Insert(at + name.Length, "</b>").Insert(at, "<b>");
            // The two tags add 3 + 4 = 7 characters: a four-letter name found at 0 moves the
            // search on to 11.
            from = at + name.Length + 7;
        }
        return sb.ToString();
    }

    /// <summary>The rules text size in face units at the default font size.</summary>
    public const float DescriptionUnits = 10.5f;

    /// <summary>
    /// Replaces the rune icons, drawing at most three. Renderer slots follow the rune index, so a
    /// rune without an icon leaves a null slot that the shading methods skip, and a gap in the row.
    /// </summary>
    private void BuildRuneIcons()
    {
        // Iterates over a copy, since destroying a child changes the collection.
        foreach (var child in ElementRoot.Children.ToArray()) Node.DestroyNow(child);
        var count = Math.Clamp(Runes.Length, 1, 3);
        elementMeshRender = new Renderer?[Runes.Length];
        // The row must be turned before any icon is made, because FaceTheCard cancels out both the
        // row's and the icon's rotation.
        PlaceElementRoot(count);
        for (var j = 0; j < Runes.Length && j < 3; j++)
        {
            if (Runes[j] == GloablDefine.noColorStr || !int.TryParse(Runes[j], NumberStyles.Integer, CultureInfo.InvariantCulture, out var rune)) continue;
            var template = ResourceMgr.GetInst().GetCardElementRes(Math.Clamp(rune, 0, 4));
            if (template == null) continue;
            var icon = ResourceLoader.LoadAssetAndInstantiate(template, ElementRoot);
            icon.Layer = ElementRoot.Layer;
            icon.LocalEulerAngles = new Vector3(-90, 0, 0);
            icon.LocalPosition = _vecElementPos[count - 1][j];
            icon.LocalScale = new Vector3(RuneIconScale);
            FaceTheCard(icon);
            var renderer = icon.GetComponentInChildren<Renderer>();
            elementMeshRender[j] = renderer;
            _matBlockElementArr[j] = new MaterialBlock();
            // Starts the new block from the icon's own weight, saturation and mask values, then
            // adds the colour.
            _matBlockElementArr[j].ReadFrom(renderer, CardShader.Weight, CardShader.Saturation, CardShader.MaskBlack);
            _matBlockElementArr[j].SetValue(CardShader.Color, GloablDefine.normalColor);
            _matBlockElementArr[j].ApplyTo(renderer);
        }
    }

    // The special background stands behind the cost jewel; the cost itself is always said.
    public void SetCostBg(bool bShow) => costBg?.SetActive(bShow);

    /// <summary>
    /// A count of zero or less hides both the number and the under-card mesh; 3 reads "x3".
    /// </summary>
    public void SetCardCount(int count)
    {
        CardCountText.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
        CardCountText.Node.SetActive(count > 0);
        CardUnderMesh?.Node.SetActive(count > 0);
    }

    public void HideCardCount()
    {
        CardUnderMesh?.Node.SetActive(false);
        CardCountText.Node.SetActive(false);
    }

    public void ShowDescription(bool bShow)
    {
        DescriptionGo.SetActive(bShow);
        _matBlockCore.SetValue(CardShader.Information, bShow ? 1f : 0f);
        _matBlockCore.ApplyTo(CoreMesh);
    }

    /// <summary>
    /// The banner receives the value as it is, but the label shows only at exactly 1, so 0.5
    /// changes the banner with the words hidden.
    /// </summary>
    public void ShowSubType(float param)
    {
        _matBlockCore.SetValue(CardShader.SubTypeBanner, param);
        _matBlockCore.ApplyTo(CoreMesh);
        SubType.Node.SetActive(param == 1);
    }

    /// <summary>The pathfinder banner's words and width on the face; both 0 while no banner shows.</summary>
    public void SetPathfinder(float words, float banner)
    {
        _matBlockCore.SetValue(CardShader.PathFinderWords, words);
        _matBlockCore.SetValue(CardShader.PathFinderBanner, banner);
        _matBlockCore.ApplyTo(CoreMesh);
    }

    public void ShowElementWords(float param)
    {
        _matBlockCore.SetValue(CardShader.ElementWords, param);
        _matBlockCore.ApplyTo(CoreMesh);
    }

    /// <summary>
    /// Sets art, banner and attribute again from the stored card, so InitCard must have run.
    /// </summary>
    public void SetCoreTexture()
    {
        _matBlockCore.SetValue(CardShader.MainTex, CardArt.PicFolder + CardID);
        _matBlockCore.SetValue(CardShader.Banner, (float)FirstRune);
        _matBlockCore.SetValue(CardShader.Attribute, (float)((int)CardType - 1));
        _matBlockCore.ApplyTo(CoreMesh);
    }

    /// <summary>
    /// Does nothing on a face without this label; 50 gold reads "Card Limit Up,Convert 50 Gold".
    /// </summary>
    public void SetConvertGoldTxtActive(bool b, int gold)
    {
        if (ConvertGoldTxt == null) return;
        ConvertGoldTxt.Node.SetActive(b);
        if (b) ConvertGoldTxt.Text = string.Format(CultureInfo.InvariantCulture, ConvertGoldFormat, gold);
    }

    /// <summary>
    /// Loops a 3 s swing between -8 and 8 degrees; a face without a clip player stays still.
    /// </summary>
    public void PlaySearchingAnim() => anim?.Play(SearchingClip);
}
