using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Ombrelis.Engine;

/// <summary>What a text field accepts and how it shows it.</summary>
public enum TextInputKind
{
    Line,
    Multiline,
    Password,
    Digits,
    Alphanumeric,
}

/// <summary>A field that the player types into. Its caret and limit count whole characters.</summary>
public partial class TextInput : Selectable, IDragHandler
{
    const char Bullet = '•';

    [Authored]
    string value = "";

    // The selection runs between these two.
    int caret;
    int mark;

    public TextInput() => PressedScale = 1f;

    /// <summary>Raised on every change, by typing or by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>The player pressed Enter. <see cref="EditEnded"/> comes first.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>The field lost the keyboard.</summary>
    public Signal<string> EditEnded { get; } = new();

    /// <summary>Fills a masked parent, in which it slides to keep the caret in sight.</summary>
    public Text Label { get; set; } = null!;

    public Text? Placeholder { get; set; }

    public TextInputKind Kind
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>What code sets is filtered and cut short just as typing is.</summary>
    [AllowNull]
    public string Value
    {
        get => value;
        set => Replace(0, Length, value ?? "", notify: true);
    }

    internal (int Start, int End) Selection => (Math.Min(caret, mark), Math.Max(caret, mark));

    internal int Caret => caret;

    /// <summary>When the caret last moved, so that it does not blink while the player types.</summary>
    internal long CaretMovedAt { get; private set; }

    static PointerRouter Router => World.Current.Get<PointerRouter>();

    int Length => value.EnumerateRunes().Count();

    public void SetWithoutNotify(string? text) => Replace(0, Length, text ?? "", notify: false);

    public override bool TakesFocus => true;

    public override void Focus()
    {
        if (IsFocused || !IsInteractable)
            return;
        Router.Focus?.Blur();
        Router.Focus = this;
        Device.AcceptsText = true;
        MoveCaret(Length);
    }

    public override void Blur()
    {
        if (Unfocus())
            EditEnded.Raise(value);
    }

    public override void OnClick(Pointer pointer)
    {
        Focus();
        if (IsFocused)
            MoveCaret(GapAt(pointer.Position));
    }

    /// <summary>Until it has the keyboard, a drag on it scrolls the list it is in.</summary>
    public bool WantsDrag(Pointer pointer) => IsFocused;

    public void OnDragBegin(Pointer pointer) => OnClick(pointer with { Position = pointer.PressPosition });

    public void OnDrag(Pointer pointer)
    {
        if (IsFocused)
            MoveCaret(GapAt(pointer.Position), select: true);
    }

    public void OnDragEnd(Pointer pointer) { }

    protected override void OnDisable()
    {
        Unfocus();
        base.OnDisable();
    }

    bool Unfocus()
    {
        if (!IsFocused)
            return false;
        Router.Focus = null;
        Device.AcceptsText = false;
        Show();
        return true;
    }

    bool Accepts(Rune character) =>
        Kind switch
        {
            TextInputKind.Digits => character.IsAscii && Rune.IsDigit(character),
            TextInputKind.Alphanumeric => character.IsAscii && Rune.IsLetterOrDigit(character),
            TextInputKind.Multiline when character.Value == '\n' => true,
            _ => !Rune.IsControl(character),
        };

    void Replace(int start, int end, string text, bool notify)
    {
        List<Rune> characters = [.. value.EnumerateRunes()];
        characters.RemoveRange(start, end - start);
        var room = CharacterLimit > 0 ? CharacterLimit - characters.Count : int.MaxValue;
        List<Rune> added = [.. text.EnumerateRunes().Where(Accepts).Take(room)];
        characters.InsertRange(start, added);

        var before = value;
        value = string.Concat(characters);
        MoveCaret(start + added.Count);
        if (notify && value != before)
            Changed.Raise(value);
    }

    void MoveCaret(int to, bool select = false)
    {
        caret = Math.Clamp(to, 0, Length);
        mark = select ? mark : caret;
        CaretMovedAt = Time.Frames;
        Show();
    }

    int GapAt(Vector2 screenPoint)
    {
        var (box, point) = (Label.RectTransform.Rect, Label.RectTransform.ScreenToLocal(screenPoint));
        return Label.Fitted.GapNearest(new(point.X - box.X, box.Top - point.Y));
    }

    void Show()
    {
        if (Label is null)
            return;
        Label.Value = Kind == TextInputKind.Password ? new(Bullet, Length) : value;
        Placeholder?.SetActive(value.Length == 0);
        Label.RectTransform.AnchoredPosition = IsFocused ? SlideToCaret() : default;
    }

    /// <summary>Moves the label no further than it takes to keep the caret inside the field.</summary>
    Vector2 SlideToCaret()
    {
        var (layout, slide) = (Label.Fitted, Label.RectTransform.AnchoredPosition);
        var room = Label.RectTransform.Size - new Vector2(0f, Label.FontSize * Label.Style.LineHeight);
        var (gap, last) = (layout.GapBefore(caret), layout.GapBefore(Length));
        return Kind == TextInputKind.Multiline
            ? new(0f, Scroll(slide.Y, gap.Y, last.Y, room.Y))
            : new(-Scroll(-slide.X, gap.X, last.X, room.X), 0f);

        static float Scroll(float now, float caret, float end, float room) =>
            MathF.Max(0f, MathF.Min(Maths.Clamp(now, caret - room, caret), end - room));
    }
}
