/*
 * Checks the conventions of rotation and the arithmetic of parent and child poses. Fixed cases
 * settle which way the axes point; CsCheck then samples random angles, points and scales for the
 * properties that must hold generally. Comparisons go through AssertNear, which measures the
 * distance between two vectors.
 */
using CsCheck;

namespace Thawline.Tests;

public sealed class PoseTests
{
    private const float Tolerance = 0.01f;

    private static readonly Gen<Vector3> Points = Gen.Float[-20f, 20f].Array[3].Select(v => new Vector3(v));
    private static readonly Gen<Vector3> Angles = Gen.Float[-360f, 360f].Array[3].Select(v => new Vector3(v));

    /// <summary>
    /// Unturned, forward is +Z; a yaw of 90 degrees turns it to +X, and a pitch of 90 degrees
    /// points it down to -Y.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 1f)]
    [InlineData(90f, 0f, 0f, -1f, 0f)]
    public void SpaceIsLeftHanded(float pitch, float yaw, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), new Entity("Eye") { LocalEuler = new Vector3(pitch, yaw, 0f) }.Forward);

    [Fact]
    public void EulerAnglesGiveTheirRotationBack() => Gen.Select(Angles, Points).Sample((angles, point) =>
    {
        Quaternion rotation = Rotations.Euler(angles);
        // Turned vectors are compared instead of angles, since different angles can mean one
        // rotation, as yaws of 350 and -10 do. Unit length keeps the error independent of how far
        // the sampled point lies.
        AssertNear(rotation.Rotate(point.Normalized()), Rotations.Euler(rotation.ToEuler()).Rotate(point.Normalized()));
    });

    [Fact]
    public void ANewParentLeavesTheWorldPoseAloneAndThenCarriesTheChild() =>
        Gen.Select(Points, Angles, Gen.Float[0.1f, 50f], Points).Sample((origin, angles, scale, point) =>
        {
            var parent = new Entity("Parent") { LocalPosition = origin, LocalEuler = angles, LocalScale = new Vector3(scale) };
            var child = new Entity("Child") { LocalPosition = point };

            // The entity in between makes the conversion pass through two levels, the upper one
            // turned and scaled.
            child.SetParent(parent.Child("Between", Vector3.One));
            AssertNear(point, child.Position);
            AssertNear(Vector3.UnitZ, child.Forward);

            // The parent has no parent itself, so its local move of one unit is also a move of one
            // unit in the world.
            parent.LocalPosition += Vector3.UnitX;
            AssertNear(point + Vector3.UnitX, child.Position);
        });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0f, Tolerance);
}
