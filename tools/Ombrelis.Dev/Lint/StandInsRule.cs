using System.Text.RegularExpressions;
using Ombrelis.Assets;
using Ombrelis.UI;

namespace Ombrelis.Dev.Lint;

/// <summary>
/// Everything a screen pictures by a naming rule has its own picture, where the rule would otherwise fall back on a
/// stand-in (the default ability star, the default avatar, or nothing at all): the abilities of heroes and bosses, the
/// elder tree's passives, the pets' abilities, signatures, artifacts, items, currencies, clan badges, avatar frames and
/// avatars.
/// </summary>
sealed class StandInsRule : LintRule
{
    /// <summary>Rewards that a screen pictures by the item they carry (a hero's shard, a race's sigil), not by their type.</summary>
    static readonly ItemRewardType[] PicturedById =
    [
        ItemRewardType.NONE,
        ItemRewardType.GEAR,
        ItemRewardType.HERO,
        ItemRewardType.CHEST,
        ItemRewardType.RACE_SIGIL,
        ItemRewardType.HERO_SHARD,
        ItemRewardType.RUNE_DIVINE,
        // No reward rule pictures the elder tree's droplet: its screen names the picture itself.
        ItemRewardType.HOLY_DROPLET,
    ];

    static SpriteResource Sprites => SpriteResource.Instance;

    public override IEnumerable<string> Check() => Listed(Missing);

    /// <summary>One line for each thing that asking for the pictures finds missing or answered with a stand-in.</summary>
    internal static List<string> Listed(Func<IEnumerable<string>> asking)
    {
        List<string> stoodIn = [];
        void Note(string asked, string shown) => stoodIn.Add($"{asked} (shows {shown})");
        SpriteResource.StoodIn += Note;
        try
        {
            List<string> missing = [.. asking()];
            return
            [
                .. missing.Concat(stoodIn).Distinct().Select(thing => $"Sprites: {thing} has no picture of its own"),
            ];
        }
        finally
        {
            SpriteResource.StoodIn -= Note;
        }
    }

    /// <summary>What lacks a picture, asked for as the screens ask; the rules that fall back say so through the event.</summary>
    static IEnumerable<string> Missing()
    {
        foreach (var hero in ConfigTables.configHero.Records)
        {
            if (Sprites.GetHeroSprite(hero) is null)
                yield return $"the avatar of hero {hero.id} {hero.avatar}";
            foreach (var ability in hero.abilities.Where(ability => ability.Length > 0))
                Sprites.GetAbilitySprite(ability);
        }
        foreach (var boss in ConfigTables.configBoss.Records)
        {
            if (Sprites.GetHeroSprite(boss) is null)
                yield return $"the avatar of boss {boss.id} {boss.avatar}";
            foreach (var ability in boss.abilities.Where(ability => ability.Length > 0))
                Sprites.GetAbilitySprite(ability);
        }
        // The items rule asks that each item has a picture; a rule that falls back on the blank one answers all the same.
        // A consumable that no table gives is beyond a player's reach, as several that the server still opens are.
        var tables = string.Concat(Resources.FilesUnder("Configs", ".tsv").Select(file => file.ReadText()));
        foreach (var type in Enum.GetValues<ItemConsumableType>().Except([ItemConsumableType.NONE]))
        {
            if (Regex.IsMatch(tables, $@"\b{type}\b"))
                Sprites.GetItemConsumable(type);
        }
        foreach (var type in Enum.GetValues<ItemRewardType>().Except(PicturedById))
        {
            Sprites.GetItemReward(type, noFrame: true);
            Sprites.GetItemReward(type, noFrame: false);
        }
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            Sprites.GetIconCurrency(type, noFrame: true);
            Sprites.GetIconCurrency(type, noFrame: false);
        }
        var bossStats = ConfigTables
            .configCampaignChapter.Records.Concat(ConfigTables.ConfigCampaignChapter_Hard.Records)
            .SelectMany(stage => stage.BossStats ?? [])
            .Concat(
                ConfigTables.ConfigRaidBoss.Records.SelectMany(raid =>
                    raid.BossStats.Values.SelectMany(bosses => bosses)
                )
            );
        foreach (var skill in bossStats.SelectMany(boss => boss.passiveSkills ?? []))
            Sprites.GetAbilitySprite(skill);
        foreach (var row in ConfigTables.ConfigElderTreeSkill.Records)
            row.ListSkillName.ForEach(skill => Sprites.GetAbilitySprite(skill));
        foreach (var pet in ConfigTables.ConfigPet.Records)
        {
            if (Sprites.GetPetSprite(pet) is null)
                yield return $"the avatar of pet {pet.catalogId}";
            Sprites.GetAbilitySprite(pet.avatar + "_Ultimate");
            foreach (var level in pet.ability.Split(';', StringSplitOptions.RemoveEmptyEntries))
                Sprites.GetAbilitySprite(pet.avatar + "_Ability_" + level);
        }
        foreach (var signature in ConfigTables.ConfigSignatureItem.Records)
        {
            Sprites.GetSignatureItemSprite(signature);
            // The hero's slot in its details pictures the item by the hero's avatar, and falls back on Fellow's.
            if (
                ConfigTables.configHero.GetConfigRecordById(signature.id) is { } owner
                && Sprites.spriteAtlasHero?.Packs("Signature_" + owner.avatar) != true
            )
                yield return $"the signature item of hero {owner.id} Signature_{owner.avatar}";
        }
        foreach (var artifact in ConfigTables.ConfigArtifact.Records)
        {
            if (Sprites.GetArtifactSprite(artifact.artifactDesc.icon) is null)
                yield return $"the artifact {artifact.stackCatalogId} {artifact.artifactDesc.icon}";
        }
        foreach (var badge in ConfigTables.configClanBadge.Records)
        {
            var name = $"{badge.icon}_level_{GameUtils.GetBadgedLevel(badge.id)}";
            if (Sprites.GetIconCommon(name) is null)
                yield return $"the clan badge {badge.id} {name}";
        }
        foreach (var frame in ConfigTables.configAvatarFrame.Records)
        {
            // A frame without its picture would show the plain one, as if the player had none.
            foreach (var icon in new[] { frame.icon, frame.iconWithFrame }.Where(icon => icon.Length > 0))
            {
                if (Sprites.GetSprite(icon) is null)
                    yield return $"the avatar frame {frame.id} {icon}";
            }
        }
        foreach (var skin in ConfigTables.configHeroSkin.Records)
        {
            if (Sprites.GetSprite(skin.avatar) is null)
                yield return $"the avatar of skin {skin.id} {skin.avatar}";
        }
        foreach (var avatar in ConfigTables.configAvatar.Records)
        {
            if (Resources.Load<AnimatedAvatar>($"Avatars/{avatar.icon}") is null)
                yield return $"the avatar {avatar.id} {avatar.icon}";
        }
    }
}
