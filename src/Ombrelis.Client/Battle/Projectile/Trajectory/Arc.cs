namespace KSkill;

/// <summary>The steps that every arc shares. Arcs integrate twice the tick's step, as their flights were tuned.</summary>
static class Arc
{
    public static float Step(float dt) => 2f * dt;

    public static float VelocityChange(float dt) => ParabolTrajectory.Gravity * Step(dt);

    /// <summary>Starts a new arc from where it is when the target has moved.</summary>
    public static void ReAim(KTrajectory arc, ref float height, Vector3 target, float dt)
    {
        if ((target - arc.m_End).LengthSquared >= 1e-10f)
        {
            (arc.m_Begin, arc.m_End) = (arc.m_Current, target);
            if (arc.m_Begin.Y > arc.m_End.Y)
                height = 1f;
            var velocity = arc.GetDirection();
            velocity.Y += VelocityChange(dt);
            arc.m_Change = velocity;
        }
        arc.m_Duration = Vector3.Distance(arc.m_Current, target) / height;
    }

    public static void Move(KTrajectory arc, float dt)
    {
        var v = arc.m_Change;
        arc.m_Current += new Vector3(v.X, v.Y + VelocityChange(dt), v.Z) * Step(dt);
    }

    public static bool HasLanded(Vector3 end, Vector3 current) =>
        Vector3.Distance(end, current) <= ParabolTrajectory.LandingDistance || current.Y <= end.Y;

    public static float EstimateProgress(Vector3 end, Vector3 current)
    {
        var d = Vector3.Distance(end, current);
        return Maths.Clamp01(1f - d * d);
    }

    public static Vector3 Ahead(Vector3 current, Vector3 velocity, float delta) =>
        current
        + new Vector3(velocity.X * delta, (velocity.Y + ParabolTrajectory.Gravity * delta) * delta, velocity.Z * delta);
}
