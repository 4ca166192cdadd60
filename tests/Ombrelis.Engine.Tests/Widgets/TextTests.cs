/*
 * Checks what a text shows and how a text field is edited. The display tests set markup, size or
 * language and read the result straight back without stepping the world, so the text must bring
 * itself up to date when asked. The field tests get a focused field from FocusedField, then send
 * typing and keys and compare the value with the label that shows it.
 */
namespace Ombrelis.Engine.Tests;

public class TextTests : WidgetTest
{
    /// <summary>
    /// A tag with an unknown name, value or icon stays as typed. Closing tags vanish even when
    /// their opening tag was refused or never written, as the third case shows.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b> <color=#f00>b</color> <color=green><size=150%>c</size></color>", "a b c")]
    [InlineData("1 < 2 > 0 <wink> <", "1 < 2 > 0 <wink> <")]
    [InlineData("<color=nonsense>a</color></b><size=>", "<color=nonsense>a<size=>")]
    [InlineData("<icon=Nowhere>", "<icon=Nowhere>")]
    public void OnlyWellFormedTagsVanish(string markup, string plain)
    {
        Show(Ui.Text(markup).Bind(out Text text));
        Assert.Equal(plain, text.PlainText);
        text.RichText = false;
        Assert.Equal(markup, text.PlainText);
    }

    /// <summary>
    /// Text.Literal keeps tags inside the name from being read, while the colour tags around it
    /// still vanish.
    /// </summary>
    [Theory]
    [InlineData("<b>Bold</b>")]
    [InlineData("<color=red>x</color>")]
    [InlineData("a<<icon=star>>")]
    [InlineData("Plain")]
    public void PlayersWordsSetAmongTagsShowAsTyped(string name)
    {
        Show(Ui.Text("<color=#0f0>" + Text.Literal(name) + "</color> won").Bind(out Text text));
        Assert.Equal(name + " won", text.PlainText);
    }

    /// <summary>
    /// The same words meet four boxes: one line fits, two lines fit at full size, two lines fit
    /// once shrunk, and in the last even the smallest size is too large.
    /// </summary>
    [Theory]
    [InlineData(400f, 50f, false, false)]
    [InlineData(220f, 100f, false, false)]
    [InlineData(220f, 40f, true, false)]
    [InlineData(90f, 20f, true, true)]
    public void ATextWrapsThenShrinksThenOverflows(float width, float height, bool shrinks, bool overflows)
    {
        Show(Ui.Text("Collect rewards").Size(width, height).Bind(out Text text));
        Assert.Equal((shrinks, overflows), (text.FittedSize < text.FontSize, text.Overflows));
    }

    [Fact]
    public void ALineThatCannotShrinkEnoughEndsInAnEllipsisAndComesBackWholeWhenWidened()
    {
        const string said = "Meet me by the river at nine, and bring the fire mage";
        Show(Ui.Text(said).Ellipsis().Size(180f, 60f).Bind(out Text text));
        var overflows = text.Overflows;
        var shown = text.PlainText;
        Assert.False(overflows);
        Assert.EndsWith("\u2026", shown);
        // The ellipsis is a single character, so cutting the last one off must leave an exact
        // beginning of the sentence.
        Assert.StartsWith(shown[..^1], said);
        Assert.True(shown.Length > 3 && shown.Length < said.Length);
        text.RectTransform.Size = new(4000f, 60f);
        overflows = text.Overflows;
        Assert.Equal((said, false), (text.PlainText, overflows));
    }

