using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ComebackClanRowTests : WidgetTest
{
    // A suggested clan's row shows the icon its badge row names, whatever level the badge id carries.
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(12)]
    public void ASuggestedClansBadgeIsTheIconItsBadgeRowNames(int badge)
    {
        Show(Ui.View(out UIComebackClanComp row));

        row.LoadData(
            new ClanSuggestData
            {
                info = new()
                {
                    id = "c1",
                    name = "Lanterns",
                    level = 1,
                    badge = badge,
                },
            }
        );

        Assert.Equal(GameConfigManager.configClanBadge.GetConfigById(badge)!.icon, row.imgBadge.Sprite?.Name);
    }
}
