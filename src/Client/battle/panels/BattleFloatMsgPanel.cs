using System.Numerics;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The floating banner of an area that opened or became a temple; one copy per banner, several may show at once.</summary>
public sealed partial class BattleFloatMsgPanel : Component
{
    public const string TemplatePath = BattlePanel<BattleMainPanel>.Folder + nameof(BattleFloatMsgPanel);
    public const string ClipM = "BattleFloatMsgM";
    public const string ClipE = "BattleFloatMsgE";

    /// <summary>Where the last banner was placed; shared by every banner.</summary>
    public static Vector3 vecPos;

    /// <summary>The delay before the banner shows, by element (rows 1 to 4) and level (columns 1 and 2), so it lands after the island's own clip.</summary>
    public static readonly float[,] startSec = { { 2.0f, 2.0f }, { 4.0f, 1.1f }, { 3.2f, 1.8f }, { 2.8f, 1.2f } };

    /// <summary>Seconds a banner stays up once it shows.</summary>
    public const float ShownSeconds = 2;

    private static readonly List<BattleFloatMsgPanel> _live = [];
    private double _endsAt;

    /// <summary>Seconds until the last banner now waiting or showing is gone; 0 when none is.</summary>
    public static float SecondsLeft
    {
        get
        {
            _live.RemoveAll(b => b.IsDestroyed);
            return _live.Count == 0 ? 0 : (float)Math.Max(0, _live.Max(b => b._endsAt) - Engine.Game.Clock.Time);
        }
    }

    public Node Description = null!;
    public Label Words = null!;
    public Image Emblem = null!;
    public ClipPlayer _anim = null!;
    public bool _bMine;

    public static void Show(bool bMine, int areaIndex, int areaType, int level)
    {
        var root = SceneLoaderMain.GetInst()?.battleUIRoot;
        if (root == null)
            return;
        ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root).GetComponent<BattleFloatMsgPanel>()?.SetInfo(bMine, areaIndex, areaType, level);
    }

    public void SetInfo(bool bMine, int areaIndex, int areaType, int level)
    {
        _bMine = bMine;
        Words.Text = BattleText.Get(level == 1 ? BattleTextKeys.AreaOpened : BattleTextKeys.TempleRaised);
        Emblem.Art = CardArt.Emblem(areaType);
        vecPos = vecPos with { X = (areaIndex - 1) * (bMine ? 567 : 540), Y = bMine ? -150 : 150 };
        Node.EnsureRect().AnchoredPosition = new Vector2(vecPos.X, vecPos.Y);
        Description.SetActive(false);
        var row = Math.Clamp(areaType, 1, 4) - 1;
        var column = Math.Clamp(level, 1, 2) - 1;
        var delay = startSec[row, column];
        _endsAt = Engine.Game.Clock.Time + delay + ShownSeconds;
        _live.Add(this);
        Call(ShowText, delay);
    }

    public void ShowText()
    {
        Description.SetActive(true);
        _anim.Play(_bMine ? ClipM : ClipE);
        Call(Close, ShownSeconds);
    }

    public void Close() => Node.Destroy(Node);
}
