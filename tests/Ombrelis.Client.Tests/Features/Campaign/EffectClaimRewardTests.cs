/*
 * Plays the claim effect with five coins and checks that each callback comes five times and that
 * the effect's object is switched off at the end.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class EffectClaimRewardTests : ClientTest
{
    [Fact]
    public void EveryCoinLeavesAndLandsOnceAndTheEffectGoesBackToItsPool()
    {
        var canvas = Ui.Canvas("Claim", 0, Ui.Stack().Name("Target").Size(100f).At(Anchor.TopRight)).Build();
        var target = canvas.Find("Target")!.Transform;
        var (started, landed) = (0, 0);

        var effect = EffectClaimReward.PlayEffect(
            canvas.RectTransform!,
            5,
            0.6f,
            null,
            target,
            new(540f, 960f, 0f),
            () => started++,
            () => landed++
        );
        Assert.All(effect.flyDurations, seconds => Assert.InRange(seconds, 0.3f, 0.6f));
        // One second outlasts the longest flight allowed above, 0.6, with time to spare for the
        // effect to finish.
        Host.Wait(1f);

        Assert.Equal((5, 5), (started, landed));
        Assert.False(effect.SceneObject.ActiveSelf);
    }
}
