using System.Globalization;
using ThreeTemples.Client.Data;
using ThreeTemples.Client.Framework.Startup;
using ThreeTemples.Client.Net;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Hosting;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Gm;

/// <summary>The game masters' console: typed GM commands to the servers, a few run here, and shortcuts.</summary>
public sealed partial class GMPanel : Component
{
    public const string TemplatePath = "PrefabUI/Common/GMPanel";
    public const int ClientCommandsFrom = 100;
    public const string FrameRateCommand = "101";

    public TextField commandInput = null!;
    public Button closeBtn = null!;
    public Button fpsBtn = null!;
    public Button okBtn = null!;
    public Button logoutBtn = null!;
    public Button videoBtn = null!;
    public Button[] EventBtns = [];
    public Label hint = null!;

    /// <summary>The start-up text that says how a GM command is written.</summary>
    public const string FormText = "36";

    public static GMPanel? GetInst() => SingleComponent<GMPanel>.Current;

    protected override void OnCreate()
    {
        SingleComponent<GMPanel>.Created(this);
        okBtn.OnClick += OnConfirm;
        fpsBtn.OnClick += ShowConsole;
        closeBtn.OnClick += ClosePanel;
        logoutBtn.OnClick += ToLoginPanel;
        videoBtn.OnClick += ClearVideoRec;
        foreach (var button in EventBtns) button.Node.SetActive(false);
        Node.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        SingleComponent<GMPanel>.Destroyed(this);
    }

    /// <summary>Shows the panel, for game-master accounts only: the server checks the rights of every command again.</summary>
    public void OpenPanel()
    {
        if (!ApplicationConst.bGM) return;
        Node.SetActive(true);
        Node.SetAsLastSibling();
    }

    public void ClosePanel() => Node.SetActive(false);

    public void BeShowWnd()
    {
        if (Node.ActiveSelf) ClosePanel();
        else OpenPanel();
    }

    public void OnConfirm()
    {
        var text = commandInput.Text;
        hint.Text = "";
        if (text.Length == 0) return;
        var parts = text.Split(' ');
        if (parts.Length < 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            // Nothing goes to the server, so the panel itself says why the command did nothing.
            Log.Error("GM command needs a number and at least one value");
            hint.Text = ApplicationConst.GetStaticText(FormText);
            return;
        }
        object?[] values = [parts[0], parts[1], parts.Length == 3 ? parts[2] : ""];
        if (n > ClientCommandsFrom && !DoClientGM(values)) return;
        var commands = Client2ServerList.GetInst();
        if (n % 2 != 0) CommonCommand.ExecuteLongMain(commands.C2S_GM, values);
        else CommonCommand.ExecuteLongBattle(commands.C2S_GM, values);
    }

    /// <summary>Runs the commands the client answers itself; false when one of them is malformed.</summary>
    public static bool DoClientGM(object?[] values)
    {
        if ((string?)values[0] != FrameRateCommand) return true;
        if (!int.TryParse((string?)values[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var rate))
        {
            Log.Error("GM command 101 needs a whole frame rate");
            return false;
        }
        Game.TargetFrameRate = rate;
        return true;
    }

    public void ToLoginPanel()
    {
        ClosePanel();
        ApplicationEntryBase.ToLoginScene();
    }

    public void ShowConsole() => ConsolePanel.GetInst()?.BeShow();

    public void ClearVideoRec() => Game.Host.Preferences.DeleteKey(ApplicationEntryBase.VideoPreference);
}
