/*
 * Exercises TextField as a user would: clicks, typed text, key presses, clipboard and composition
 * events go through the host or the input queue, and the tests compare the text, caret, selection,
 * label and reported events. Field builds each field with its image and label. Input that is
 * posted, typed or pressed is followed by a Step before its result is read, while a Click shows
 * its effect at once.
 */
using ThreeTemples.Engine.Input;
using ThreeTemples.Engine.Scenes;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Engine.Tests.Ui;

[Collection("engine")]
public sealed class TextFieldTests
{
    /// <summary>
    /// Without a canvas argument each call makes a canvas of its own. Pass the same canvas to put
    /// fields in one form, which matters for Tab. The label is inset by 10, so the text area of the
    /// 600 wide field runs from -290 to 290.
    /// </summary>
    private static TextField Field(EngineFixture engine, string name = "Field", float y = 0, Node? canvas = null)
    {
        var node = (canvas ?? engine.Canvas()).Box(name, 600, 80, 0, y);
        node.AddComponent<Image>();
        var field = node.AddComponent<TextField>();
        var label = node.AddChild("Text").AddComponent<Label>();
        label.Node.Rect = new RectLayout().Fill(10);
        label.Wrap = false;
        field.TextLabel = label;
        return field;
    }

    [Fact]
    public void TypingEditsAtTheCaretAndShiftArrowsSelect()
    {
        using var engine = new EngineFixture();
        var field = Field(engine);
        var changes = new List<string>();
        field.OnValueChanged += changes.Add;
        engine.Host.Click(field.Node);
        Assert.True(field.IsFocused);

        engine.Host.Type("hello");
        engine.Host.Step();
        Assert.Equal(("hello", 5), (field.Text, field.CaretPosition));
        engine.Host.Press(Key.Left, KeyModifiers.Shift);
        engine.Host.Press(Key.Left, KeyModifiers.Shift);
        engine.Host.Step();
        // The selection runs back from the caret at 5 to 3, leaving "hel" outside it.
        Assert.Equal("lo", field.SelectedText);
        // Typing replaces the selection, giving "help". Copying all and pasting at the end gives
        // "helphelp", Backspace "helphel", and Home with Delete "elphel".
        engine.Host.Type("p");
        engine.Host.Press(Key.A, KeyModifiers.Control);
        engine.Host.Press(Key.C, KeyModifiers.Control);
        engine.Host.Press(Key.End);
        engine.Host.Press(Key.V, KeyModifiers.Control);
        engine.Host.Press(Key.Backspace);
        engine.Host.Press(Key.Home);
        engine.Host.Press(Key.Delete);
        engine.Host.Step();
        Assert.Equal("help", engine.Host.Clipboard.GetText());
        Assert.Equal(("elphel", 0), (field.Text, field.CaretPosition));

        engine.Host.Press(Key.Right, KeyModifiers.Shift);
        engine.Host.Press(Key.Right, KeyModifiers.Shift);
        engine.Host.Press(Key.X, KeyModifiers.Control);
        engine.Host.Step();
        Assert.Equal(("phel", "el"), (field.Text, engine.Host.Clipboard.GetText()));

        // Setting the text it already has is not a change, so "phel" appears once in the list,
        // from the cut.
        field.Text = "phel";
        field.Text = "code";
        // A typed word is reported once, not letter by letter, and moving the caret, selecting and
        // copying report nothing.
        Assert.Equal(["hello", "help", "helphelp", "helphel", "elphel", "phel", "code"], changes);
    }

    [Fact]
    public void EnterOrFocusLossEndsTheEditOnceAndMultiLineEnterBreaksTheLine()
    {
        using var engine = new EngineFixture();
        var field = Field(engine, "A", 200);
        var other = Field(engine, "B", -200);
        var ends = new List<string>();
        field.OnEndEdit += ends.Add;

        engine.Host.Click(field.Node);
        engine.Host.Type("one");
        engine.Host.Press(Key.Return);
        engine.Host.Step();
        Assert.False(field.IsFocused);
        Assert.Equal(["one"], ends);

        // The click lands to the right of the short text, which puts the caret at its end, so the
        // new text is appended.
        engine.Host.Click(field.Node);
        engine.Host.Type("+two");
        engine.Host.Step();
        engine.Host.Click(other.Node);
        Assert.True(other.IsFocused);
        // Losing focus ends the edit with the whole text, and the edit already ended by Enter is
        // not reported again.
        Assert.Equal(["one", "one+two"], ends);

        // In a multi-line field Enter is text: it neither ends the edit nor gives up the focus.
        field.MultiLine = true;
        field.Focus();
        engine.Host.Press(Key.Return);
        engine.Host.Type("3");
        engine.Host.Step();
        Assert.Equal("one+two\n3", field.Text);
        Assert.True(field.IsFocused);
    }

    [Fact]
    public void TabWalksTheShownFieldsAndEnterSubmitsTheFinalText()
    {
        using var engine = new EngineFixture();
        var form = engine.Canvas();
        var account = Field(engine, "Account", 200, form);
        // Stands between the other two, so Tab would stop here if it did not pass over inactive
        // nodes.
        var hidden = Field(engine, "Hidden", 0, form);
        var password = Field(engine, "Password", -200, form);
        // Lies on another canvas, outside the form that Tab walks.
        Field(engine, "Elsewhere", 400);
        hidden.Node.SetActive(false);
        var submitted = new List<string>();
        // Reads the account at the moment of submitting, so the entry shows both final texts. A
        // single entry also proves that Tab does not submit.
        password.OnSubmit += t => submitted.Add(account.Text + "|" + t);

        engine.Host.Click(account.Node);
        engine.Host.Type("fox");
        engine.Host.Press(Key.Tab);
        engine.Host.Step();
        Assert.True(password.IsFocused);
        engine.Host.Type("pw");
        engine.Host.Press(Key.Tab, KeyModifiers.Shift);
        engine.Host.Step();
        Assert.True(account.IsFocused);
        // Tab selects what it lands on, so typing replaces the field's text.
        engine.Host.Press(Key.Tab);
        engine.Host.Type("secret");
        engine.Host.Press(Key.Return);
        engine.Host.Step();
        Assert.False(password.IsFocused);
        Assert.Equal(["fox|secret"], submitted);
    }

