namespace Ombrelis.Features.Campaign;

/// <summary>The tab of one enemy group of a group stage.</summary>
public sealed class GroupTab : View
{
    // On paper a tab at rest is a soft hollow; the chosen one is gold.
    static readonly PlateStyle resting = new(Palette.PaperText with { A = 0.12f })
    {
        Radius = PlateStyle.Pill,
        Outline = new(Palette.PaperText with { A = 0.35f }, 5f),
    };

    Toggle toggle = null!;
    Text number = null!;
    Text numberOn = null!;
    Action<int>? chosen;
    int group;

    public bool IsOn
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value;
    }

    public void Show(int group, Action<int> onChosen)
    {
        (this.group, chosen) = (group, onChosen);
        number.Value = numberOn.Value = $"{group + 1}";
        toggle.SetWithoutNotify(false);
    }

    protected override Node Layout() =>
        Ui.Toggle(
                "tgl_group",
                Ui.Plate(resting, Ui.Text(out number, Lettering.Label with { Color = Palette.PaperText }).Verbatim()),
                Ui.Plate(Plates.Gold.Round(), Ui.Text(out numberOn, Lettering.Label).Verbatim())
            )
            .Bind(out toggle)
            .Size(104f)
            .OnToggle(on =>
            {
                if (on)
                    chosen?.Invoke(group);
            });
}
