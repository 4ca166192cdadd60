namespace Ombrelis.Features.Pets;

/// <summary>One way of the new-pet event to its pet: a title, a note, a picture, what it yields and its button.</summary>
public sealed class NewPetWayComp : View
{
    public Text txtTitle = null!;
    public Text txtNote = null!;
    public Image imgPicture = null!;
    public ItemGrid items = null!;
    public Button button = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out imgPicture).Size(150f),
                Ui.Column(
                        Ui.Text(out txtTitle, Lettering.PaperHeading).Align(Anchor.Left),
                        Skin.Body(out txtNote).Align(Anchor.Left),
                        Skin.ItemStrip(out items, 100f)
                    )
                    .Gap(8f)
                    .Grow(),
                Skin.Button("btn_way", Plates.Blue, () => { }, Skin.Label("UI_GO")).Bind(out button)
            )
            .Gap(20f)
            .Padding(24f)
            .Background(Plates.Paper with { Radius = 30f });
}