    /// <summary>
    /// A minus counts only in front, so "-12a3-4" becomes "-1234". Alphanumeric drops the accented
    /// letter as well as the space and the mark. A limit of 0 means no limit, and a single-line
    /// field drops line breaks and tabs.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Integer, 0, "-12a3-4", "-1234")]
    [InlineData(ContentType.Alphanumeric, 0, "ab c!9é", "abc9")]
    [InlineData(ContentType.Standard, 4, "abcdef", "abcd")]
    [InlineData(ContentType.Standard, 0, "one\ntwo\tthree", "onetwothree")]
    public void TypedAndPastedTextIsFilteredAndLimited(ContentType type, int limit, string typed, string expected)
    {
        using var engine = new EngineFixture();
        var field = Field(engine);
        field.ContentType = type;
        field.CharacterLimit = limit;
        field.Focus();
        engine.Host.Clipboard.SetText(typed);
        engine.Host.Press(Key.V, KeyModifiers.Control);
        engine.Host.Step();
        Assert.Equal(expected, field.Text);
        // Cleared so that the typed run starts from nothing and meets the same filter and limit as
        // the paste.
        field.Text = "";
        engine.Host.Type(typed);
        engine.Host.Step();
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void MaskedFieldsShowMarksAndRefuseCopying()
    {
        using var engine = new EngineFixture();
        var field = Field(engine);
        field.Masked = true;
        field.Focus();
        engine.Host.Type("secret");
        engine.Host.Press(Key.A, KeyModifiers.Control);
        engine.Host.Press(Key.C, KeyModifiers.Control);
        engine.Host.Step();
        Assert.Equal("secret", field.Text);
        // One mark stands for each of the six characters, while Text still gives the real value.
        Assert.Equal("••••••", field.TextLabel!.Text);
        // The clipboard was never set in this test, so null shows that the copy wrote nothing to
        // it, not even the marks.
        Assert.Null(engine.Host.Clipboard.GetText());
    }

    [Fact]
    public void CompositionShowsAtTheCaretUntilCommitted()
    {
        using var engine = new EngineFixture();
        var field = Field(engine);
        field.Focus();
        engine.Host.Type("ab");
        engine.Host.Press(Key.Left);
        Game.Input.Post(new InputEvent(InputEventKind.TextComposition, Text: "ni"));
        engine.Host.Step();
        // An unfinished composition is shown in the label at the caret, between "a" and "b", but
        // is not yet part of Text.
        Assert.Equal(("ab", "anib"), (field.Text, field.TextLabel!.Text));
        Game.Input.Post(new InputEvent(InputEventKind.Text, Text: "你"));
        engine.Host.Step();
        // The committed text takes the place of the composition and the caret moves behind it,
        // from 1 to 2.
        Assert.Equal(("a你b", "a你b", 2), (field.Text, field.TextLabel.Text, field.CaretPosition));
    }

    [Fact]
    public void PressPlacesTheCaretAndDragSelects()
    {
        using var engine = new EngineFixture();
        var field = Field(engine);
        field.Text = "hello world";
        engine.Host.Step();
        // Inside the field, whose edge is at -300, but left of the text area, so the caret goes to
        // the nearest end. The right point does the same for the other end.
        var left = UiFixture.Screen(-295, 0);
        var right = UiFixture.Screen(295, 0);
        engine.Host.Click(left);
        Assert.Equal(0, field.CaretPosition);
        engine.Host.Drag(left, right, frames: 4);
        Assert.Equal("hello world", field.SelectedText);
        var mid = field.TextLabel!.Layout.Caret(5).X;
        // Caret positions count from the label's left edge at -290. One unit past the fifth
        // position is still nearest to it, and the click also drops the selection.
        engine.Host.Click(UiFixture.Screen(-290 + mid + 1, 0));
        Assert.Equal((5, ""), (field.CaretPosition, field.SelectedText));
    }

    [Fact]
    public void ALongTextScrollsToTheCaretWhileEditedAndShowsItsStartAtRest()
    {
        using var engine = new EngineFixture();
        var field = Field(engine);
        var other = Field(engine, "Other", -200);
        // 17 characters six times, 102 in all, which is wider than the 580 units of the text area.
        var text = string.Concat(Enumerable.Repeat("a long deck name ", 6));
        field.SetTextWithoutNotify(text);
        engine.Host.Step();
        Assert.Equal(0, field.TextLabel!.ScrollOffset.X);

        engine.Host.Click(field.Node);
        engine.Host.Press(Key.End);
        engine.Host.Step();
        Assert.True(field.TextLabel.ScrollOffset.X > 0);

        engine.Host.Click(other.Node);
        engine.Host.Step();
        // Losing focus returns the view to the start, though the caret had been at the end.
        Assert.Equal(0, field.TextLabel.ScrollOffset.X);
    }
}
