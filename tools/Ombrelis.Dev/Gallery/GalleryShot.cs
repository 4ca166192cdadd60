/*
 * Builds the WidgetGallery view as all that this shot shows.
 */
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Gallery;

sealed class GalleryShot : Shot
{
    public override void Build() => Ui.View<WidgetGallery>().Build();
}
