using ThreeTemples.Client.Framework.UI;
using ThreeTemples.Engine;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Tests.Framework;

[Collection("client engine")]
public sealed class UIMgrTests
{
    private sealed class TestPanel : UIBase
    {
        public EUIShowType Type;
        public readonly List<string> Calls = [];

        protected override void OnAwake()
        {
            UIShowType = Type;
            IsNeedTransition = false;
            Node.SetActive(false);
        }

        public override void OnOpen() => Calls.Add("open");
        public override void OnClose() => Calls.Add("close");
        public override void OnReOpen() => Calls.Add("reopen");
    }

    private static readonly (string Name, EUIShowType Type)[] Panels =
    [
        ("Main", EUIShowType.Reverse), ("A", EUIShowType.Reverse), ("B", EUIShowType.Reverse),
        ("N1", EUIShowType.Normal), ("N2", EUIShowType.Normal), ("Chat", EUIShowType.HideOther), ("Broken", EUIShowType.Normal),
    ];

    private static (ClientEngine Engine, UIMgr Mgr) Start()
    {
        var rows = string.Join(",", Panels.Select(p =>
            $$"""{"PrefabPath":"Test/{{p.Name}}","UIType":"{{p.Name}}","UIRoot":"SelfParent"}"""));
        var engine = new ClientEngine(c => ClientEngine.WriteText(c, "builtin/Text/StaticPrefabUIPath.json", $$"""{"Paths":[{{rows}}]}"""));
        foreach (var (name, type) in Panels)
        {
            if (name == "Broken") continue;
            Game.Resources.RegisterTemplate($"Test/{name}", () => Template.Build<TestPanel>(p =>
            {
                p.Type = type;
                return new Node(name);
            }));
        }
        var mgr = engine.Scene.AddRoot("mgr").AddComponent<UIMgr>();
        return (engine, mgr);
    }

    private static TestPanel P(UIMgr mgr, string name) => (TestPanel)mgr.GetViewByType(name)!;

    [Fact]
    public void ReverseStackReopensThePanelBelowAndClosingANonTopPanelLeavesTheStack()
    {
        var (engine, mgr) = Start();
        using var _ = engine;
        mgr.Open("Main");
        mgr.Open("A");
        mgr.Open("B");
        Assert.False(mgr.CheckUIIsShow("Main"));
        Assert.True(mgr.CheckUIIsShow("B"));

        mgr.Close("A");
        Assert.True(mgr.CheckUIIsShow("B"));
        Assert.True(P(mgr, "B").IsShow);

        mgr.Close("B");
        Assert.True(mgr.CheckUIIsShow("A"));
        Assert.Equal(["open", "close", "open"], P(mgr, "A").Calls);
    }

    [Fact]
    public void HideOtherHidesNormalPanelsWithoutClosingThemAndReopensThem()
    {
        var (engine, mgr) = Start();
        using var _ = engine;
        mgr.Open("N1");
        mgr.Open("N1");
        mgr.Open("N2");
        mgr.Open("Chat");
        Assert.False(P(mgr, "N1").IsShow);
        Assert.Equal(["open"], P(mgr, "N1").Calls);
        mgr.Close("Chat");
        Assert.True(P(mgr, "N1").IsShow);
        Assert.Equal(["open", "reopen"], P(mgr, "N1").Calls);
    }

    [Fact]
    public void AMissingOrBrokenTemplateIsLoggedAndTheOpenReturns()
    {
        var (engine, mgr) = Start();
        using var _ = engine;
        Assert.False(mgr.Open("Broken"));
        Assert.False(mgr.Open("NotInTable"));
        Assert.Null(mgr.GetViewByType("Broken"));
        Assert.Contains("template:Test/Broken", Game.Resources.Missing);
    }

    [Fact]
    public void CloseOtherUiUnwindsToTheBottomPanel()
    {
        var (engine, mgr) = Start();
        using var _ = engine;
        mgr.Open("Main");
        mgr.Open("A");
        mgr.Open("B");
        mgr.Open("N1");
        mgr.CloseOtherUI();
        Assert.True(mgr.CheckUIIsShow("Main"));
        Assert.False(mgr.CheckUIIsShow("N1"));
        Assert.Equal(["open", "close", "open", "close"], P(mgr, "A").Calls);
    }
}
