namespace Ombrelis.Client.Tests.App;

public sealed class TopBarTests : MenuTest
{
    [Fact]
    public void ASummonedHeroRaisesThePowerOnTheTopBarAtOnce()
    {
        OpenMenu();
        var bar = CurrencyController.Instance.SceneObject;
        string Shown(long power) => GameUtils.MinimizeValue(power, showNumberOne: false);
        bool Reads(string value) =>
            bar.GetComponentsInChildren<Text>(includeInactive: true).Any(text => text.Value == value);
        var before = Player.Inventory.UpdateTotalPowerRating(Player);
        Assert.True(Reads(Shown(before)));

        var summoned = new ItemInstance
        {
            ItemId = "hero_Tusker",
            ItemInstanceId = $"{Guid.NewGuid()}",
            ItemClass = PFConstants.CLASS_HERO,
        };
        Player.Inventory.Set(summoned);
        MessageBus.Send(MessageType.OnReceivedHeroItem, this);
        Host.Wait(0.2f);

        var gain = HeroHelper.FindHeroStats(Player, summoned, -1).power;
        Assert.True(gain > 0);
        Assert.True(Reads(Shown(before + gain)));
    }
}
