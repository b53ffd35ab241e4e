namespace Thawline.Content;

/// <summary>
/// Lifts the followed player above a sheet that rises from the foot of a tall window, so that he stays in sight at the
/// station whose panel it is. The camera slides across its own view, which leaves the player's size as it was.
/// </summary>
public sealed class RoomAboveSheets(MtCameraSys follow) : Component, IUpdate
{
    /// <summary>UI units kept between the player's feet and the top of the sheet, for his shadow and the pad's ring.</summary>
    private const float Air = 40f;

    public void OnUpdate() => follow.Room = Camera.Main is { } camera ? Lift(camera) : Vector3.Zero;

    /// <summary>The shift that puts the feet, once the camera has settled, at the height they need.</summary>
    private Vector3 Lift(Camera camera)
    {
        if (!PanelHolder.IsTall || PanelHolder.Sheets.Count == 0)
            return Vector3.Zero;
        float top = float.NegativeInfinity;
        foreach (PanelHolder sheet in PanelHolder.Sheets)
            top = MathF.Max(top, sheet.PaperReach.Max.Y);

        // Where the feet are seen from the settled camera, which stands at the state's offset from them.
        Quaternion turn = follow.willMoveThis.Rotation;
        Vector3 seen = Quaternion.Conjugate(turn).Rotate(-follow.cameraProperties[(int)follow.stateOfCamera].offset);
        if (seen.Z <= 0f)
            return Vector3.Zero;
        float wanted = top + Air * Canvas.PixelsPerUnit - camera.ViewSize.Y / 2f;
        float lift = MathF.Max(wanted * seen.Z / camera.FocalLength - seen.Y, 0f);
        return -turn.Rotate(Vector3.UnitY) * lift;
    }
}
