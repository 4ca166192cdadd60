/*
 * Compares the words visible in the popularity dialog for kinds without a list against those of
 * the hero kind. WordsShown opens the dialog for one kind, collects its texts and closes it again,
 * so a test can call it twice and compare the results.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class PopularityKindsTests : ConnectedTest
{
    public PopularityKindsTests()
    {
        Connect();
        // The server answers with an empty list, so the hero dialog adds no entries of its own and
        // can serve as the bare frame.
        Api.On<GetSortedAPIRequest>(request => new GetSortedAPIResponse(request) { data = [] });
    }

    IReadOnlyList<string> WordsShown(PopupPopularity.EnumPopularity kind)
    {
        UIManager.ShowDialog(UIDialogName.PopupPopularity, new PopupPopularity.Param(kind));
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupPopularity)!;
        // Only active, non-empty texts count, and the list is filled at once, because a lazy query
        // would be read after the dialog is hidden.
        var words = dialog
            .SceneObject.GetComponentsInChildren<Text>()
            .Where(text => text.SceneObject.ActiveInHierarchy && text.Value.Length > 0)
            .Select(text => text.Value)
            .ToList();
        UIManager.HideDialog(UIDialogName.PopupPopularity);
        Host.Wait(0.5f);
        return words;
    }

    // Growth and pets have a title of their own and no list: nothing else is written where the heroes' list would be.
    [Theory]
    [InlineData(PopupPopularity.EnumPopularity.GROWTH, "UI_GROWTH_POPULARITY")]
    [InlineData(PopupPopularity.EnumPopularity.PET, "UI_PET_POPULARITY")]
    public void AKindWithoutAListShowsOnlyItsTitleOverTheFrame(PopupPopularity.EnumPopularity kind, string title)
    {
        // The hero dialog's words without its title are the frame that the kinds share.
        var frame = WordsShown(PopupPopularity.EnumPopularity.HERO)
            .Where(word => word != Localization.Get("UI_HERO_POPULARITY"))
            .ToList();

        var shown = WordsShown(kind);

        // False sorts before true and OrderBy is stable, so the title moves to the front and the
        // other words keep their order.
        Assert.Equal([Localization.Get(title), .. frame], shown.OrderBy(word => word != Localization.Get(title)));
    }
}
