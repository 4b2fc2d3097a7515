using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Battle.Scene.Effects;
using ThreeTemples.Client.Cards;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Scene;

// The face: picture, cost, values and rules text from the card tables, rewritten on every reuse of the uuid.
public sealed partial class HandCard
{
    public const int DefaultDescriptionFontSize = 103;
    public ConfigRow? _cfgRow, _lanRow;
    private bool _bDescWordWrap;

    /// <summary>Sets the card up from the card table and the language table of its type.</summary>
    public void Init(ConfigTable? cardTable, ConfigTable? lanTable, BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder, bool bMine) =>
        Init(cardTable?.GetRow(cardId), lanTable?.GetRow(cardId), type, uuid, cardId, cost, pathfinder, bMine);

    public void Init(ConfigTable? cardTable, ConfigTable? lanTable, BattleEnum.CardType type, string cardId) =>
        Init(cardTable?.GetRow(cardId), lanTable?.GetRow(cardId), type, cardId);

    /// <summary>Sets the card up from its rows of the card table and the language table.</summary>
    public void Init(ConfigRow? cardRow, ConfigRow? lanRow, BattleEnum.CardType type, int uuid, string cardId, int cost, int pathfinder, bool bMine)
    {
        UUID = uuid;
        IsMine = bMine;
        _cfgRow = cardRow;
        Register();
        ReadRules(cardRow, cardId);
        Init(cardRow, lanRow, type, cardId);
        if (cost >= 0)
            Cost = cost;
        PathfinderValue = pathfinder;
    }

    public void Init(ConfigRow? cardRow, ConfigRow? lanRow, BattleEnum.CardType type, string cardId)
    {
        Node.SetActive(true);
        Backlight.SetActive(false);
        OutShadow.SetActive(true);
        StunEffect.SetActive(false);
        SetBanner(0, 0);
        _boxCollider.Enabled = true;
        _cfgRow = cardRow;
        _lanRow = lanRow;
        CardType = type;
        CardID = cardId;
        IsMoving = false;
        FillFace(cardId);
        var row = cardRow;
        if (row?.GetValue("Cost") == null)
            Log.Warning($"battle: card {cardId} has no row in its table");
        var lan = lanRow;
        OriCost = Number(row?.GetValue("Cost"));
        CardName = lan?.GetValue("DisplayName") ?? "";
        ReadDescription(lan);
        Quality = Number(row?.GetValue("Quality"));
        Runes = (row?.GetValue("Rune") ?? "0").Split(',');
        _iCost = -1;
        Cost = OriCost;
        _iPathfinderValue = NoPathfinder;
        if (Quality == 5 && _godMark == null)
            _godMark = BattleEffects.SpawnBeneath(type switch
            {
                BattleEnum.CardType.Troop => "Effect/Hand/EftGodCardMarkTroop",
                BattleEnum.CardType.Artifact => "Effect/Hand/EftGodCardMarkArtifact",
                _ => "Effect/Hand/EftGodCardMarkMagicCard",
            }, m_AnimTran);
        if (type == BattleEnum.CardType.Troop)
        {
            OriAtk = Number(row?.GetValue("Attack"));
            _iAtk = -1;
            ATK = OriAtk;
            OriHP = Number(row?.GetValue("Hp"));
            _iHp = -1;
            HP = OriHP;
        }
        m_AnimTran.LocalScale = Vector3.One;
        ShowDescription(true, BattleEnum.CardType.None);
    }

    /// <summary>The server turned this card into another: it keeps its face and takes the new card's rules.</summary>
    public void ChangeCardId(string cardId, int pathfinder)
    {
        ReadRules(BattleUtil.GetCardConfig(CardType)?.GetRow(cardId), cardId);
        CardID = cardId;
        ReadDescription(BattleUtil.GetCardConfigLan(CardType)?.GetRow(cardId));
        PathfinderValue = pathfinder;
        PlayPathfinder(false);
    }

