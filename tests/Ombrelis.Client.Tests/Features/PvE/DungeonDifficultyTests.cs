/*
 * Checks the difficulty dialog by reading scene state from its cards: canvas order, animator state
 * and glow object. Each test calls Open, which shows the dialog and collects the card components,
 * and the choice test then finds cards by mode through Card. Choices are made by setting a card's
 * toggle, and each is followed by a wait so that the animators are read after the change has
 * played.
 */
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The two cards of the difficulty choice: each lights up in its mode's way, and the other settles back.</summary>
public sealed class DungeonDifficultyTests : ClientTest
{
    UIDungeonDifficultyComp[] Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupChooseDungeonDifficulty, new PopupChooseDungeonDifficulty.Param());
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupChooseDungeonDifficulty)!;
        return [.. dialog.SceneObject.GetComponentsInChildren<UIDungeonDifficultyComp>()];
    }

    /// <summary>
    /// Single throws unless exactly one card carries the mode, so a missing or doubled card fails
    /// here.
    /// </summary>
    static UIDungeonDifficultyComp Card(
        UIDungeonDifficultyComp[] cards,
        PopupChooseDungeonDifficulty.DungeonMode mode
    ) => cards.Single(card => card.dungeonMode == mode);

    // Shown, every card rests and is drawn above the interface's own order.
    [Fact]
    public void EveryCardRestsOnTopOnDisplay()
    {
        foreach (var card in Open())
        {
            var canvas = card.SceneObject.GetComponent<Canvas>()!;
            var animator = card.SceneObject.GetComponent<Animator>()!;
            Assert.Equal(
                (true, GameSortingLayerName.OrderIn(GameSortingLayerName.UIOnTop, 0), "Idle"),
                (canvas.OverrideSorting, canvas.SortOrder, animator.StateName)
            );
        }
    }

    [Theory]
    [InlineData(PopupChooseDungeonDifficulty.DungeonMode.HARD, "Legend", "glowLegend")]
    [InlineData(PopupChooseDungeonDifficulty.DungeonMode.NORMAL, "Rare", "glowRare")]
    public void AChosenCardLightsInItsModesWayAndTheOtherRests(
        PopupChooseDungeonDifficulty.DungeonMode mode,
        string state,
        string glow
    )
    {
        var cards = Open();
        var other =
            mode == PopupChooseDungeonDifficulty.DungeonMode.HARD
                ? PopupChooseDungeonDifficulty.DungeonMode.NORMAL
                : PopupChooseDungeonDifficulty.DungeonMode.HARD;
        // The other card is lit first, so its final "Idle" shows that it settled back and not
        // merely that it was never touched.
        Card(cards, other).toggleDifficulty.IsOn = true;
        Host.Wait(0.5f);
        Card(cards, mode).toggleDifficulty.IsOn = true;
        Host.Wait(0.5f);

        var chosen = Card(cards, mode).SceneObject;
        // Inactive parts are searched too, so an unlit glow is still found and fails on ActiveSelf
        // below.
        var rays = chosen.SelfAndDescendants(includeInactive: true).Single(part => part.Name == glow);
        Assert.Equal(
            (state, true, "Idle"),
            (
                chosen.GetComponent<Animator>()!.StateName,
                rays.ActiveSelf,
                Card(cards, other).SceneObject.GetComponent<Animator>()!.StateName
            )
        );
    }
}
