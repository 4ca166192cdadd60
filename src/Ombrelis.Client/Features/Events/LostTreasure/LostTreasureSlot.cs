using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// A slot of the map: its number and, once the quest is finished, its ready mark. A collected slot shows nothing of its
/// own, leaving the map beneath it bare.
/// </summary>
public sealed class LostTreasureSlot : View
{
    Text txtNumber = null!;
    SceneObject face = null!;
    SceneObject readyMark = null!;
    Action? onClick;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Stack(Skin.Icon("search", 70f).Alpha(0.35f), Skin.Heading(out txtNumber)).Stretch(0f).Bind(out face),
                Skin.RedDot(out readyMark).At(Anchor.TopRight, -4f, -4f)
            )
            .Size(170f, 128f)
            .Background(Plates.Paper)
            .OnClick(() => onClick?.Invoke());

    public void Show(int idx, bool collected, bool ready, Action onClick)
    {
        SceneObject.Name = "slot_" + idx.ToString(CultureInfo.InvariantCulture);
        txtNumber.Value = idx.ToString(CultureInfo.InvariantCulture);
        GetComponent<Plate>()!.Enabled = !collected;
        face.SetActive(!collected);
        readyMark.SetActive(!collected && ready);
        this.onClick = onClick;
    }
}

/// <summary>The chest of a row or a column of the map, with how far its slots have come.</summary>
public sealed class LostTreasureChest : View
{
    EventChestIcon icon = null!;
    Slider bar = null!;

    protected override Node Layout() =>
        Ui.Column(Ui.View(out icon), Skin.Bar(out bar).Width(130f).Height(24f)).Gap(4f).Width(170f);

    public void Show(int done, int goal, bool collected, Action onClick)
    {
        var look =
            collected ? EventChestIcon.Opened
            : done < goal ? EventChestIcon.Default
            : EventChestIcon.Ready;
        icon.Show("wooden", "", look, onClick);
        bar.SceneObject.SetActive(!collected && done < goal);
        bar.Value = done / (float)goal;
    }
}
