namespace Ombrelis.UI;

/// <summary>The styles of text.</summary>
public static class Lettering
{
    /// <summary>Buttons, amounts, and anything else that must be read over a picture.</summary>
    public static readonly TextStyle Label = new(42f, Color.White, FontWeight.ExtraBold)
    {
        Outline = new(Palette.Outline, 5f),
        Wraps = false,
    };

    public static readonly TextStyle Small = Label with { Size = 32f, Outline = new(Palette.Outline, 4f) };
    public static readonly TextStyle Heading = Label with { Size = 48f, Wraps = true };
    public static readonly TextStyle Title = Label with
    {
        Size = 68f,
        Color = Color.Rgb(0xffeeb0),
        Outline = new(Palette.Outline, 7f),
        MinScale = 0.5f,
    };

    /// <summary>Running text on paper.</summary>
    public static readonly TextStyle Body = new(38f, Palette.PaperText, FontWeight.SemiBold) { MinScale = 0.8f };

    public static readonly TextStyle PaperHeading = Body with { Size = 42f, Weight = FontWeight.ExtraBold };

    /// <summary>Running text on a panel.</summary>
    public static readonly TextStyle Caption = Body with { Size = 34f, Color = Palette.Muted, MinScale = 0.88f };
}
