namespace Ombrelis.Features.Runes;

/// <summary>One line of a rune's stats or of a hero's rune skill: bright while it applies, dim while it does not.</summary>
public sealed class RuneLine : View
{
    static readonly TextStyle lineStyle = Lettering.Body with { Size = 32f, Alignment = Anchor.Left };

    Image icon = null!;
    Image mark = null!;
    Text text = null!;

    /// <summary>A new line, kept in <paramref name="lines"/> in the order of the layout.</summary>
    public static Node Into(List<RuneLine> lines)
    {
        var node = Ui.View(out RuneLine line);
        lines.Add(line);
        return node;
    }

    public void SetUpData(string line, bool active)
    {
        icon.SceneObject.SetActive(false);
        mark.SceneObject.SetActive(true);
        Show(line, active);
    }

    public void RuneItemInfoSetUpData(string line, Sprite? picture, bool active)
    {
        mark.SceneObject.SetActive(false);
        icon.SceneObject.SetActive(picture is not null);
        icon.Sprite = picture;
        icon.Grey = !active;
        Show(line, active);
    }

    void Show(string line, bool active)
    {
        text.Value = line;
        text.Color = active ? Palette.PaperText : Palette.PaperText with { A = 0.45f };
        // The check is drawn green; tinting alone leaves it reading as met, so an unmet line's check goes grey.
        mark.Color = active ? Palette.Good : Palette.Muted;
        mark.Grey = !active;
    }

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out icon).Size(56f),
                Skin.Icon("check", 40f).Bind(out mark),
                Ui.Text(out text, lineStyle).Grow()
            )
            .Gap(14f);
}
