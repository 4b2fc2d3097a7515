/*
 * Holds the parts and values of one displayed card. The node, label and renderer fields are filled
 * while the card's tree is built, and OnAwake then calls InitData to prepare the material blocks
 * and rune positions from them. Setting ATK or HP also rewrites the matching label, whereas the
 * other card values are plain storage with no effect on the picture by themselves.
 */
using System.Numerics;
using ThreeTemples.Client.Data.Shared;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Cards;

/// <summary>One card drawn from its card id as a face outside battle; pointer input on it becomes card events for the screens' card widgets.</summary>
public partial class CardCommonUI : EventHandlerBase
{
    /// <summary>
    /// The members marked null! are assigned by Build; a component created any other way leaves
    /// them null, and InitData and the ATK and HP setters depend on them.
    /// </summary>
    public Node Root = null!;
    public Label Name = null!;
    public Label ATKText = null!, HPText = null!, CostText = null!;
    public Label CardCountText = null!;
    public Node CardEntitySign = null!;
    public Label Description = null!;
    public Label SubType = null!;
    public Label? ConvertGoldTxt;
    public Node DescriptionGo = null!;
    public Node? costBg;
    public Renderer CoreMesh = null!;
    public Renderer CardBackMesh = null!;
    public Renderer?[] elementMeshRender = [];
    public Renderer? QualityMesh, TypeMesh, CardEntityMesh;
    public Renderer? CardUnderMesh;
    protected MaterialBlock _matBlockCore = new(), _matBlockCardBack = new(), _matBlockCardEntity = new(), _matBlockCardUnder = new();
    protected MaterialBlock[] _matBlockElementArr = [new(), new(), new()];
    public Node? EffectBoom, EffectCard;
    public ClipPlayer? anim;
    public Node ElementRoot = null!;

    /// <summary>
    /// Change these through ATK and HP, since a direct write leaves the label showing the old
    /// number.
    /// </summary>
    private int _iAtk, _iHp;

    /// <summary>Local positions of the rune icons, one row per rune count.</summary>
    public static Vector3[][] _vecElementPos = [];

    public string CardID { get; set; } = "";
    public CardEnum.CardEntityType EntityCardType { get; set; }
    public string[] Runes { get; set; } = [];
    public int Quality { get; set; }
    public BattleEnum.CardType CardType { get; set; }
    public string CardDesc { get; set; } = "";
    public bool IsLongPress { get; set; }

    public int ATK
    {
        get => _iAtk;
        set
        {
            _iAtk = value;
            ATKText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Before the first set this reads 0 while the label still has the empty text it was built
    /// with. The invariant culture keeps the number's form independent of the machine's locale.
    /// </summary>
    public int HP
    {
        get => _iHp;
        set
        {
            _iHp = value;
            HPText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void OnAwake() => InitData();

    public void InitData()
    {
        // Shared by all cards and rewritten with the same values at each init. The row index is
        // the rune count minus one: two runes use row 1, at x 0.01 and 0.16, and a count of zero
        // has no row.
        _vecElementPos =
        [
            [new(0.06f, 0.06f, 0)],
            [new(0.01f, 0.06f, 0), new(0.16f, 0.06f, 0)],
            [new(-0.07f, 0.06f, 0), new(0.06f, 0.06f, 0), new(0.19f, 0.06f, 0)],
        ];
        _matBlockElementArr = [new(), new(), new()];
        _matBlockCore = new MaterialBlock();
        // Starts the block from the values the renderer already has for these three properties, so
        // CoreMesh must be set by now.
        _matBlockCore.ReadFrom(CoreMesh, CardShader.MainTex, CardShader.Banner, CardShader.Attribute);
        _matBlockCardBack = new MaterialBlock();
        _matBlockCardBack.ReadFrom(CardBackMesh, CardShader.MainTex);
        if (CardUnderMesh != null) _matBlockCardUnder = new MaterialBlock();
        ConvertGoldTxt?.Node.SetActive(false);
    }
}