    [Fact]
    public void ATermFollowsTheLanguageUntilAValueReplacesIt()
    {
        // Lays out one folder per language, with a file holding a key and its word separated by a
        // tab.
        var folder = Directory.CreateTempSubdirectory().FullName;
        foreach (var (language, word) in new[] { ("English", "Yes"), ("French", "Oui") })
            File.WriteAllText($"{Directory.CreateDirectory($"{folder}/Texts/{language}")}/ui.tsv", $"YES\t{word}");
        try
        {
            using var content = Resources.Mount(folder);
            Show(Ui.Term("YES").Bind(out Text bound), Ui.Term("YES").Bind(out Text replaced));
            // Giving a value of its own unties this text from the term, so the switch to French
            // changes the other one alone.
            replaced.Value = "Maybe";
            Localization.Language = "French";
            Assert.Equal(("Oui", "Maybe"), (bound.Value, replaced.Value));
        }
        finally
        {
            // The language is shared by the whole process and would leak into later tests. The
            // mount is released when the try block ends, before its folder is deleted.
            Localization.Language = Localization.DefaultLanguage;
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The limit of 4 counts whole characters: the emoji is one, though it takes two UTF-16 units,
    /// so "a😀1b" fits once the line break is dropped. A password shows one dot for each of them.
    /// </summary>
    [Theory]
    [InlineData(TextInputKind.Line, "a😀\n1b2c", "a😀1b", "a😀1b")]
    [InlineData(TextInputKind.Digits, "a1-2", "12", "12")]
    [InlineData(TextInputKind.Password, "ab😀", "ab😀", "•••")]
    [InlineData(TextInputKind.Multiline, "a\r\nb", "a\nb", "a\nb")]
    public void PastedTextIsFilteredAndCutShort(TextInputKind kind, string pasted, string value, string shown)
    {
        var field = FocusedField(kind, limit: 4);
        Device.Clipboard = pasted;
        Press(Key.Paste);
        Assert.Equal((value, shown), (field.Value, field.Label.Value));
    }

    [Fact]
    public void KeysEditAtTheCaretUntilTheFieldIsLeft()
    {
        var field = FocusedField();
        List<string> ended = [];
        field.EditEnded.Add(ended.Add);

        Send(InputEvent.Typed("ab😀d"));
        // Left steps before "d", Backspace removes the whole emoji, Backspace at the start does
        // nothing and Delete takes the "a", leaving "bd".
        Press(Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete);
        // Shift and Right select the "b", and the typed "XY" replaces it, giving "XYd".
        Send(InputEvent.KeyPress(Key.Right, shift: true), InputEvent.Typed("XY"));
        // Leaving the field ends the edit once, and what is typed afterwards goes nowhere.
        Tap(Vector2.Zero);
        Send(InputEvent.Typed("lost"));

        Assert.Equal(["XYd"], ended);
        Assert.Equal(("XYd", false), (field.Value, Device.AcceptsText));
    }

    [Fact]
    public void APasswordCannotBeCopied()
    {
        FocusedField(TextInputKind.Password).Value = "secret";
        Press(Key.SelectAll, Key.Copy);
        Assert.Equal("", Device.Clipboard);
    }

    [Fact]
    public void ALongLineSlidesToKeepTheCaretInSight()
    {
        var field = FocusedField();
        Send(InputEvent.Typed(new string('w', 60)));
        // The label is wider than its field, so its end is its left edge plus the width of the
        // text. With the caret last, that end must meet the field's right edge.
        var end = field.Label.RectTransform.ScreenRect.X + field.Label.PreferredWidth;
        Assert.Equal(field.RectTransform.ScreenRect.Right, end, 1f);
        Press(Key.Home);
        Assert.Equal(field.RectTransform.ScreenRect.X, field.Label.RectTransform.ScreenRect.X);
    }

    /// <summary>
    /// The tap gives the field the focus, without which keys and typing would not reach it. A limit
    /// of 0 means none.
    /// </summary>
    TextInput FocusedField(TextInputKind kind = TextInputKind.Line, int limit = 0)
    {
        Show(Ui.TextInput(out var field, TextStyle.Plain, Ui.Text("hint"), kind, limit).Size(400f, 100f));
        Tap(field);
        return field;
    }

    void Press(params Key[] keys) => Send([.. keys.Select(key => InputEvent.KeyPress(key))]);

    // A tap on a link opens its address; beside the link, or on a text without one, the tap goes on as before.
    [Fact]
    public void ATapOnALinkOpensItsAddress()
    {
        var clicks = 0;
        Show(
            Ui.Column(
                Ui.Text("Read <link=https://news.example/p?id=1><b>the news</b></link>")
                    .Size(900f, 80f)
                    .Links()
                    .Bind(out Text linked),
                Ui.Button("Plain", () => clicks++, Ui.Text("No links here").Links()).Size(900f, 80f)
            )
        );
        var opened = ((VirtualDevice)Device.Current).OpenedLinks;
        var lines = linked.ScreenLines;

        // The line ends with the link, so 20 in from its right is on it, 10 in from its left is on
        // "Read", and 40 past its right is on no words.
        Tap(new Vector2(lines.Right - 20f, lines.Center.Y));
        Tap(new Vector2(lines.X + 10f, lines.Center.Y));
        Tap(new Vector2(lines.Right + 40f, lines.Center.Y));

        Assert.Equal([new Uri("https://news.example/p?id=1")], opened);
        Assert.Equal("Read the news", linked.PlainText);

        // This text looks for links but has none, so the tap must pass on to the button around it.
        Tap(Canvases.FindVisible<Text>().Single(shown => shown.Widget.Value == "No links here").Widget);
        Assert.Equal(1, clicks);
    }
}
