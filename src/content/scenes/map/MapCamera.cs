namespace Thawline.Content;

/// <summary>The view onto a map: from the south, looking down as onto a toy on a table.</summary>
public static class MapCamera
{
    public const float Pitch = 50f, Distance = 22f, FieldOfView = 38f;
    public const float FogStart = 30f, FogEnd = 62f, FarClip = 64f;

    private const float FollowSeconds = 0.22f;

    /// <summary>How much bigger a sign may draw than at the usual distance, so that a close view does not blow it up.</summary>
    private const float SignGrowth = 1.15f;

    /// <summary>The view rests on the player's chest, and a little ahead.</summary>
    private static readonly Vector3 Focus = new(0f, 1f, 0.3f);

    public static void Install(Map map)
    {
        map.Camera = map.Root.Child("Camera").With(new CameraBrain()).Add(new Camera
        {
            LayerMask = Layers.World,
            NearClip = 1f,
            NearestSignDepth = Distance / SignGrowth,
        });
        map.Tuning.mainCam = Looking("Main camera", map.Land.Start.AtHeight(Land.GroundY) + Focus, Distance, Pitch, priority: 0);
        map.Root.Adopt(map.Tuning.mainCam.Entity);
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (FogStart, FogEnd);
    }

    public static void Follow(Map map)
    {
        MtCameraSys follow = map.Managers.Add(new MtCameraSys
        {
            cameraProperties = [new CameraPropertiesStateWise([map.Player.Entity], Focus + Backwards(Pitch) * Distance)],
            willMoveThis = map.Tuning.mainCam.Entity,
            smoothTime = FollowSeconds,
        });
        map.Managers.Add(new RoomAboveSheets(follow));
    }

    /// <summary>
    /// A camera, switched off, that frames a point given in the parent's space. Switching it on blends the view to it.
    /// </summary>
    public static VirtualCamera Framing(Entity parent, Vector3 point, float distance = Distance, float pitch = Pitch)
    {
        VirtualCamera camera = Looking("Framing camera", point, distance, pitch, priority: 1);
        parent.Adopt(camera.Entity.Hidden());
        return camera;
    }

    private static Vector3 Backwards(float pitch) => Rotations.Euler(pitch, 0f, 0f).Rotate(-Vector3.UnitZ);

    private static VirtualCamera Looking(string name, Vector3 point, float distance, float pitch, int priority) =>
        new Entity(name).Placed(At(point + Backwards(pitch) * distance).Turned(pitch, 0f, 0f))
            .Add(new VirtualCamera
            {
                FieldOfView = FieldOfView,
                FarClip = FarClip + MathF.Max(distance - Distance, 0f) * 2f,
                Priority = priority,
            });
}
