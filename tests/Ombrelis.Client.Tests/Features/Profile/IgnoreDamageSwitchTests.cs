/*
 * Flips the settings tab's damage toggle before and during a live AbilityManager, then destroys
 * that battle and starts another to see that nothing carried over. The toggle is worked with the
 * server type set to DEV, and the finally block puts both back because the config is a shared
 * instance.
 */
using KSkill;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Profile;

namespace Ombrelis.Client.Tests.Features.Profile;

/// <summary>The tester's damage switch acts on the battle running and is kept nowhere: a later battle starts with it off.</summary>
public sealed class IgnoreDamageSwitchTests : ConnectedTest
{
    public IgnoreDamageSwitchTests() => Connect();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBattleRunningTakesTheSwitchAndALaterOneStartsWithoutIt(bool on)
    {
        Ui.Canvas("Screen", 0, Ui.View(out PopupProfileSettingTab settings)).Build();
        Host.Step();
        settings.Shown();
        var config = NetApiConfig.Instance;
        var server = config.serverType;
        config.serverType = NetApiConfig.ServerType.DEV;
        try
        {
            // The opposite value goes in while no battle exists, so a remembered switch would
            // start the battle on the wrong value.
            settings.OnIgnoreDmgToggle(!on);
            var running = new SceneObject("running").AddComponent<AbilityManager>();
            settings.OnIgnoreDmgToggle(on);
            Assert.Equal(on, running.IgnoreAllDamaged);

            running.SceneObject.Destroy();
            Host.Step();
            var later = new SceneObject("later").AddComponent<AbilityManager>();
            Assert.False(later.IgnoreAllDamaged);
        }
        finally
        {
            settings.OnIgnoreDmgToggle(false);
            config.serverType = server;
        }
    }
}
