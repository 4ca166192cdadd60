using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class RecruitHeroTests : ClientTest
{
    readonly List<int> chosen = [];

    PopupRecruitHero Open(bool canRecruit = true, params int[] heroes)
    {
        List<BattleHeroInfo> helpers =
        [
            .. (heroes is [_, ..] ? heroes : [4, 16]).Select(id => new BattleHeroInfo
            {
                id = id,
                instanceId = $"sp_index_15_{id}",
            }),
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

    // A recruit the hero table does not know leaves its card as it was: never shown, it stays hidden, so nobody picks it.
    [Fact]
    public void ARecruitWithNoHeroLeavesItsCardAsItWas()
    {
        var dialog = Open(true, 4, 999_999, 16);

        Assert.Equal([true, false, true], dialog.content.Shown.Select(card => card.SceneObject.ActiveSelf));
    }
}
