/*
 * Switches scenes and drives the loading screen. The static methods record the current scene's
 * name, ignore a request for the scene already recorded, and either start LoadRoutine or load and
 * unload directly. Progress is static state: SetProgress sets a target, OnFrame moves the value
 * towards it, and waiting routines watch that value. The screen is hidden once the new scene is
 * active and a target of 1 has been reached.
 */
using System.Globalization;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Time;

namespace ThreeTemples.Client.Framework.Scenes;

/// <summary>Scene switching with the loading screen and its progress bar.</summary>
public sealed partial class SceneLoader : Component
{
    /// <summary>
    /// The progress added per frame, not per second: at 0.01 the way from 0 to 0.1 takes about ten
    /// frames.
    /// </summary>
    private static float m_fSpeed = 0.01f;
    private static float m_fProgress;
    private static float m_fProgressTar = 1;
    private static string _sCurSceneName = "";
    /// <summary>
    /// Set once the new scene has been loaded; OnFrame does not hide the screen before that.
    /// </summary>
    private static bool _bAsync;
    /// <summary>
    /// Turned on by SetProgress and off when the screen is hidden; OnFrame does nothing while it is
    /// off.
    /// </summary>
    private bool _stepEnabled;

    public Node Root = null!;
    public Action<string> ProgressTxt = _ => { };
    public Action<float> ProgressBar = _ => { };

    public static SceneLoader? GetInst() => SingleComponent<SceneLoader>.Current;

    public static string CurrentSceneName => _sCurSceneName;

    public static float Progress => m_fProgress;

    public static float Speed
    {
        get => m_fSpeed;
        set => m_fSpeed = value;
    }

    protected override void OnCreate()
    {
        SingleComponent<SceneLoader>.Created(this);
        // The loader is made once per start: a fresh start in one process forgets the scene of the last one.
        ResetStatics();
        Root.SetActive(false);
        _stepEnabled = false;
    }

    protected override void OnDestroyed()
    {
        SingleComponent<SceneLoader>.Destroyed(this);
    }

    /// <summary>Forgets the scene state of an earlier run (a fresh engine start).</summary>
    private static void ResetStatics()
    {
        _sCurSceneName = "";
        m_fSpeed = 0.01f;
        m_fProgress = 0;
        m_fProgressTar = 1;
        _bAsync = false;
    }

    public static void LoadScene(string name, bool showProgress)
    {
        if (_sCurSceneName == name) return;
        // The name is recorded before loading begins, so a repeated call during the load is
        // ignored.
        _sCurSceneName = name;
        SingleComponent<SceneLoader>.Current?.LoadTargetScene(name, true, showProgress);
    }

    /// <summary>
    /// Also unloads the battle scene, which may lie over the main one and so not be the scene the
    /// routine unloads.
    /// </summary>
    public static void ToLoginScene(bool unloadActive)
    {
        if (_sCurSceneName == SceneNames.Login) return;
        _sCurSceneName = SceneNames.Login;
        SingleComponent<SceneLoader>.Current?.LoadTargetScene(SceneNames.Login, unloadActive, false);
        Game.Scenes.Unload(Game.Scenes.Get(SceneNames.Battle));
    }

    public static void UnloadLoginScene()
    {
        if (_sCurSceneName != SceneNames.Login) return;
        _sCurSceneName = "";
        Game.Scenes.Unload(Game.Scenes.Get(SceneNames.Login));
    }

    /// <summary>
    /// Loads the battle without the routine and unloads nothing, so the scene before it stays
    /// loaded.
    /// </summary>
    public static void LoadBattleScene()
    {
        if (_sCurSceneName == SceneNames.Battle) return;
        _sCurSceneName = SceneNames.Battle;
        Game.Scenes.Load(SceneNames.Battle);
    }

    public static void UnloadBattleScene()
    {
        if (_sCurSceneName != SceneNames.Battle) return;
        // The name goes back to Main without a load, so a later LoadScene for Main does nothing.
        _sCurSceneName = SceneNames.Main;
        Game.Scenes.Unload(Game.Scenes.Get(SceneNames.Battle));
    }

    public void LoadTargetScene(string target, bool unloadActive, bool showProgress)
    {
        if (showProgress) Root.SetActive(true);
        // Must come before the routine starts: it clears the previous load's finished flag and
        // sets the progress to 0, from which the routine begins.
        Reinit();
        StartRoutine(LoadRoutine(target, unloadActive, showProgress));
    }

    private IEnumerator<Wait?> LoadRoutine(string target, bool unloadActive, bool showProgress)
    {
        // This brings the bar only to 0.1; the screen stays up until a further SetProgress call
        // raises the target to 1.
        if (showProgress) yield return Wait.Run(SetProgress(m_fProgress, 0.1f));
        var active = Game.Scenes.Active;
        // The Start scene is kept loaded even when unloading is asked for.
        if (unloadActive && active != null && active.Name != SceneNames.Start) Game.Scenes.Unload(active);
        // Let the unload finish at the end of this frame before the new scene builds.
        yield return Wait.NextFrame;
        var scene = Game.Scenes.Load(target);
        // The loaded scene gets a frame before it is made active.
        yield return Wait.NextFrame;
        _bAsync = true;
        Game.Scenes.SetActive(scene);
    }

    public static void Reinit()
    {
        m_fSpeed = 0.01f;
        m_fProgress = 0;
        m_fProgressTar = 0;
        _bAsync = false;
    }

    /// <summary>
    /// Waits until OnFrame has brought the progress to the target. If from is not below to, it ends
    /// without waiting. The values are shared, so a second call also changes what an earlier one
    /// waits for.
    /// </summary>
    public IEnumerator<Wait?> SetProgress(float from, float to)
    {
        _stepEnabled = true;
        m_fProgress = from;
        m_fProgressTar = to;
        while (m_fProgress < m_fProgressTar) yield return Wait.NextFrame;
    }

    protected override void OnFrame()
    {
        if (!_stepEnabled) return;
        if (m_fProgress < m_fProgressTar)
        {
            // The cap keeps the last step from passing the target.
            m_fProgress = Math.Min(m_fProgressTar, m_fProgress + m_fSpeed);
            ShowProgress(m_fProgress);
        }
        else if (m_fProgressTar >= 1 && _bAsync)
        {
            Root.SetActive(false);
            ProgressTxt("0%");
            ProgressBar(0);
            _stepEnabled = false;
        }
    }

    private void ShowProgress(float progress)
    {
        // Part percents round up, so 0.0123 shows 2%. Rounding to four places first drops float
        // noise: 7.000001 shows 7%, not 8%.
        var percent = (int)Math.Ceiling(Math.Round(progress * 100, 4));
        ProgressTxt(percent.ToString(CultureInfo.InvariantCulture) + "%");
        ProgressBar(progress);
    }
}
