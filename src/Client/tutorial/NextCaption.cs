using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tutorial;

/// <summary>Gives the story's next button its caption in the language of the moment it shows.</summary>
public sealed class NextCaption : Component
{
    public Label caption = null!;

    protected override void OnShown() => caption.Text = GuideRoadTexts.Get(GuideRoadTexts.NextPage);
}
