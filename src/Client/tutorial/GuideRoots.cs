using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The guide's own layer inside the main scene's guide interface root, with the layer its effects stand on.</summary>
public static class GuideRoots
{
    public const string RootName = "GuideRoot", EffectPanelName = "GuideEftPanel";

    /// <summary>"GuideRoot" below the guide interface root, made on first use; null without a main scene.</summary>
    public static Node? GuideRoot()
    {
        var guideUI = SceneLoaderMain.GetInst()?.guideUIRoot;
        if (guideUI == null || guideUI.IsDestroyed) return null;
        if (guideUI.Find(RootName) is { } found) return found;
        // Below the gear and the friends button, which stay reachable over every guide step.
        var root = Ui.Fill(RootName).With(Ui.Fill(EffectPanelName));
        guideUI.Add(root);
        root.SetSiblingIndex(0);
        return root;
    }

    /// <summary>"GuideRoot/GuideEftPanel", the parent of the guide effects.</summary>
    public static Node? EffectPanel() => GuideRoot()?.Find(EffectPanelName);
}
