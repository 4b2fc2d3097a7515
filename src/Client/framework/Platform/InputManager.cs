using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Gm;
using ThreeTemples.Client.Framework.Popups;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Look;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Platform;

/// <summary>
/// Watches the back key, which asks before quitting, and, for game-master accounts only, the GM chord.
/// A desktop has no accelerometer, so the chord Ctrl+Shift+G stands in for the shake that opens the GM panel.
/// </summary>
public sealed class InputManager : Component
{
    public const string ExitMark = "ExitGame";
    public const string ExitTextKey = "25", ExitTitleKey = "35";
    public const Key GmKey = Key.G;
    public const KeyModifiers GmModifiers = KeyModifiers.Control | KeyModifiers.Shift;

    protected override void OnFrame()
    {
        var input = Game.Input;
        if (input.BackPressed)
        {
            // A panel that can be closed is closed first; only with none open does the back key ask about quitting.
            if (BackKeyTarget.PressTopmost()) return;
            if (PlatformBase.sdkInterface.OnExit()) return;
            MsgBoxPanel.ShowMsgBox(ApplicationConst.GetStaticText(ExitTitleKey), ApplicationConst.GetStaticText(ExitTextKey), UIBtnType.AllBtn,
                ApplicationEntryBase.HandleExit, null, ExitMark);
            return;
        }
        if (ApplicationConst.bGM && input.WasPressed(GmKey, GmModifiers))
            GMPanel.GetInst()?.OpenPanel();
    }
}
