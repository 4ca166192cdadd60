using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class RecruitHeroTests : ClientTest
{
    readonly List<int> chosen = [];

    PopupRecruitHero Open(bool canRecruit = true)
    {
        List<BattleHeroInfo> helpers =
        [
            new() { id = 4, instanceId = "sp_index_15_4" },
            new() { id = 16, instanceId = "sp_index_15_16" },
        ];
        UIManager.ShowDialog(
            UIDialogName.PopupRecruitHero,
            new PopupRecruitHero.Param(helpers, 0, GameMode.MATRIX, chosen.Add, canRecruit)
        );
        Host.Wait(0.5f);
        return (PopupRecruitHero)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupRecruitHero)!;
    }

    [Fact]
    public void TheVaultTakesTheHelperChosenAndANewOfferStartsWithNoneChosen()
    {
        var dialog = Open();
        dialog.content.Shown.ElementAt(1).toggle.IsOn = true;
        dialog.OnClickedRecruit();
        dialog.OnClickedRecruit();
        Host.Wait(0.5f);
        Assert.Equal([1], chosen);

        // The cards of the next offer all show unchosen, so a press picks nobody.
        dialog = Open();
        dialog.OnClickedRecruit();
        Assert.Equal([1], chosen);
        Assert.Equal(DialogState.Shown, dialog.state);
    }

    [Fact]
    public void AHelperOutOfReachCannotBeTaken()
    {
        var dialog = Open(canRecruit: false);
        dialog.content.Shown.First().toggle.IsOn = true;

        dialog.OnClickedRecruit();

        Assert.Empty(chosen);
        Assert.Equal(DialogState.Shown, dialog.state);
    }
}
