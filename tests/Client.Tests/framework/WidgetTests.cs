/*
 * Builds small node trees on a FaceStage, runs the shared widgets in them and checks the nodes,
 * texts, colours and events that come out. Time moves when a test calls Step or StepSeconds on the
 * stage's host, so an assertion made before such a call checks what the widget does at once.
 * Raised UI events are read through a Probe that Listen registers with the GameEventMgr singleton.
 * That manager is shared beyond a single test, so the tests that listen hand their probe back to
 * UnRegisterHandler at the end.
 */
using System.Numerics;
using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Client.Framework.Events;
using ThreeTemples.Client.Framework.Widgets;
using ThreeTemples.Client.Look;
using ThreeTemples.Client.Tests.Cards;
using ThreeTemples.Client.Tests.Data;
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Rendering;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Tests.Framework;

/// <summary>The shared widgets: paging, tabs, pointer forwarding, recycled rows, greying and the grey camera.</summary>
[Collection(ConfigCollection.Name)]
public sealed class WidgetTests
{
    /// <summary>
    /// Returns the list that the probe goes on filling, so a caller reads events from it at any
    /// later moment. The probe is returned as well because the caller needs it to unregister.
    /// </summary>
    private static (List<(ushort Id, object? Arg)> Events, IEventHandler Probe) Listen()
    {
        var events = new List<(ushort, object?)>();
        var probe = new Probe(events);
        GameEventMgr.GetInstance().RegisterHandler(EventType.UIMsg, probe);
        return (events, probe);
    }

    /// <summary>
    /// Puts the two buttons at the left and right ends of a root on the stage's canvas and hands
    /// them to a PageCtrl on that root. The buttons must be wired here, since the tests reach them
    /// again through PreBtn and NextBtn.
    /// </summary>
    private static PageCtrl Pages(FaceStage stage)
    {
        var pre = Ui.Rect("Pre", 80, 80).With<Button>(out var preBtn);
        var next = Ui.Rect("Next", 80, 80).With<Button>(out var nextBtn);
        var root = Ui.Rect("Pages", 400, 100).With(pre.At(0, 0.5f), next.At(1, 0.5f));
        stage.Canvas.Add(root);
        return root.With<PageCtrl>(p => (p.PreBtn, p.NextBtn) = (preBtn, nextBtn)).GetComponent<PageCtrl>()!;
    }

