using ThreeTemples.Client.Battle.Flow;
using ThreeTemples.Client.Net;
using ThreeTemples.Client.Tests.BattlePanels;

namespace ThreeTemples.Client.Tests.BattlePlayback;

/// <summary>A battle root with its managers over the real templates and tables on a headless host, fed module-102 frames through the real decoder.</summary>
internal sealed class BattleRig : IDisposable
{
    private readonly BattleStage _stage;
    private readonly BattleService _service = new();

    public BattleRig(bool english = true)
    {
        _stage = new BattleStage(english);
        Battle.Board.BattleScene.Build(_stage.Scene);
        Bm = BattleManager.GetInst()!;
    }

    public Engine.Hosting.HeadlessHost Host => _stage.Host;

    public BattleManager Bm { get; }

    public BattleQueueMgr Queue => Bm.m_BattleQueueMgr;

    public List<string> Logged => _stage.Logged;

    public List<string> Errors => _stage.Errors;

    public List<(CommandDescriptor Command, object?[] Values)> Sent => _stage.Sent;

    /// <summary>Hands one frame (message byte first) to the decoder as the service manager would.</summary>
    public void Feed(byte[] frame) => _service.ProcessMessage(null!, new ByteBuffer(frame));

    public void Feed(Frame frame) => Feed(frame.Bytes);

    /// <summary>One record, closed by the server's end of the batch so that it plays.</summary>
    public void FeedRecord(Frame frame)
    {
        Feed(frame);
        Feed(new Frame(BattleService.STACK_FORCE_END).B(true));
    }

    /// <summary>One record, then the seconds it takes to play.</summary>
    public void Play(Frame frame, float seconds)
    {
        FeedRecord(frame);
        Run(seconds);
    }

    /// <summary>The battle start: heroes 1 (own) and 2, own areas Fire, Earth, Water and the enemy's Air, Water, Earth.</summary>
    public BattleRig Begin()
    {
        Feed(new Frame(BattleService.BEGIN).S("me").S("them").S("Ana").S("Bo").S("1").S("2").I(1).I(2)
            .C(1).C(2).C(1).C(1).C(1).C(2).C(3).C(4).C(3).C(2).B(false));
        return this;
    }

    /// <summary>A troop summoned onto the board as the server would report it.</summary>
    public void Troop(bool bMine, int uuid, int area, int atk = 2, int hp = 3)
    {
        Feed(new Frame(BattleService.STACK_SUMMON).B(bMine).C(1).I(uuid).S("10001").C(area).C(9).I(atk).I(hp));
        Bm.BattleQueueExcute();
        Run(0.1f);
    }

    /// <summary>Steps whole frames of 1/30 s until the seconds have passed.</summary>
    public void Run(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Ends the stage; a frame of the tutorial's may have set its flags and stored a step, which go as they do when the tutorial is left.</summary>
    public void Dispose()
    {
        Client.Tutorial.NewbieMgr.ClearStates();
        Client.Tutorial.NewbieMgr.IsInGuide = false;
        Client.Tutorial.NewbieMgr.m_guideInfoConf = null;
        Client.Tutorial.NewbieMgr.currGuideStep = "";
        Client.Tutorial.NewbieMgr.preStep = "";
        _stage.Dispose();
    }
}
