/*
 * Draws one tappable trial card from a config row and passes taps to the caller. LoadData fills
 * the views that Layout made and keeps the callback that OnTap runs, so a tap before the first
 * LoadData does nothing.
 */
namespace Ombrelis.Features.PvE;

/// <summary>A trial in the list: its name, banner, its gods' faces and the best points; grey while it is locked.</summary>
public sealed class PopupGodsTrialComp : View
{
    Text txtTrialName = null!;
    Text txtHighScore = null!;
    Image imgBG = null!;
    RowList<Image> charContent = null!;
    SceneObject matGray = null!;
    Action? onTap;

    public void LoadData(ConfigGodsTrialRecord trial, string bestPoints, Action onTap)
    {
        this.onTap = onTap;
        SceneObject.Name = "trial_" + trial.godsTrialType;
        txtTrialName.Value = Localization.Get(trial.title);
        txtHighScore.Value = bestPoints;
        // Without a player the stage counts as 0. With unlockAt at 40, stage 39 is locked and
        // stage 40 is open. The lock only changes the look here: OnTap still runs the callback.
        var locked = (GameManager.PlayerMe?.Statistic.Stage ?? 0) < trial.unlockAt;
        var sprites = SpriteResource.Instance;
        imgBG.Sprite = sprites.GetSprite(trial.banner);
        imgBG.Grey = locked;
        matGray.SetActive(locked);
        // The face names come as one string split at ';', so "a;b" gives two icons. An empty name,
        // as after a trailing ';', skips the sprite lookup.
        charContent.Show(
            trial.iconChar.Split(';'),
            (icon, name) =>
            {
                if (!string.IsNullOrEmpty(name))
                    icon.Sprite = sprites.GetSprite(name);
                icon.Grey = locked;
            }
        );
    }

    void OnTap() => onTap?.Invoke();

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgBG).Stretch(0f).Clip(28f),
                Ui.Plate(Plates.Shade with { Radius = 28f }).PassThrough().Bind(out matGray).Hidden(),
                Ui.Column(
                        Ui.Text(out txtTrialName, Lettering.Heading).FontSize(46f).Align(Anchor.Left),
                        Ui.Row(Ui.Text(out txtHighScore, Lettering.Label).Tint(Palette.Gold))
                            .Gap(12f)
                            .Align(Anchor.Left),
                        Ui.Row().Gap(10f).Rows(out charContent, Ui.Image().Size(96f)).Align(Anchor.Left)
                    )
                    .Gap(10f)
                    .Padding(36f, 26f)
            )
            .Height(300f)
            .Background(Plates.Card)
            .OnClick(OnTap);
}
