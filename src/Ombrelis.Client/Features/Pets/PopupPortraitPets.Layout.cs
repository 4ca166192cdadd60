/*
 * Builds the gallery page, a titled frame around the portraits view that Shown fills.
 */
namespace Ombrelis.Features.Pets;

public sealed partial class PopupPortraitPets
{
    UIPetPortraits petPortraits = null!;

    protected override Node Layout() =>
        Skin.Page("UI_PET_GALLERY", CloseDialog, Ui.View(out petPortraits)).Name("PopupPortraitPets");
}
