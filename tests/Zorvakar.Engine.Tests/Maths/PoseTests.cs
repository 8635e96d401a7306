/*
 * Pins down the conventions for angles and parenting: yaw turns +z towards +x, positive pitch
 * points down, and angles read back in one folded form.
 */
namespace Zorvakar.Engine.Tests;

public sealed class PoseTests
{
    /// <summary>
    /// A pitch of 120 goes over the top, so it reads back as 60 with yaw and roll turned by 180. At
    /// a pitch of 90 yaw and roll share an axis, so the roll of 20 is taken out of the yaw: 90 - 20
    /// = 70.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, -90, 10, 330, 270, 10)]
    [InlineData(120, 90, 0, 60, 270, 180)]
    [InlineData(90, 90, 20, 90, 70, 0)]
    public void EulerAnglesReadBackFolded(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new Vector3(pitch, yaw, roll), Quaternion.Euler(x, y, z).Angles);

    [Fact]
    public void AYawOfNinetyFacesAlongXAndPositivePitchDipsTheNose()
    {
        var forward = Quaternion.Euler(30, 90, 0) * Vector3.Forward;

        AssertNear(new Vector3(0.866f, -0.5f, 0), forward);
        AssertNear(new Vector3(30, 90, 0), Quaternion.Facing(forward).Angles);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndTheChildThenFollows()
    {
        var parent = new Node("Parent")
        {
            Position = new(5, 0, 0),
            Angles = new(0, 90, 0),
            LocalScale = new(2),
        };
        var child = new Node("Child") { Position = new(7, 1, 0) };

        child.SetParent(parent);
        // The child is (2, 1, 0) from the parent. Undoing the yaw gives (0, 1, 2), and undoing the
        // scale of 2 gives (0, 0.5, 1).
        AssertNear(new Vector3(0, 0.5f, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.Scale);

        parent.Turn(new Vector3(0, 90, 0));
        AssertNear(new Vector3(5, 1, -2), child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");
}
