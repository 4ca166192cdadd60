using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

/// <summary>A tap on a dialog's puppet plays a clip, and the puppet stands again only once that clip has nearly played.</summary>
public sealed class ModelSwipeTests : ClientTest
{
    static (SceneObject Model, Animator Animator) Puppet()
    {
        var model = new SceneObject("Puppet");
        var animator = model.AddComponent<Animator>();
        animator.Graph = Resources.Load<AnimatorGraph>("Puppets/Motions/Blade");
        return (model, animator);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATappedPuppetGoesBackToStandingAsItsClipNearsItsEndHoweverLongTheClip(bool pet)
    {
        var (model, animator) = Puppet();
        var holder = new SceneObject("Viewer");
        Action tap;
        if (pet)
        {
            var swipe = holder.AddComponent<SwipePet>();
            swipe.InitModel(model, null);
            tap = swipe.OnTapPet;
        }
        else
        {
            var swipe = holder.AddComponent<SwipeHero>();
            swipe.SetCurrentTarget(model, GameConfigManager.configHero.Records[0]);
            tap = swipe.OnTapHero;
        }
        Host.Step();
        animator.Speed = 0.25f;

        tap();
        var played = animator.StateName;
        Assert.NotEqual("Idle", played);
        var clip = animator.Length / animator.Speed;
        Host.Wait(clip * 0.8f);
        Assert.Equal(played, animator.StateName);
        Host.Wait(clip * 0.2f + 0.1f);
        Assert.Equal("Idle", animator.StateName);
    }
}
