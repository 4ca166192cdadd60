namespace Ombrelis.Client.Tests;

public sealed class TouchPlayTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // A trigger tells of what comes into it and a plain collider of what collides with it, never the other way round;
    // a component that plays only once stays quiet at the second touch.
    [Theory]
    [InlineData(true, typeof(PlayAnimationOnTrigger), true, true, false)]
    [InlineData(true, typeof(PlayAnimationOnTrigger), false, true, true)]
    [InlineData(false, typeof(PlayAnimationOnCollider), true, true, false)]
    [InlineData(false, typeof(PlayAnimationOnCollider), false, true, true)]
    [InlineData(false, typeof(PlayAnimationOnTrigger), false, false, false)]
    [InlineData(true, typeof(PlayAnimationOnCollider), false, false, false)]
    public void ATouchPlaysTheAnimationOnceOrEachTime(bool isTrigger, Type player, bool once, bool first, bool second)
    {
        var post = new SceneObject("post");
        post.AddComponent(new Collider { IsTrigger = isTrigger });
        var animation = post.AddComponent(new Animation { Clip = new AnimationClip { Length = 0.5f } });
        var play = (Component)Activator.CreateInstance(player)!;
        player.GetField("playOnlyOnce")!.SetValue(play, once);
        post.AddComponent(play);
        var ball = new SceneObject("ball");
        ball.AddComponent(new Collider());

        List<bool> played = [];
        for (var pass = 0; pass < 2; pass++)
        {
            ball.Transform.Position = new(10f, 0f, 0f);
            host.Wait(1f);
            ball.Transform.Position = new(0.5f, 0f, 0f);
            host.Step();
            played.Add(animation.IsPlaying);
        }

        Assert.Equal([first, second], played);
    }
}
