using KSkill;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Profile;

namespace Ombrelis.Client.Tests.Features.Profile;

/// <summary>The tester's damage switch is set in the settings, often before any battle exists, and every battle obeys it.</summary>
public sealed class IgnoreDamageSwitchTests : ConnectedTest
{
    public IgnoreDamageSwitchTests() => Connect();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBattleRunningAndEveryLaterBattleTakeTheSwitch(bool on)
    {
        Ui.Canvas("Screen", 0, Ui.View(out PopupProfileSettingTab settings)).Build();
        Host.Step();
        settings.Shown();
        var config = NetApiConfig.Instance;
        var server = config.serverType;
        config.serverType = NetApiConfig.ServerType.DEV;
        try
        {
            settings.OnIgnoreDmgToggle(!on);
            var running = new SceneObject("running").AddComponent<AbilityManager>();
            settings.OnIgnoreDmgToggle(on);
            Assert.Equal(on, running.IgnoreAllDamaged);

            running.SceneObject.Destroy();
            Host.Step();
            var later = new SceneObject("later").AddComponent<AbilityManager>();
            Assert.Equal(on, later.IgnoreAllDamaged);
        }
        finally
        {
            settings.OnIgnoreDmgToggle(false);
            config.serverType = server;
        }
    }
}
