/*
 * Plays the intro film and then moves to the login scene. OnCreate connects the skip button and
 * the player's events, OnFirstFrame sets the volume and starts playback, and caption keys from the
 * player choose the text on screen. Finishing, failing and skipping all lead to Stop, which
 * records the film as seen and leaves the panel.
 */
using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Scenes;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Video;

/// <summary>The intro film between the logo and the login scene; skippable, and recorded as seen however it ends.</summary>
public sealed partial class VideoPanel : Component
{
    public const string FilmPath = "film/intro.film.json";

    public Button SkipBtn = null!;
    public Label SkipText = null!;
    public FilmPlayer player = null!;
    public Label Caption = null!;
    public Label Title = null!;

    // The film's last caption is the game's name, shown as a title in the clear middle of the shot.
    private const int TitleCaption = 32;
    private bool _stopped;

    protected override void OnCreate()
    {
        SkipBtn.OnClick += Stop;
        SkipText.Text = ApplicationConst.GetStaticText("27");
        player.Finished += () => MediaEventHandler(player, MediaEvent.Finished, 0);
        player.Failed += error => MediaEventHandler(player, MediaEvent.Failed, 1, error);
        player.CaptionChanged += ShowCaption;
        Caption.Text = "";
        Title.Text = "";
    }

    protected override void OnFirstFrame()
    {
        // Full volume, 1, is used when there is no audio manager instance to ask.
        player.Volume = Audio.AudioManager.GetInst()?.MusicVolume ?? 1;
        player.Play();
    }

    public enum MediaEvent
    {
        Started,
        Finished,
        Failed,
    }

    public void MediaEventHandler(FilmPlayer source, MediaEvent kind, int errorCode, string error = "")
    {
        if (kind == MediaEvent.Failed) Log.Warning($"intro film failed ({errorCode}): {error}");
        if (kind is MediaEvent.Finished or MediaEvent.Failed) Stop();
        _ = source;
    }

    private void ShowCaption(int key)
    {
        // Key 0 blanks both labels. Key 32 fills Title and blanks Caption; another key does the
        // reverse, so the two never show text together.
        var text = key == 0 ? "" : ApplicationConst.GetStaticText(key.ToString(CultureInfo.InvariantCulture));
        Caption.Text = key == TitleCaption ? "" : text;
        Title.Text = key == TitleCaption ? text : "";
    }

    public void Stop()
    {
        // A skip, a finish and a failure can each call this; the flag lets only the first store
        // the preference and load the login scene.
        if (_stopped) return;
        _stopped = true;
        Game.Host.Preferences.SetInt(ApplicationEntryBase.VideoPreference, 1);
        player.Stop();
        SceneLoader.ToLoginScene(false);
        Node.Destroy(Node);
    }
}
