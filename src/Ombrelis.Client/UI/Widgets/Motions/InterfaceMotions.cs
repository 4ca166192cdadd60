namespace Ombrelis.UI;

/// <summary>The ready-made animators of <c>Interface/Motions.yaml</c>.</summary>
public static class InterfaceMotions
{
    /// <summary>Makes a counter's icon bounce when a collected particle reaches it.</summary>
    public static Node BouncesOnCollect(this Node icon) => icon.With(AnimatorOf("CollectIcon"));

    /// <summary>Makes a panel pop in and out under a <see cref="UIController"/>.</summary>
    public static Node PopsInAndOut(this Node panel, out UIController controller) =>
        panel.Alpha(1f).With(AnimatorOf("ShowHide")).With(out controller);

    static Animator AnimatorOf(string graph) =>
        new() { Graph = Resources.Load<AnimatorGraph>($"Interface/Motions/{graph}") };
}
