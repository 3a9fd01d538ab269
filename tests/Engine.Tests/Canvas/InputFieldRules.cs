/*
 * Drives a text field through simulated clicks, characters and keys, and checks its text, its
 * focus and the events it raises. Build makes a focusable field with a label and two lists that
 * record the change and end-of-edit events. A test clicks inside the field first, since typing
 * reaches it only while it has focus, and lets frames run after each input so that the field can
 * take it in.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class InputFieldRules
{
    /// <summary>
    /// A limit of 0 leaves the length free: the content type test types eight characters with it
    /// and gets them back whole.
    /// </summary>
    private static (GameHost host, InputField field, List<string> changes, List<string> ends) Build(InputContentType type = InputContentType.Standard, int limit = 0)
    {
        GameHost host = Ui.Host();
        Canvas canvas = Ui.Canvas();
        Image back = Ui.Panel(canvas.transform, "name", 100, 100, 400, 60);
        InputField field = back.gameObject.AddComponent<InputField>();
        Text label = RectTransform.Create("Text", back.transform).gameObject.AddComponent<Text>();
        label.rectTransform.Stretch(10, 10, 5, 5);
        label.alignment = TextAnchor.MiddleLeft;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.supportRichText = false;
        field.textComponent = label;
        field.contentType = type;
        field.characterLimit = limit;
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);
        host.RunFrames(1);
        return (host, field, changes, ends);
    }

    private static void Type(GameHost host, string text)
    {
        // The characters are only queued here; the frame that follows hands them to whichever
        // field has focus.
        Input.simulated.Type(text);
        host.RunFrames(1);
    }

    [Theory]
    [InlineData(InputContentType.Standard, "Vexa 12!", "Vexa 12!")]
    [InlineData(InputContentType.IntegerNumber, "-12a3-4.5", "-12345")]
    [InlineData(InputContentType.DecimalNumber, "3.1.4x", "3.14")]
    [InlineData(InputContentType.Alphanumeric, "Ab_c 9!é", "Abc9")]
    [InlineData(InputContentType.EmailAddress, "a..b@c@d.e (x)", "a.b@cd.ex")]
    [InlineData(InputContentType.Pin, "12ab34", "1234")]
    public void Typing_keeps_only_the_characters_the_content_type_allows(InputContentType type, string typed, string expected)
    {
        var (host, field, _, _) = Build(type);
        Ui.Click(host, 200, 130);
        Assert.True(field.isFocused);

        Type(host, typed);

        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void The_character_limit_holds_for_typing_pasting_and_text_set_from_code()
    {
        var (host, field, changes, _) = Build(limit: 16);
        Ui.Click(host, 200, 130);

        // These are 17 characters, so the last one, z, is turned away.
        Type(host, "Vexa9610213243xyz");
        Assert.Equal("Vexa9610213243xy", field.text);

        // Four backspaces leave 12 characters, so only the first four of the ten pasted ones fit
        // under 16.
        Type(host, "\b\b\b\b");
        Clipboard.text = "ABCDEFGHIJ";
        // Control stays held over the frames in which V is seen, as the paste needs both.
        Input.simulated.PressKey(KeyCode.LeftControl);
        Input.simulated.TapKey(KeyCode.V);
        host.RunFrames(2);
        Input.simulated.ReleaseKey(KeyCode.LeftControl);
        host.RunFrames(1);
        Assert.Equal("Vexa96102132ABCD", field.text);

        field.text = new string('z', 40);
        Assert.Equal(16, field.text.Length);
        Assert.All(changes, c => Assert.True(c.Length <= 16));
    }

    [Fact]
    public void The_caret_moves_with_the_arrow_keys_and_typing_goes_in_at_the_caret()
    {
        var (host, field, _, _) = Build();
        Ui.Click(host, 200, 130);
        Type(host, "Hro");
        // Two steps left take the caret from 3 to 1, just after the H, so that the e makes "Hero".
        Input.simulated.TapKey(KeyCode.LeftArrow);
        host.RunFrames(1);
        Input.simulated.TapKey(KeyCode.LeftArrow);
        host.RunFrames(2);

        Type(host, "e");
        Input.simulated.TapKey(KeyCode.End);
        host.RunFrames(2);
        // With the caret at the end, the delete character neither removes nor adds anything, and
        // only the exclamation mark goes in.
        Type(host, "\u007f!");

        Assert.Equal("Hero!", field.text);
    }

    [Fact]
    public void Return_ends_the_edit_once_and_escape_puts_back_the_text_the_edit_began_with()
    {
        var (host, field, changes, ends) = Build();
        field.text = "Ryu";
        // Drops anything that setting the text from code reported, so that the list holds the
        // typed changes alone.
        changes.Clear();

        Ui.Click(host, 200, 130);
        Type(host, "ko\r");
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "Ryuko" }, ends);
        Assert.Equal(new[] { "Ryuk", "Ryuko" }, changes);

        Ui.Click(host, 200, 130);
        // Leaves "Ry", which Escape must replace with "Ryuko", the text this second edit began
        // with, and not the older "Ryu". The end event is raised for the cancelled edit too.
        Type(host, "\b\b\b");
        Input.simulated.TapKey(KeyCode.Escape);
        host.RunFrames(2);

        Assert.Equal("Ryuko", field.text);
        Assert.Equal(new[] { "Ryuko", "Ryuko" }, ends);
    }

    [Fact]
    public void Clicking_elsewhere_ends_the_edit_and_typing_then_goes_nowhere()
    {
        var (host, field, _, ends) = Build();
        Ui.Click(host, 200, 130);
        Type(host, "ab");

        // The field covers 100 to 500 across and 100 to 160 down, so this point is well outside
        // it.
        Ui.Click(host, 900, 600);
        Type(host, "cd");

        Assert.Equal("ab", field.text);
        Assert.Equal(new[] { "ab" }, ends);
        Assert.False(field.isFocused);
    }
}
