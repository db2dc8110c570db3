/*
 * Checks how nodes turn, scale and place their children, and that reading a pose or changing
 * parent gives what is seen in the world. Nothing here steps the rig after its constructor, so the
 * poses have to be right as soon as they are set.
 */
namespace Mervo.Tests.Engine.Scenes;

public sealed class PoseTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Angles are read in the world, despite the parent's 50 degrees: 725 comes back as 725 - 720 =
    /// 5. A half turn about y could also be written (180, 0, 180), yet it must read back as it was
    /// set.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -30, 0, 0, 330)]
    [InlineData(-20, 200, 725, 340, 200, 5)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Angles_read_back_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ)
    {
        var node = rig.Scene.Child("Parent").Turned(50).Child("Thing");
        node.Angles = new Vector3(x, y, z);

        Assert.True(Vector3.Distance(new Vector3(readX, readY, readZ), node.Angles) < 0.05f, node.Angles.ToString());
    }

    [Fact]
    public void Children_follow_their_ancestors_at_once()
    {
        var top = rig.Scene.Child("Top", 1, 1, 1);
        var leaf = top.Child("Middle", 1).Child("Leaf", 1, 0, -2);
        Near(new(3, 1, -1), leaf.Position);

        top.Turned(90).Scaled(2);
        // The leaf is 2 to the right of the top; doubled and turned a quarter, that becomes 4
        // upwards, from y = 1 to 5. Its depth stays at 1 - 2 = -1, as the scale leaves z alone.
        Near(new(1, 5, -1), leaf.Position);
    }

    /// <summary>
    /// The rows cover growth, mirroring on either axis and both at once. Each has equal size on
    /// both axes, as uneven scaling of a turned child would skew it, which a turn and a scale
    /// cannot express.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 1)]
    [InlineData(0.5f, -0.5f)]
    [InlineData(-2, -2)]
    public void Changing_parent_keeps_the_pose_as_it_is_seen(float scaleX, float scaleY)
    {
        var parent = rig.Scene.Child("Parent", 3, -2, 1).Turned(70).Scaled(scaleX, scaleY).Child("Inner", 1).Turned(15);
        var node = rig.Scene.Child("Thing", 1, 2, 3).Turned(30).Scaled(1.5f, 0.5f);
        var corner = node.ToWorld(new(1, 2, 0));

        foreach (var next in (Node?[])[parent, null])
        {
            node.SetParent(next);
            Near(corner, node.ToWorld(new(1, 2, 0)));
            Assert.Equal(30, node.Angles.Z, 0.01f);
        }
    }

    [Fact]
    public void A_parent_squashed_to_nothing_loses_no_child()
    {
        // A height of zero has no inverse, so the child's place and scale cannot be had by
        // dividing by the parent's. Both must hold under the parent and after leaving it.
        var eye = rig.Scene.Child("Eye", 1, 1).Scaled(1, 0);
        var foam = rig.Scene.Child("Foam", 1.5f, 1.2f);
        foreach (var next in (Node?[])[eye, null])
        {
            foam.SetParent(next);
            Near(new(1.5f, 1.2f, 0), foam.Position);
            Near(Vector3.One, foam.WorldScale);
        }
    }

    private static void Near(Vector3 wanted, Vector3 found) =>
        Assert.True(Vector3.Distance(wanted, found) < 0.001f, $"{found} is not {wanted}");
}
