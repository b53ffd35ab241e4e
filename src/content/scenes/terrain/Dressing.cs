namespace Thawline.Content;

/// <summary>Words for standing landmarks on a map.</summary>
internal static class Dressing
{
    private const float SolidShare = 0.8f, SolidHeight = 3f, SailsSeconds = 14f;

    extension(Map map)
    {
        /// <summary>Stands a solid landmark on the free ground nearest to a point.</summary>
        public Entity Landmark(Mesh mesh, Vector2 near, float yaw = 0f) =>
            map.Fixture(mesh, map.ClaimNear(near, MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) * SolidShare / 2f), yaw);

        /// <summary>Stands a solid landmark exactly at a point.</summary>
        /// <param name="girth">The width and depth of what is solid, if not that of its foot.</param>
        public Entity Fixture(Mesh mesh, Vector2 at, float yaw = 0f, Vector2? girth = null)
        {
            Bounds foot =
                Bounds.Around(mesh.Vertices.Select(vertex => vertex.Position).Where(point => point.Y is > 0.2f and < 1.3f));
            Vector2 size = girth ?? Vector2.Max(foot.Size.XZ() * SolidShare, new Vector2(0.3f));
            return map.Backdrop(mesh, at.AtHeight(Land.GroundY), yaw)
                .With(new BoxCollider { Center = foot.Center.WithY(SolidHeight / 2f), Size = size.AtHeight(SolidHeight) });
        }

        /// <summary>Something past the land's edge, which nobody can touch.</summary>
        public Entity Backdrop(Mesh mesh, Vector3 position, float yaw = 0f, float scale = 1f) =>
            map.Root.Show(mesh, At(position).Turned(0f, yaw, 0f).Scaled(scale), Materials.Scenery);

        public void Moor(Mesh boat, Vector2 at, float yaw) =>
            map.Root.Child("Mooring", At(at.AtHeight(Landscape.SeaLevel)).Turned(0f, yaw, 0f))
                .Show(boat).Playing(Motions.Bob(0.06f, 3.4f), startPhase: Noise.Hash((int)at.X));

        public void Windmill(Vector2 near) => map.Landmark(Landmarks.Windmill, near)
            .Child("Hub", new Vector3(0f, 3.7f, -1.8f)).Show(Landmarks.WindmillSails).Playing(Motions.Whirl(SailsSeconds));
    }
}
