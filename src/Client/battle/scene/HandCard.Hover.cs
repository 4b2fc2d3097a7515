using System.Numerics;
using ThreeTemples.Engine.Animation;

namespace ThreeTemples.Client.Battle.Scene;

// A card of the opened hand rises a little while the pointer rests on it, its rules text showing, so the player sees which one a press takes.
public sealed partial class HandCard
{
    private const float HoverSeconds = 0.12f;
    private bool _bHover;

    public void Hover(bool on)
    {
        if (on == _bHover)
            return;
        _bHover = on;
        var model = m_AnimTran;
        // The enlarged preview owns the face while it shows; only the rise's scale is undone under it.
        if (_bBigShow)
        {
            if (!on)
                model.LocalScale = Vector3.One;
            return;
        }
        ShowDescription(on, ThreeTemples.Client.Data.Shared.BattleEnum.CardType.None);
        model.KillTweens();
        model.TweenLocalPosition(on ? HandFan.HoverLift : Vector3.Zero, HoverSeconds);
        model.TweenScale(new Vector3(on ? HandFan.HoverScale : 1), HoverSeconds);
    }
}