    /// <summary>
    /// The page count rounds up: 25 entries at 10 a page make 3 pages, while 30 fill exactly 3 and
    /// must not open a fourth. With no entries there are 0 pages although the current page is still
    /// 1, so neither button may show.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 3, false, true)]
    [InlineData(10, 30, 3, false, true)]
    [InlineData(10, 0, 0, false, false)]
    [InlineData(10, 5, 1, false, false)]
    public void PagesCountUpAndTheButtonsShowWhereTheyLead(int per, int total, int pages, bool pre, bool next)
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var ctrl = Pages(stage);
        ctrl.InitPageInfo(per, total);
        Assert.Equal((1, pages), (ctrl.m_curPage, ctrl.m_totalPage));
        Assert.Equal((pre, next), (ctrl.PreBtn.Node.ActiveSelf, ctrl.NextBtn.Node.ActiveSelf));
    }

    /// <summary>
    /// A click on Next announces the wish for a page and does not move there. From page 2 of 3 it
    /// raises NextPage with 3 while the button stays visible; the later SetPage(3), which stands
    /// for the receiver's answer, hides the button and raises GoToPage with 3.
    /// </summary>
    [Fact]
    public void NextRaisesItsPageAndTheButtonsWaitForTheReceiver()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var (events, probe) = Listen();
        var ctrl = Pages(stage);
        ctrl.InitPageInfo(10, 25);
        ctrl.SetPage(2);
        stage.Host.Step();
        stage.Host.Click(ctrl.NextBtn.Node);
        Assert.Contains(((ushort)PageEvent.NextPage, (object?)3), events);
        Assert.True(ctrl.NextBtn.Node.ActiveSelf);
        ctrl.SetPage(3);
        Assert.False(ctrl.NextBtn.Node.ActiveSelf);
        Assert.Equal(((ushort)PageEvent.GoToPage, (object?)3), events[^1]);
        GameEventMgr.GetInstance().UnRegisterHandler(probe);
    }

    /// <summary>
    /// Selecting the tab raises InitCardDeck with the id given to InitItem and changes the caption
    /// from the idle to the selected colour. A click on the tab once it is on must neither raise
    /// the event again nor switch it off.
    /// </summary>
    [Fact]
    public void ASelectedTabCannotBePressedAgain()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var (events, probe) = Listen();
        var node = Ui.Rect("Tab", 200, 80).With<Toggle>(out var toggle).With(Kit.Text("Caption", "", out var caption));
        stage.Canvas.Add(node);
        var tab = node.With<TabItem>(t => (t.TabToggle, t.TabTxt) = (toggle, caption)).GetComponent<TabItem>()!;
        tab.InitItem("1");
        Assert.Equal(TabItem.IdleColor, caption.Color);
        tab.SetToggleOn(true);
        Assert.Equal(((ushort)UIRecommendPanel.InitCardDeck, (object?)"1"), events[^1]);
        Assert.Equal(TabItem.SelectedColor, caption.Color);
        // The count is taken after the selection's own event, so the comparison below sees just
        // what the click adds.
        var count = events.Count;
        stage.Host.Step();
        stage.Host.Click(node);
        Assert.Equal(count, events.Count);
        Assert.True(toggle.IsOn);
        GameEventMgr.GetInstance().UnRegisterHandler(probe);
    }

    /// <summary>
    /// Get attaches a listener on the first call and must hand back that same one later. The
    /// callback depends on this: it receives just the node and reads the parameter through Get
    /// again, so a second listener would not carry the 7. A whole click must produce one entry,
    /// though no other callback has been set here.
    /// </summary>
    [Fact]
    public void AListenerIsAddedOnceAndForwardsOnlyWhatIsSet()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var node = Ui.Rect("Target", 200, 200).With<Image>(_ => { });
        stage.Canvas.Add(node);
        var listener = UIEventListener.Get(node);
        Assert.Same(listener, UIEventListener.Get(node));
        var downs = new List<(Node Node, object? Parameter)>();
        listener.onDown = n => downs.Add((n, UIEventListener.Get(n).parameter));
        listener.parameter = 7;
        stage.Host.Step();
        stage.Host.Click(node);
        var down = Assert.Single(downs);
        Assert.Same(node, down.Node);
        Assert.Equal(7, down.Parameter);
    }

    /// <summary>
    /// Six row nodes stand in for 50 entries. Rows that scroll out at the top are moved below the
    /// last one, and the content grows to reach them.
    /// </summary>
    [Fact]
    public void RowsOfARecyclingListMoveToTheOtherEndAndBack()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var content = Ui.Rect("Content", 300, 600);
        stage.Canvas.Add(content);
        var list = new UnlimitedList
        {
            Item = new Node("Row"),
            m_iItemCount = 6,
            m_iTotalCount = 50,
            m_fItemHeight = 100,
            m_fListWidth = 300,
            CopyItem = _ => Ui.Rect("Row", 300, 100),
        };
        // The list is configured before it is attached, because the rows are expected in place
        // right after AddComponent, without a frame in between.
        content.AddComponent(list);
        Assert.Equal([0f, -100, -200, -300, -400, -500], Enumerable.Range(0, 6).Select(i => list.GetItemRect(i).Rect!.AnchoredPosition.Y));
        // Moving the content up by 250 puts rows 0 and 1, which end at -100 and -200, wholly above
        // the top edge, while row 2 ends at -300 and is still partly visible. The two therefore go
        // below the row at -500, to -600 and -700, and the height becomes 8 rows of 100.
        content.Rect!.AnchoredPosition = new Vector2(0, 250);
        stage.Host.Step();
        Assert.Equal((-600f, -700f), (list.GetItemRect(0).Rect!.AnchoredPosition.Y, list.GetItemRect(1).Rect!.AnchoredPosition.Y));
        Assert.Equal(800, content.Size.Y);
        content.Rect.AnchoredPosition = Vector2.Zero;
        stage.Host.Step();
        Assert.Equal((0f, -100f), (list.GetItemRect(0).Rect!.AnchoredPosition.Y, list.GetItemRect(1).Rect!.AnchoredPosition.Y));
        Assert.Equal(600, content.Size.Y);
    }

    /// <summary>
    /// Greying wraps a text in a black colour tag and halves the icon's white to 128. The image on
    /// the node with a BoxCollider keeps its white.
    /// </summary>
    [Fact]
    public void GreyingBlackensTextsOnceAndRestoresThePlainOnes()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var root = Ui.Rect("Options", 400, 200).With(
            Kit.Text("Hello", "Hello", out var label),
            Kit.Art("Icon", "art/ui/star", 40, 40, out var icon),
            Ui.Rect("Button", 40, 40).With<Image>(out var button).With<BoxCollider>(_ => { }));
        stage.Canvas.Add(root);
        GreySwitcher.Switch(root, true);
        Assert.Equal("<color=black>Hello</color>", label.Text);
        Assert.Equal(new SkiaSharp.SKColor(128, 128, 128), icon.Color);
        Assert.Equal(SkiaSharp.SKColors.White, button.Color);
        // Parses the marked-up text and takes the colour of its first run. If the label has laid
        // out no text the value is null, which fails as well, so this line also demands that the
        // tag left something to draw.
        Assert.Equal(SkiaSharp.SKColors.Black, label.Layout.Text.Length > 0 ? Engine.Text.Markup.Parse(label.Text, true)[0].Color : null);
        // A second greying must not wrap the text again, or the single restore below would leave
        // one tag behind.
        GreySwitcher.Switch(root, true);
        Assert.Equal("<color=black>Hello</color>", label.Text);
        GreySwitcher.Switch(root, false);
        Assert.Equal("Hello", label.Text);
    }

    /// <summary>
    /// The factor grows by about a half each second. After 2.1 seconds it may have run slightly
    /// past 1, up to 1.05, but the amount handed to the camera must not exceed 1.
    /// </summary>
    [Fact]
    public void TheGreyCameraReachesFullGreyInTwoSeconds()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var node = stage.Scene.AddRoot("Camera").With<Camera>(out var camera).With<BlackAndWhiteEffect>(e => e.shader = "Grey");
        var effect = node.GetComponent<BlackAndWhiteEffect>()!;
        stage.Host.StepSeconds(1);
        Assert.InRange(effect.GrayFactor, 0.45f, 0.55f);
        Assert.Equal(CameraEffect.Grey, camera.Effect);
        stage.Host.StepSeconds(1.1f);
        Assert.InRange(effect.GrayFactor, 1, 1.05f);
        Assert.InRange(camera.GreyAmount, 0.99f, 1);
    }

    /// <summary>
    /// The blur is set after the component is attached and must survive both running frames and the
    /// switching off of the node, so an effect without a shader may not reset the camera on its way
    /// out either.
    /// </summary>
    [Fact]
    public void WithoutAShaderTheGreyEffectLeavesTheCamerasOwnEffectAlone()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var node = stage.Scene.AddRoot("Camera").With<Camera>(out var camera).With<BlackAndWhiteEffect>(_ => { });
        camera.Effect = CameraEffect.Blur;
        stage.Host.StepSeconds(0.5f);
        Assert.Equal(CameraEffect.Blur, camera.Effect);
        node.SetActive(false);
        Assert.Equal(CameraEffect.Blur, camera.Effect);
    }

    [Fact]
    public void TheWebFrameIsMadeOnceAndKeepsTheLastAddress()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var first = WebPanel.GetInst();
        Assert.Same(first, WebPanel.GetInst());
        // The system browser gets an address only from the frame's own button, and only a web address.
        foreach (var url in new[] { "https://example.org/a", "file:///etc/passwd", "javascript:alert(1)", "http://example.org/b" })
        {
            // The same frame takes all four addresses in turn. OpenInBrowser is called for the
            // refused ones too, so it has to do nothing by itself there; OpenedUrls then holds the
            // two web addresses in order.
            first.OpenPanel(url);
            Assert.Equal(url.StartsWith("http", StringComparison.Ordinal), first.BrowserBtn.Interactable);
            first.OpenInBrowser();
        }
        Assert.Equal("http://example.org/b", first.HomeUrl);
        Assert.Equal(["https://example.org/a", "http://example.org/b"], stage.Host.OpenedUrls);
        Assert.Equal("Back", first.BackText.Text);
        first.GoBack();
        first.Home();
        Assert.True(first.Node.ActiveSelf);
        first.ClosePanel();
        Assert.False(first.Node.ActiveSelf);
    }

    /// <summary>
    /// Both children of the node that carries the component must be clear as soon as it is
    /// attached, before any frame is drawn, or they would flash at full strength. The 0.6 seconds
    /// go past the duration of 0.5, so the fade has to end at exactly 255.
    /// </summary>
    [Fact]
    public void WidgetsFadeInFromClearOverTheirDuration()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var root = Ui.Rect("Badge", 200, 100).With(Kit.Text("Caption", "Mail", out var label), Kit.Art("Icon", "art/ui/mail", 40, 40, out var icon));
        stage.Canvas.Add(root);
        root.With<ColorChangeCtrl>(c => c.duration = 0.5f);
        Assert.Equal(0, label.Color.Alpha);
        Assert.Equal(0, icon.Color.Alpha);
        stage.Host.StepSeconds(0.6f);
        Assert.Equal(255, label.Color.Alpha);
        Assert.Equal(255, icon.Color.Alpha);
    }

    /// <summary>
    /// The component gets no settings at all, and a frame is run so that it has the chance to
    /// replace the picture.
    /// </summary>
    [Fact]
    public void ALanguagePictureWithoutAPathKeepsItsImage()
    {
        using var stage = new FaceStage(true, 1920, 1080);
        var node = Kit.Art("Logo", "art/ui/star", 40, 40, out var image).With<LanUIImg>(_ => { });
        stage.Canvas.Add(node);
        stage.Host.Step();
        Assert.Equal("art/ui/star", image.Art);
    }

    private sealed class Probe(List<(ushort, object?)> events) : IEventHandler
    {
        public bool HandleMessage(GameEvent evt)
        {
            // Keeps the command and its first argument. A null in the list can mean a missing
            // list, an empty one or a null argument, and events whose Para is not EventData are
            // skipped.
            if (evt.Para is EventData d) events.Add((d.Cmd, d.ParaList is { Count: > 0 } l ? l[0] : null));
            return false;
        }

        public bool IsHasHandler(GameEvent evt) => false;
    }
}
