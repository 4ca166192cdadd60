/*
 * Stages the signature dialogs around one hero of the player's. The activate, enhance and info
 * shots call SignatureSamples.Neptune while building their dialog parameter, so reading Sample
 * also changes the player's inventory. The result shot takes only the config row and a level, and
 * leaves the inventory alone.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Dev.Screens;

/// <summary>The player's Neptune raised to Immortal with a signature at a level, and emblems to spend.</summary>
static class SignatureSamples
{
    public const string Hero = "hero_Neptune";

    /// <summary>
    /// The player must already hold the hero, as the lookup has no fallback. Tier and signature are
    /// set on that held instance, and the emblems go under fixed ids such as sample-ITEM_EMBLEM, so
    /// repeated calls name the same three stacks.
    /// </summary>
    public static ItemInstance Neptune(int signature)
    {
        var player = GameManager.PlayerMe;
        var hero = player.Inventory.FindFirst(Hero)!;
        PFHero.SetTier(hero, (int)ItemRarity.Immortal);
        PFHero.SetSignature(hero, signature);
        foreach (
            var (id, count) in (ReadOnlySpan<(string, int)>)
                [("EMBLEM_REGULAR", 40), ("EMBLEM_SUPER", 6), ("ITEM_EMBLEM", 3)]
        )
            player.Inventory.Set(
                new ItemInstance
                {
                    ItemInstanceId = "sample-" + id,
                    ItemId = id,
                    ItemClass = PFConstants.CLASS_ITEM_CONSUMABLE,
                    RemainingUses = count,
                }
            );
        return hero;
    }

    public static ConfigSignatureItemRecord Row => ConfigTables.ConfigSignatureItem.GetConfigByHeroCatalogId(Hero)!;
}

sealed class SignatureActivateShot() : HeroDialogShot(UIDialogName.PopupSignatureActivate)
{
    /// <summary>
    /// Passes -1, below the levels of the other shots, for a signature still to be activated.
    /// </summary>
    protected override object? Sample =>
        new PopupSignatureActivate.Param { owner = GameManager.PlayerMe, hero = SignatureSamples.Neptune(-1) };
}

sealed class SignatureEnhanceShot() : HeroDialogShot(UIDialogName.PopupSignatureEnhance)
{
    protected override object? Sample => new PopupSignatureEnhance.Param { hero = SignatureSamples.Neptune(14) };
}

/// <summary>Past level 20 the race emblems run short, and the chests make up the difference.</summary>
sealed class SignatureEnhanceChestsShot() : HeroDialogShot(UIDialogName.PopupSignatureEnhance)
{
    protected override object? Sample => new PopupSignatureEnhance.Param { hero = SignatureSamples.Neptune(22) };
}

sealed class SignatureInfoShot() : HeroDialogShot(UIDialogName.PopupSignatureInfo)
{
    protected override object? Sample =>
        new PopupSignatureInfo.Param { user = GameManager.PlayerMe, heroInstance = SignatureSamples.Neptune(20) };
}

sealed class SignatureResultShot() : HeroDialogShot(UIDialogName.PopupSignatureResult)
{
    /// <summary>
    /// The level is given directly, so no hero has to be raised first.
    /// </summary>
    protected override object? Sample =>
        new PopupSignatureResult.Param { config = SignatureSamples.Row, signatureLevel = 20 };

    public override void Pose(HeadlessHost host) => host.Wait(1f);
}
