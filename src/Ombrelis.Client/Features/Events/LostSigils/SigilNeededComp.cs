using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>A race's sigil and a number beside it: what a team earns, or what an exchange costs.</summary>
public sealed class SigilNeededComp : View
{
    const string Short = "<color=#f2433f>{0}</color>/{1}";
    const string Enough = "<color=#9aff9c>{0}</color>/{1}";

    /// <summary>Set for the widgets of an exchange row, whose cream paper takes the paper's ink.</summary>
    public bool onPaper;

    static readonly TextStyle PaperInk = Lettering.PaperHeading with { Wraps = false, MinScale = 0.6f };

    Image imgRace = null!;
    Text txtResource = null!;
    UITooltipComponent tooltip = null!;

    public ERace race;
    public int sigilNeeded;

    protected override Node Layout() =>
        Ui.Row(Ui.Image(out imgRace).Size(56f).Tooltip(out tooltip), Ui.Text(out txtResource, Lettering.Label))
            .Gap(4f)
            .Hug();

    /// <summary>What one exchange costs against what is held; the held count follows the dialog's counter.</summary>
    public void LoadUI(ERace race, int needed, int owned)
    {
        (this.race, sigilNeeded) = (race, needed);
        imgRace.Sprite = SpriteResource.Instance.GetItemSigilFrame(race, noFrame: true);
        UpdateResourceInfo(owned);
        PopupEventLostSigils.Listen(race, UpdateResourceInfo);
        SetupTooltip(owned);
    }

    public void UpdateResourceInfo(int owned)
    {
        txtResource.Style = onPaper ? PaperInk : Lettering.Label;
        txtResource.Value = string.Format(
            CultureInfo.InvariantCulture,
            owned < sigilNeeded ? Short : Enough,
            owned,
            sigilNeeded
        );
    }

    /// <summary>The exchange popup shows what the chosen quantity will spend.</summary>
    public void LoadInfoExchange(ERace race, int needed)
    {
        (this.race, sigilNeeded) = (race, needed);
        imgRace.Sprite = SpriteResource.Instance.GetItemSigilFrame(race, noFrame: true);
    }

    public void UpdateResourceUsage(int quantity) =>
        txtResource.Value = ((long)quantity * sigilNeeded).ToString(CultureInfo.InvariantCulture);

    /// <summary>The lost-sigil team setup shows what each race of the board will earn.</summary>
    public void LoadInfoFromFormation(ERace race, int count)
    {
        (this.race, sigilNeeded) = (race, count);
        imgRace.Sprite = SpriteResource.Instance.GetItemSigilFrame(race, noFrame: true);
        txtResource.Value = count.ToString(CultureInfo.InvariantCulture);
        SetupTooltip(count);
    }

    void SetupTooltip(int quantity)
    {
        if (tooltip.IsAlive())
            tooltip.Setup(
                quantity,
                "",
                "",
                SpriteResource.Instance.GetItemSigilFrame(race, noFrame: false),
                ItemRewardType.RACE_SIGIL,
                ItemConsumableType.NONE,
                null,
                null,
                race,
                false
            );
    }
}
