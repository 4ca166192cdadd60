namespace Extensions;

/// <summary>Facing on the screen's plane, searches, and the ways between the world, the viewport and a canvas.</summary>
public static class TransformExtensions
{
    extension(Transform self)
    {
        public void LookAt2D(Transform target, Vector2 forward) => self.LookAt2D(target.Position, forward);

        public void LookAt2D(Vector3 target, Vector2 forward) =>
            self.EulerAngles = new(0f, 0f, self.LookAtAngle2D(target, forward));

        /// <summary>In [0, 360).</summary>
        public float LookAtAngle2D(Vector3 target, Vector2 forward)
        {
            var way = target - self.Position;
            return Maths.Repeat(
                MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees - GetForwardDiffPoint(forward),
                360f
            );
        }

        public Transform? GetClosestEnemy(IEnumerable<Transform> enemies) =>
            enemies.MinBy(enemy => (enemy.Position - self.Position).LengthSquared);

        /// <summary>Measured on the screen's plane, so depth does not count.</summary>
        public List<SceneObject> GetObjectListInRange(IEnumerable<Transform> candidates, float range) =>
            [
                .. candidates
                    .Where(other => ((Vector2)(other.Position - self.Position)).Length <= range)
                    .Select(other => other.SceneObject),
            ];

        public List<Transform> GetChilds(string name) =>
            [
                .. self
                    .SceneObject.SelfAndDescendants(includeInactive: true)
                    .Where(each => each.Name == name)
                    .Select(each => each.Transform),
            ];

        /// <summary>The shallowest of that name, itself included.</summary>
        public Transform? FindDeepChild(string name)
        {
            Queue<SceneObject> pending = new([self.SceneObject]);
            while (pending.TryDequeue(out var next))
            {
                if (next.Name == name)
                    return next.Transform;
                foreach (var child in next.Children)
                    pending.Enqueue(child);
            }
            return null;
        }
    }

    /// <summary>The angle at which a drawing points when it is not turned.</summary>
    public static float GetForwardDiffPoint(Vector2 forward) => forward == Vector2.Up ? 90f : 0f;

    public static Vector2 MousePositionToCanvasPosition(this RectTransform canvas, Vector2 screenPoint) =>
        ViewportPointToPosition((Vector2)Camera.ScreenToViewportPoint(screenPoint), canvas);

    public static Vector2 CanvasToCanvasPosition(Vector2 position, Camera camera, RectTransform targetCanvas) =>
        targetCanvas.WorldToCanvasPosition(camera, position);

    public static Vector2 PositionToViewportPoint(Vector3 position, Camera camera) =>
        (Vector2)camera.WorldToViewportPoint(position);

    /// <summary>
    /// Measured by the canvas's whole size, not by how much it outgrows its anchors: a canvas stretched over the screen
    /// outgrows them by nothing, and would put every point in its middle.
    /// </summary>
    public static Vector2 ViewportPointToPosition(Vector2 viewportPoint, RectTransform canvas) =>
        Vector2.Scale(viewportPoint - canvas.Pivot, canvas.Size);

    /// <summary>The point that another camera shows where the main one shows <paramref name="position"/>.</summary>
    public static Vector3 WorldToCameraPos(Vector3 position, Camera camera) =>
        camera.ViewportToWorldPoint((Camera.Main ?? camera).WorldToViewportPoint(position));

    public static Vector2 WorldToCanvasPosition(this RectTransform canvas, Camera camera, Vector3 position) =>
        ViewportPointToPosition(PositionToViewportPoint(position, camera), canvas);
}
