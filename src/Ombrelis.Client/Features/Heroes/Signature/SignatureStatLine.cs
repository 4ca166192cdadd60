namespace Ombrelis.Features.HeroScreens;

/// <summary>One stat of a signature in one line of coloured text.</summary>
public sealed class SignatureStatLine : View
{
    static readonly TextStyle style = Lettering.Body with { Size = 34f, Alignment = Anchor.Left };

    Text txtLine = null!;

    public void Show(string line) => txtLine.Value = line;

    protected override Node Layout() => Ui.Text(out txtLine, style).Height(50f);
}
