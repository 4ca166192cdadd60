namespace Ombrelis.Features.Events;

/// <summary>A race's sigil and a number beside it: what a team earns, or what an exchange costs.</summary>
public sealed class SigilNeededComp : View
{
    Image imgRace = null!;
    Text txtResource = null!;

    public ERace race;
    public int sigilNeeded;

    protected override Node Layout() =>
        Ui.Row(Ui.Image(out imgRace).Size(56f), Ui.Text(out txtResource, Lettering.Label)).Gap(4f).Hug();

    /// <summary>The lost-sigil team setup shows what each race of the board will earn.</summary>
    public void LoadInfoFromFormation(ERace race, int count)
    {
        (this.race, sigilNeeded) = (race, count);
        imgRace.Sprite = SpriteResource.Instance.GetItemSigilFrame(race, noFrame: true);
        txtResource.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
