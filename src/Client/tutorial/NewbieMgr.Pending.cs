/*
 * Lets the guide battle chain run without any step showing: the hooks and round calls do nothing,
 * and the panel lookups return null, so callers must test for it. Only two members act. QuitGuide
 * clears the guide state and returns to the main scene, and GuideRoots finds or builds the node
 * guide content hangs from.
 */
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

// Minimal bodies of the step engine's members that the guide battle chain calls; the step engine's own replace them.
public static partial class NewbieMgr
{
    public static int indieGuideId { get; set; }

    public static Action HideTitle { get; set; } = () => { };

    public static Action EndCurtain { get; set; } = () => { };

    public static void InitRound()
    {
    }

    public static void ShowFightRoundGuide(bool bMine)
    {
    }

    public static void ShowEndGuide()
    {
    }

    public static void ShowGuideByStep(string step)
    {
    }

    public static void QuitGuide()
    {
        // Both values are cleared before the main scene is asked for, so whatever runs during the
        // switch already sees the tutorial as left.
        IsInGuide = false;
        indieGuideId = 0;
        SceneLoaderMain.ShowMainScene(false);
    }
}

public static class GuideCI
{
    public static string GetGuideStepByPos(string guidePosID, string param1, string param2, string param3, string param4) => "";
}

public sealed class GuidePanel : Component
{
    public static GuidePanel? Existing() => null;

    public void ClosePanel()
    {
    }
}

public sealed class SuspendTargetPanel : Component
{
    public static SuspendTargetPanel? Existing() => null;

    public void InvokeClose()
    {
    }

    public void Close()
    {
    }
}

public static class GuideRoots
{
    public const string RootName = "GuideRoot", EffectPanelName = "GuideEftPanel";

    /// <summary>
    /// Returns null while there is no live guide interface root. Otherwise the lookup by name makes
    /// repeated calls share one node, so RootName must stay the name it is built with.
    /// </summary>
    public static Node? GuideRoot()
    {
        var guideUI = SceneLoaderMain.GetInst()?.guideUIRoot;
        if (guideUI == null || guideUI.IsDestroyed) return null;
        if (guideUI.Find(RootName) is { } found) return found;
        var root = Ui.Fill(RootName).With(Ui.Fill(EffectPanelName));
        guideUI.Add(root);
        root.SetSiblingIndex(0);
        return root;
    }
}
