/*
 * Checks where the iron smooths the cloth, when the rest goes by itself, when it steams, and how a
 * cloth turns over. Each case has its own ironing room, which Dispose closes. The first two tests
 * steer the iron by its entryObject and compare the editable mesh with item.endMesh, the ironed
 * shape. The last builds a small cloth of its own and needs no garment.
 */
using Mervo.Game.Scenes.Clothes.IroningScene;
using Mervo.Playtest;
using static Mervo.Playtest.Playthroughs.IroningPlaythrough;

namespace Mervo.Tests.Game.Scenes.Clothes.IroningScene;

public sealed class IronTests : IDisposable
{
    private readonly Play room = Play.Open(SceneNames.Ironing);

    public void Dispose() => room.Dispose();

    [Fact]
    public void Creases_go_just_where_the_iron_is_held_and_bare_mesh_has_none()
    {
        var (item, iron) = (Fetch(room).Item, room.One<Iron>());
        var cloth = item.editableMesh;
        var before = cloth.Mesh.Vertices.ToArray();
        var spot = cloth.Node.XY + new Vector2(1.5f, -1);

        // The high speed leaves next to no time for ironing on the way, so the change is confined
        // to the spot.
        room.Finger.Take(iron.Node).Steering(iron.entryObject).MoveTo(spot, speed: 1000).Hold(1);

        var after = cloth.Mesh.Vertices.ToArray();
        // Measures from the vertex positions before ironing, so a vertex that moved stays in the
        // same group.
        float Away(int i) => Vector2.Distance(cloth.Node.ToWorld(before[i]).XY, spot);
        var all = Enumerable.Range(0, before.Length).ToList();
        // Needed beside the next check, which would also pass if the cloth had been smooth there
        // from the start.
        Assert.Contains(all, i => Away(i) < 1 && before[i] != after[i]);
        Assert.All(all.Where(i => Away(i) < 1), i => Assert.Equal(item.endMesh.Vertices[i], after[i]));
        // The extra 0.1 leaves a margin at the edge of the iron's reach. Vertices between the two
        // distances are not checked.
        Assert.All(all.Where(i => Away(i) > item.maxDistanceToVertex + 0.1f), i => Assert.Equal(before[i], after[i]));
        // Vertex 0 is in the same place crumpled and ironed, as it belongs to the part without
        // creases.
        Assert.Equal(item.endMesh.Vertices[0], before[0]);
        Assert.False(item.needToAutoIron);
    }

    [Fact]
    public void The_last_creases_go_by_themselves_and_the_turn_waits_for_the_iron_to_be_let_go()
    {
        var (item, iron) = (Fetch(room).Item, room.One<Iron>());

        room.Finger.Take(iron.Node).Steering(iron.entryObject)
            .Rub(item.Node.XY, 20, () => item.needToAutoIron, new Vector2(3, 2.5f));
        // Rubbing stops as soon as the automatic part begins, which has to be with 0.15 to 0.2 of
        // the creases left.
        Assert.InRange(item.Crumpled, 0.15f, 0.2f);
        room.Wait(0.5f);
        Assert.True(room.One<CompleteAnimation>().m_IsAnimating);
        room.Wait(3);
        Assert.Equal(item.endMesh.Vertices, item.editableMesh.Mesh.Vertices.ToArray());
        // The mesh is already smooth, but the finger still holds the iron, so the ironing does not
        // count as completed.
        Assert.False(item.completedIroning);

        room.Finger.Release().Hold(3);
        // The garment has turned over, but isIroned stays false, because the flaps are still to be
        // folded.
        Assert.Equal((-1, false), (item.turn.sign, item.dressMover.isIroned));
    }

    [Fact]
    public void It_steams_only_in_the_lower_half_with_a_garment_out()
    {
        var (iron, hiss) = (room.One<Iron>(), AudioPlayer.instance!.sfxLoopingPlayer);
        // Steam and sound must agree, so one without the other fails.
        void Steams(bool expected) => Assert.Equal((expected, expected), (iron.gassParticles.Emitting, hiss.IsPlaying));

        // Low enough to steam, but no garment is out yet.
        room.Finger.Take(iron.Node).MoveTo(new Vector2(0, -6));
        Steams(false);
        room.Finger.Release();
        Fetch(room);
        room.Finger.Take(iron.Node);
        Steams(true);
        room.Finger.MoveTo(new Vector2(5, 4));
        Steams(false);
        room.Finger.MoveTo(new Vector2(5, -4));
        Steams(true);
        room.Finger.Release();
        Steams(false);
    }

    [Fact]
    public void The_trial_button_turns_a_cloth_each_way_in_turn()
    {
        var node = room.Stage.Scene.Child("Trial");
        var cloth = node.Add(new ClothView(new EditableMesh(Mesh.Lattice([0, 1], [0, 1]))));
        node.Add(new ClothShaderAnimator(new ClothTurn(node, node.Add(Animator.Playing(new Timeline(1), "Flip")), cloth)));
        room.Step(2);

        // The first press turns the cloth to 180 degrees and the second back to 0, with the
        // opposite offset. The values are read 0.25 seconds after the press, and the wait at the
        // end lets the turn finish before the next.
        foreach (var (offset, angle) in new[] { (-2f, 180f), (2f, 0f) })
        {
            room.Finger.Press(new Vector2(-6.5f, 11.3f)).Lift().Hold(0.25f);
            Assert.Equal(offset, cloth.Back.GetFloat(ClothTurn.Offset), tolerance: 0.2f);
            Assert.Equal(1, cloth.Front.GetFloat(ClothTurn.Amount), tolerance: 0.1f);
            Assert.Equal(angle, node.LocalAngles.Y, tolerance: 0.01f);
            room.Wait(1);
        }
    }
}
