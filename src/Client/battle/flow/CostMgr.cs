using ThreeTemples.Client.Framework.Audio;
using ThreeTemples.Engine.Scenes;
using BattlePanels = ThreeTemples.Client.Battle.Panels;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>Both players' current and maximum resource, mirrored to the battle HUD.</summary>
public sealed class CostMgr : Component
{
    private const string GainSound = "resources001";

    public int CurResourceM { get; set; }
    public int MaxResourceM { get; set; }
    public int CurResourceE { get; set; }
    public int MaxResourceE { get; set; }

    /// <summary>
    /// Mirrors a resource to the HUD; right after a reconnect the old HUD may still be going, and then the fresh one
    /// shows it, so that a resource synced with the rebuild never builds a second HUD.
    /// </summary>
    private static void ShowResource(bool bMine, int cur, int max)
    {
        void Show(BattlePanels.BattleMainPanel hud)
        {
            if (bMine)
            {
                hud.SetResourceM(cur, max);
            }
            else
            {
                hud.SetResourceE(cur, max);
            }
        }

        if (BattleManager.GetInst() is { } bm)
        {
            bm.WithHud(Show);
        }
        else if (BattlePanels.BattleMainPanel.GetInst() is { } hud)
        {
            Show(hud);
        }
    }

    public void Load()
    {
        SetResourceM(0, 0);
        SetResourceE(0, 0);
    }

    public void SetResourceM(int cur, int max)
    {
        if (cur > CurResourceM)
        {
            AudioManager.GetInst()?.PlayBattleCommon(GainSound);
        }

        CurResourceM = cur;
        MaxResourceM = max;
        ShowResource(true, cur, max);
    }

    public void SetResourceE(int cur, int max)
    {
        if (cur > CurResourceE)
        {
            AudioManager.GetInst()?.PlayBattleCommon(GainSound);
        }

        CurResourceE = cur;
        MaxResourceE = max;
        ShowResource(false, cur, max);
    }

    public void SetResource(bool bMine, int cur, int max)
    {
        if (bMine)
        {
            SetResourceM(cur, max);
        }
        else
        {
            SetResourceE(cur, max);
        }
    }
}
