namespace Ombrelis.Features.Campaign;

/// <summary>The tab of one enemy group of a group stage.</summary>
public sealed class GroupTab : View
{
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
                Ui.Plate(Plates.Well.Round(), Ui.Text(out number, Lettering.Label).Verbatim()),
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
