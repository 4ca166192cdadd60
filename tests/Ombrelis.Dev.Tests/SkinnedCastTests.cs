/*
 * Fights every skinned hero of an id range against the same heroes unskinned in a headless battle,
 * and checks which effects the fight spawned. A handler on the host's Stepped event copies effect
 * names out of the battle pool into a set, since effects are looked for while the fight runs.
 * Afterwards each skin must have shown its own FxCast and the unskinned side the plain one.
 */
using Ombrelis.Battle;
using Ombrelis.Config;
using Ombrelis.Dev.Battle;
using Ombrelis.Model;

namespace Ombrelis.Dev.Tests;

/// <summary>A hero in a skin casts in the skin's own effects, from the content as it stands.</summary>
public sealed class SkinnedCastTests
{
    /// <summary>
    /// Both sides share this level, which keeps the fight even.
    /// </summary>
    const int Level = 60;

    // Each skinned hero in its skin fights itself in its own look, so that the fight is even and lasts several ultimates.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(6, 10)]
    [InlineData(11, 13)]
    public void EachSkinnedHeroCastsItsSkinsVersionAndTheSameHeroUnskinnedItsOwn(int firstSkin, int lastSkin) =>
        Sandbox.Run(host =>
        {
            // The skin records are read from the tables just below, so the tables are loaded
            // first.
            ConfigTables.Instance.EnsureLoaded();
            var skins = ConfigTables
                .configHeroSkin.Records.Where(skin => skin.id >= firstSkin && skin.id <= lastSkin)
                .ToList();
            // A set, because an effect that lasts several steps is met again at each one.
            HashSet<string> spawned = [];
            void Look()
            {
                foreach (var fx in BattlePool.Current.Spawned)
                    spawned.Add(fx.Name);
            }

            host.Stepped += Look;
            try
            {
                HeadlessBattle.Fight(
                    host,
                    new(7, null, null, Level, 3f)
                    {
                        PlayerSide = [.. skins.Select((skin, slot) => Hero(slot, skin.heroId, skin.id))],
                        EnemySide = skins
                            .Select((skin, slot) => Hero(slot, skin.heroId, 0))
                            .ToDictionary(hero => hero.idx),
                    },
                    null,
                    0
                );
            }
            finally
            {
                // Detached even when the fight throws, so the handler does not outlive it.
                host.Stepped -= Look;
            }

            Assert.All(skins, skin => Assert.Contains($"Skin{skin.id}_FxCast", spawned));
            Assert.Contains("FxCast", spawned);
            Assert.Empty(host.TakeErrors());
        });

    static BattleHeroInfo Hero(int slot, int hero, int skin) =>
        new()
        {
            idx = slot,
            id = hero,
            level = Level,
            skinId = skin,
            instanceId = "",
        };
}
