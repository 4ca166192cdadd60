/*
 * Checks that sprites clash by the last part of their path, whatever its case: avatar_dusk and
 * avatar_Dusk are reported together in one line, while avatar_Wick has no namesake and goes
 * unmentioned.
 */
using Ombrelis.Dev.Lint;

namespace Ombrelis.Dev.Tests;

/// <summary>Sprites found by bare name must not stand for one another.</summary>
public sealed class SpriteNamesLintTests
{
    [Fact]
    public void NamesThatDifferOnlyInCaseOrFolderClash() =>
        Assert.Equal(
            [
                "'avatar_dusk' names more than one sprite: Sprites/Avatars/avatar_dusk, Sprites/Portraits/Heroes/avatar_Dusk",
            ],
            SpriteNamesRule.Clashes([
                "Sprites/Avatars/avatar_dusk",
                "Sprites/Portraits/Heroes/avatar_Dusk",
                "Sprites/Portraits/avatar_Wick",
            ])
        );
}
