using ThreeTemples.Client.Account;
using ThreeTemples.Client.Framework.Video;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.App;

// The logo stays up while the first screen builds behind it and fades out over that screen, so the change
// from one to the other never shows a bare frame.
public sealed partial class ApplicationEntry
{
    // A first screen that takes longer than this to build is revealed anyway.
    private const int MaxRevealFrames = 300;

    private void StartUnderTheLogo()
    {
        OnStart();
        StartRoutine(RevealFirstScreen());
    }

    private IEnumerator<Wait?> RevealFirstScreen()
    {
        for (var i = 0; i < MaxRevealFrames && !FirstScreenBuilt(); i++) yield return Wait.NextFrame;
        // One more frame, so the screen's art is drawn once before the logo uncovers it.
        yield return Wait.NextFrame;
        logo.BlocksPointer = false;
        logo.Node.SetAsLastSibling();
        logo.FadeTo(0, LogoFade).OnComplete(() => logo.Node.SetActive(false));
    }

    private bool FirstScreenBuilt() =>
        uiRoot.Children.Any(c => c.GetComponent<VideoPanel>() != null)
        || (LoginPanel.GetInst() != null && LoginBackground.GetInst() != null);
}
