using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The narrator: a guide figure with a line of text that stays on screen from step to step.</summary>
public sealed class GuiderPanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/Guide/GuiderPanel";

    public Label Description = null!;

    /// <summary>The narrator, made below the guide root on first use.</summary>
    public static GuiderPanel? GetInst()
    {
        if (Existing() == null && GuideRoots.GuideRoot() is { } root)
            ResourceLoader.LoadAssetAndInstantiate(TemplatePath, root);
        return Existing();
    }

    public static GuiderPanel? Existing() => SingleComponent<GuiderPanel>.Current is { IsDestroyed: false } p ? p : null;

    protected override void OnCreate()
    {
        SingleComponent<GuiderPanel>.Created(this);
        Node.SetActive(false);
    }

    protected override void OnDestroyed() => SingleComponent<GuiderPanel>.Destroyed(this);

    public void SetActive(bool bShow) => Node.SetActive(bShow);

    /// <summary>Shows the narrator with the text.</summary>
    public void SetText(string text)
    {
        Description.Text = text;
        Node.SetActive(true);
    }
}
