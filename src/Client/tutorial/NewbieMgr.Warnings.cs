using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Popups;

namespace ThreeTemples.Client.Tutorial;

// The end-of-turn warnings of the guide battles: a turn with something left to do is not ended.
public static partial class NewbieMgr
{
    public const string AttackWarningText = "30157", AreaWarningText = "30158", HandWarningText = "30159";

    /// <summary>Whether the turn may end: false while a step of another kind shows, or once a warning was shown.</summary>
    public static bool IsRoundEndAllowed()
    {
        if (isGuiding && !CheckGuideType(EGuideType.RoundEnd)) return false;
        return !(IsInGuide && GuidePanel.GetInst()?.IsTouchLightActive() != true && RoundEndWarning());
    }

    /// <summary>Runs the stored end-of-turn checks in order; true when one showed a warning.</summary>
    public static bool RoundEndWarning()
    {
        if (RoundEndCheck.Length == 0) return ShowAttackWarning(true);
        foreach (var item in RoundEndCheck.Split(','))
        {
            var warned = item.Trim() switch
            {
                "-1" => (bool?)null,
                "0" => ShowAttackWarning(true),
                "1" => ShowAttackWarning(false),
                "2" => ShowHCRemainWarning(),
                "3" => ShowAreaWarning(),
                _ => false,
            };
            if (warned == null) return false;
            if (warned == true) return true;
        }
        return false;
    }

    /// <summary>Warns when an own troop could still attack or an affordable reducing spell is in hand; with isAtked not once something attacked.</summary>
    public static bool ShowAttackWarning(bool isAtked)
    {
        if (!Battle.IsMineTurn) return false;
        if (isAtked && Battle.AttackedThisTurn) return false;
        return (Battle.HasReadyTroop || Battle.HasAffordableReduceSpell) && Warn(AttackWarningText);
    }

    /// <summary>Warns when cards are left in the own hand.</summary>
    public static bool ShowHCRemainWarning() => Battle.OwnHandCount > 0 && Warn(HandWarningText);

    /// <summary>Warns when an area could still be upgraded this turn.</summary>
    public static bool ShowAreaWarning() => !IsBlockCube && Battle.IsMineTurn && Battle.CanStillUpgrade && Warn(AreaWarningText);

    private static bool Warn(string key)
    {
        MsgBoxPanel.ShowMsgBox("", ConfigData.GetStaticText(key) ?? "", UIBtnType.OnlyOK);
        return true;
    }
}
