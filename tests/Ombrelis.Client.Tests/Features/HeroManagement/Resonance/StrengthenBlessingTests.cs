/*
 * Drives the resonance dialog through the running menu against scripted replies. Each test puts
 * the player's shop data in place, registers the answer to the request it expects, shows
 * PopupResonate and gives it a second to settle before calling its click handlers directly. What
 * happened is then read from the requests received, the dialogs open and the nodes of the scene.
 * The data goes in before the dialog is shown and the reply before the click, since both are read
 * in the course of those calls.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Client.Tests.Features.HeroManagement.Resonance;

/// <summary>The strengthen step that completes a block of ten raises the resonance level and says so.</summary>
public sealed class StrengthenBlessingTests : MenuTest
{
    /// <summary>
    /// A step runs from steps to steps + 1, so 9 to 10 ends the first block and 19 to 20 the
    /// second, while 8 to 9 stops one short and 20 to 21 only begins a block.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void OnlyTheStepThatCompletesABlockOpensTheLevelUp(int steps, bool levelUp)
    {
        // Large balances keep the price of the step from deciding the outcome.
        Player.Currency.Gold = 100_000_000;
        Player.Currency.HeroExp = 100_000_000;
        Player.Currency.HeroEssence = 100_000;
        Player.Data.KeyShop.shopResonate = new()
        {
            strengthBlessing = 1,
            levelStrengthen = steps,
            slotData = [new()],
        };
        Api.On<StrengthenBlessingRequest>(request => new StrengthenBlessingResponse(request));
        UIManager.ShowDialog(UIDialogName.PopupResonate);
        Host.Wait(1f);
        var resonate = (PopupResonate)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupResonate)!;

        resonate.HandleOnClickedStrengthenBlessing();
        Host.Wait(0.5f);

        // Single also fails if one click sends the request twice.
        var sent = Assert.Single(Api.Received.OfType<StrengthenBlessingRequest>());
        Assert.Equal((steps, steps + 1), (sent.currentLevel, sent.uptoLevel));
        Assert.Equal(levelUp, IsOpen(UIDialogName.PopupLevelUp));
    }

    // Opening the strengthen blessing holds taps while the first seven slots close and open again, owned or not, then
    // lets them through.
    [Fact]
    public void OpeningTheStrengthenBlessingHoldsTheBackKeyUntilItsSlotsHaveOpenedAgain()
    {
        Player.Data.KeyShop.shopResonate = new() { slotData = [new(), new()] };
        Api.On<OpenStrengthenBlessingRequest>(request =>
        {
            // The handler plays the server's part: the blessing is marked open in the player's
            // data before the response goes back.
            Player.Data.KeyShop.shopResonate.strengthBlessing = 1;
            return new OpenStrengthenBlessingResponse(request);
        });
        UIManager.ShowDialog(UIDialogName.PopupResonate);
        Host.Wait(1f);
        var resonate = (PopupResonate)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupResonate)!;
        var slots = resonate.SceneObject.GetComponentsInChildren<ResonateSlotComp>().ToList();

        resonate.OnClickedBreakLimitLevel();
        Host.Wait(0.2f);
        // Only two slots have data here, so the seven checked include slots without any.
        Assert.All(slots.Take(7), slot => Assert.True(slot.card.Blocked));
        Host.Press(Engine.Key.Back);
        Host.Wait(0.3f);
        Assert.True(IsOpen(UIDialogName.PopupResonate));

        Host.Wait(2f);
        // The eighth slot is still blocked, which shows that the release reaches the first seven
        // and not the whole list.
        Assert.Equal(
            [false, false, false, false, false, false, false, true],
            slots.Take(8).Select(slot => slot.card.Blocked)
        );
        // The same key now closes the dialog, so it was the hold that swallowed the first press.
        Host.Press(Engine.Key.Back);
        Host.Wait(0.5f);
        Assert.False(IsOpen(UIDialogName.PopupResonate));
    }

    // The strengthen background is drawn with the interface until the level-up dialog covers it, and comes back
    // once that dialog has closed.
    [Fact]
    public void TheStrengthenBackgroundStepsDownWhileTheLevelUpCoversItAndBackAfter()
    {
        Player.Currency.Gold = 100_000_000;
        Player.Currency.HeroExp = 100_000_000;
        Player.Currency.HeroEssence = 100_000;
        // At 9 the next step completes a block, which is what brings up the level-up dialog.
        Player.Data.KeyShop.shopResonate = new()
        {
            strengthBlessing = 1,
            levelStrengthen = 9,
            // Every slot bought, so that no purchase box opens with the dialog.
            slotData = [.. Enumerable.Range(0, 100).Select(_ => new PFShopSlotResonate())],
        };
        Api.On<StrengthenBlessingRequest>(request => new StrengthenBlessingResponse(request));
        UIManager.ShowDialog(UIDialogName.PopupResonate);
        Host.Wait(1f);
        var resonate = (PopupResonate)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupResonate)!;
        var background = resonate
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .Single(node => node.Name == "imgBackgroundStr");
        // Reads the parent anew at each call, because the background changes parent during the
        // test.
        string Layer() => background.Parent!.Name;
        resonate.CheckShowProgressEffect();
        Host.Step();
        Host.Step();
        Assert.Equal("layer_ui", Layer());

        resonate.HandleOnClickedStrengthenBlessing();
        Host.Wait(0.5f);
        Assert.True(IsOpen(UIDialogName.PopupLevelUp));
        Assert.Equal("layer_default", Layer());

        UIManager.HideDialog(UIDialogName.PopupLevelUp);
        Host.Wait(0.5f);
        Assert.Equal("layer_ui", Layer());
    }
}
