using ThreeTemples.Client.Framework.UI;

namespace ThreeTemples.Client.Modes;

/// <summary>The banner that the season has ended; the main screen shows it for three seconds.</summary>
public sealed partial class LastSeasonEndPanel : UIBase
{
    public const string TypeName = "LastSeasonEndPanel";
    public const string ClipIn = "LastSeasonEndPanel_In";

    public Engine.Animation.ClipPlayer anim = null!;

    protected override void OnAwake()
    {
        UIShowType = EUIShowType.Normal;
        IsNeedTransition = false;
        Node.SetActive(false);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        anim.Play(ClipIn);
    }
}
