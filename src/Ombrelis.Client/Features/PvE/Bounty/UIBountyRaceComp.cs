/*
 * Shows a race's picture with a tick over it; LoadUI sets both at once, while UpdateCheck moves
 * the tick alone.
 */
namespace Ombrelis.Features.PvE;

/// <summary>One race a quest asks for, ticked once a hero of that race fills a slot.</summary>
public sealed class UIBountyRaceComp : View
{
    public ERace race;
    public bool satisfied;
    Image img_race = null!;
    SceneObject img_check = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Well.Round()),
                Ui.Image(out img_race).Stretch(12f),
                Skin.Icon("check", 56f).At(Anchor.BottomRight, 0f, 0f).Bind(out img_check).Hidden()
            )
            .Size(100f)
            .Name("UIBountyRaceComp");

    public void LoadUI(ERace value, bool isSatisfied)
    {
        race = value;
        img_race.Sprite = SpriteResource.Instance.OrNull()?.GetRaceSprite(value);
        UpdateCheck(isSatisfied);
    }

    /// <summary>
    /// Keeps the public flag and the visible tick in step; writing satisfied directly would leave
    /// the old tick on screen.
    /// </summary>
    public void UpdateCheck(bool value)
    {
        satisfied = value;
        img_check.SetActive(value);
    }
}
