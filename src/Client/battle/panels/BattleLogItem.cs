using System.Globalization;
using System.Numerics;
using ThreeTemples.Client.Look.Skins.Cards;
using ThreeTemples.Engine.Animation;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>One icon of the log strip; holding it opens the entry's detail view.</summary>
public sealed partial class BattleLogItem : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string FadeInClip = "BattleLogItem_Fadein";
    public const string FadeOutClip = "BattleLogItem_Fadeout";
    public const string UpgradeIcon = "art/battle/log_upgrade";
    public const string BurnIcon = "art/battle/log_burn";
    public const string FatigueIcon = "art/battle/log_fatigue";
    public const string QuestionIcon = "art/battle/log_question";

    public Image Pic = null!;
    public Image Frame = null!;
    public Image RightBottomSign = null!;
    public ClipPlayer _anim = null!;

    /// <summary>Frame for the own side, frame for the opponent, corner signs of types 2 and 3.</summary>
    public static readonly string[] sprites = ["art/battle/log_frame_mine", "art/battle/log_frame_enemy", "art/battle/log_sign_2", "art/battle/log_sign_3"];

    /// <summary>Opens and closes the detail view; the battle scene sets it to its own view.</summary>
    public static Func<BattleLogShow?> DetailView { get; set; } = () => Flow.BattleManager.GetInst()?.BattleLogShow;

    public int _iType;
    public string _sMainCardId = "";
    public int _iHpType;
    public int _iChangeHp;
    public object? _sdic;
    public bool _bMine;

    public void SetInfo(List<object> entry)
    {
        if (entry.Count < 6)
            return;
        _bMine = entry[0] is true;
        _iType = Convert.ToInt32(entry[1], CultureInfo.InvariantCulture);
        _sMainCardId = entry[2] as string ?? "";
        _iHpType = Convert.ToInt32(entry[3], CultureInfo.InvariantCulture);
        _iChangeHp = Convert.ToInt32(entry[4], CultureInfo.InvariantCulture);
        _sdic = entry[5];
        Frame.Art = sprites[_bMine ? 0 : 1];
        RightBottomSign.Node.SetActive(false);
        switch (_iType)
        {
            case 0:
                Pic.Art = UpgradeIcon;
                break;
            case 1:
            case 2:
            case 3:
                Pic.Art = _sMainCardId.Length == 0 ? QuestionIcon : CardArt.PathOf(CardArt.PicFolder + _sMainCardId);
                if (_iType >= 2)
                {
                    RightBottomSign.Art = sprites[_iType];
                    RightBottomSign.Node.SetActive(true);
                }
                break;
            case 4:
                Pic.Art = BurnIcon;
                break;
            case 5:
                Pic.Art = FatigueIcon;
                break;
        }
    }

    public void Show(bool bShow) => Node.SetActive(bShow);

    /// <summary>The icon's place in the column, 0 the newest.</summary>
    public int Place { get; set; }

    /// <summary>The icon's resting point at its place.</summary>
    public Vector3 PlacePos => new(0, -BattleLogPanel.Step * Place, 0);

    /// <summary>The icon slides one place down the column; a slide cut short by the next one still ends at its place.</summary>
    public void PlayMoveOut()
    {
        Place++;
        Node.TweenLocalPosition(PlacePos, MoveOutSeconds);
    }

    public const float MoveOutSeconds = 0.5f;

    public void PlayFadeIn() => _anim.Play(FadeInClip);

    public void PlayFadeOut() => _anim.Play(FadeOutClip);

    public void OnPointerDown(PointerEventData e)
    {
        if (_iType <= 5 && DetailView() is { } view)
        {
            view.Mine = _bMine;
            view.SetInfo(_iType, _sMainCardId, _iHpType, _iChangeHp, _sdic);
        }
    }

    public void OnPointerUp(PointerEventData e) => DetailView()?.Show(false);
}