    /// <summary>Shows or hides the rules text, built in the style of the given card type (None: as in the hand).</summary>
    public void ShowDescription(bool bShow, BattleEnum.CardType type)
    {
        // Without its text the face closes the parchment's place too, so a card of the fan shows no blank plate.
        var hasRules = _lanRow?.GetValue("Description") is { Length: > 0 } || Face.SubType.Text.Length > 0;
        Face.ShowDescription(bShow && hasRules);
        DescriptionGo.SetActive(bShow);
        if (!bShow)
            return;
        var text = _descriptionArray.Count == 0 ? "" : type switch
        {
            BattleEnum.CardType.None or BattleEnum.CardType.Trap or BattleEnum.CardType.Spell => BattleCardDes.GetDescriptionNormal(this),
            BattleEnum.CardType.Troop => BattleCardDes.GetDescriptionTroop(this, TroopCard.Lookup(UUID)),
            BattleEnum.CardType.Artifact => BattleCardDes.GetDescriptionArtifact(this, ArtifactCard.Lookup(UUID)),
            _ => "",
        };
        text = BattleManager.GetInst()?.ChangeDescriptionValue(this, text) ?? text;
        // The face's label wraps by the measured width of its own faces, Chinese between characters; a card that
        // asks for no wrapping keeps its own line breaks. Breaks counted in characters beforehand would be wrapped
        // again by the label and leave lines of one or two characters.
        Face.Description.Wrap = _bDescWordWrap;
        Face.Description.Text = text;
    }

    public int DescriptionFontSize { get; private set; } = DefaultDescriptionFontSize;

    private void ReadRules(ConfigRow? row, string cardId)
    {
        Keywords.Clear();
        if (row?.GetValue("Keywords") is { Length: > 0 } keywords)
            Keywords.AddRange(keywords.Split('|'));
        SubSkillWithTarget = SkillHandler.GetSubSkillWithTarget(cardId);
        SkillGenius = SkillHandler.GetSubSkillGenius(cardId);
        if (SkillGenius.Contains("NotFirst") && _chainGlow == null)
        {
            _chainGlow = BattleEffects.SpawnBeneath("Effect/Hand/EftCardChainGlow", m_AnimTran);
            AudioManager.GetInst()?.PlaySpecialEffect("EftCardChainGlow");
            _chainGlow.SetActive(false);
        }
        Need3Temples = SkillGenius.Contains("Need3Temples");
    }

    private void ReadDescription(ConfigRow? lan)
    {
        _descriptionArray = [];
        if (lan?.GetValue("Description") is { Length: > 0 } json)
        {
            try
            {
                DescriptionUnit.Decode(json, _descriptionArray);
            }
            catch (Exception e) when (e is FormatException or System.Text.Json.JsonException or InvalidOperationException)
            {
                Log.Warning($"battle: card {CardID} has an unreadable rules text: {e.Message}");
                _descriptionArray = [];
            }
        }
        _bDescWordWrap = lan?.GetValue("WordWrap") != "0";
        var size = Number(lan?.GetValue("DescriptionFontSize"));
        DescriptionFontSize = size == 0 ? DefaultDescriptionFontSize : size;
        ChangeValueList.Clear();
        if (lan?.GetValue("ChangeValue") is { Length: > 0 } change)
            ChangeValueList.AddRange(change.Split('|'));
    }

    // The face draws from the card tables; without them it stays blank rather than failing the play.
    private void FillFace(string cardId)
    {
        try
        {
            Face.InitCard(cardId, CardEnum.CardEntityType.VirtualCard);
            Face.HideCardCount();
        }
        catch (KeyNotFoundException e)
        {
            Log.Warning($"battle: card {cardId} shows no face: {e.Message}");
        }
    }

    /// <summary>A number cell, 0 when it is empty or not a number (a gap in the tables, never a crash).</summary>
    public static int Number(string? cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
