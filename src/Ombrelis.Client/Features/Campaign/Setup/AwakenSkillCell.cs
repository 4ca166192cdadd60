/*
 * Fills itself from a hero's config row and reports a click through the callback given to Show. It
 * only displays the selection: a click does not change Selected, so the owner has to set it.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>One awakened hero of the board in the picker: its skill's icon over the hero's face.</summary>
public sealed class AwakenSkillCell : View
{
    public int heroId;
    Image skillIcon = null!;
    Image heroFace = null!;
    SceneObject selectedMark = null!;
    Action? chosen;

    public bool Selected
    {
        // The mark's own active state is the only record of the selection, so the two cannot drift
        // apart.
        get => selectedMark.ActiveSelf;
        set => selectedMark.SetActive(value);
    }

    public void Show(ConfigHeroRecord row, Action onChosen)
    {
        heroId = row.id;
        chosen = onChosen;
        var sprites = SpriteResource.Instance.OrNull();
        skillIcon.Sprite = sprites?.GetAbilitySprite(row.awakenSkill);
        heroFace.Sprite = sprites?.GetHeroSprite(row);
        // A cell shown again for another hero drops its old mark; set Selected after Show, not
        // before.
        Selected = false;
    }

    /// <summary>
    /// The click handler reads the callback when clicked, so a later Show takes effect without a
    /// new layout.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card),
                Ui.Image(out heroFace).Stretch(14f),
                Ui.Image(out skillIcon).Size(72f).At(Anchor.BottomRight, 6f, -6f),
                Ui.Plate(Plates.Clear with { Outline = new(Palette.Gold, 8f), Radius = 28f })
                    .PassThrough()
                    .Bind(out selectedMark)
                    .Hidden()
            )
            .Size(170f)
            .OnClick(() => chosen?.Invoke());
}
