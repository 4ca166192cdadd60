/*
 * Looks up sprites inside StandInsRule.Listed, within a sandbox, and checks the lines that come
 * back. The names the callback returns are listed first, then the lookups that fell back on a
 * default picture, in the order they were made.
 */
using Ombrelis.Assets;
using Ombrelis.Dev.Lint;
using Ombrelis.Model;

namespace Ombrelis.Dev.Tests;

/// <summary>Lint names whatever a screen would picture with a stand-in.</summary>
public sealed class StandInsLintTests
{
    [Fact]
    public void WhatFallsBackOnAStandInOrHasNoPictureIsListed()
    {
        // Filled inside the sandbox and compared once it has finished.
        List<string> listed = [];
        Sandbox.Run(
            _ =>
                listed = StandInsRule.Listed(() =>
                {
                    var sprites = SpriteResource.Instance;
                    sprites.GetAbilitySprite("NoSuchAbility");
                    // This ability has a picture of its own, so it must be absent from the
                    // expected list.
                    sprites.GetAbilitySprite("KnightElderTreeAbility2");
                    sprites.GetSignatureItemSprite("Nobody");
                    sprites.GetItemConsumable(ItemConsumableType.NONE);
                    return ["the avatar of hero 0 avatar_Nobody"];
                }),
            residents: 0
        );
        Assert.Equal(
            [
                "Sprites: the avatar of hero 0 avatar_Nobody has no picture of its own",
                "Sprites: NoSuchAbility (shows ico_ability_default) has no picture of its own",
                "Sprites: Signature_Nobody (shows ico_ability_default) has no picture of its own",
                "Sprites: the consumable NONE (shows bg_common) has no picture of its own",
            ],
            listed
        );
    }
}
