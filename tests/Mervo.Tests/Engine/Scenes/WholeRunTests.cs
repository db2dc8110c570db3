/*
 * Runs whole scenes for many frames to check two properties of stepping and painting together:
 * that a seed settles the picture, and that little or no managed memory is allocated. BusyScene
 * supplies the load for the first two tests, and a moving limb for the third.
 */
using SkiaSharp;
using static Mervo.Tests.Engine.Drawing.Swatches;

namespace Mervo.Tests.Engine.Scenes;

public class WholeRunTests
{
    [Fact]
    public void Runs_with_one_seed_are_the_same_even_side_by_side()
    {
        // AsOrdered keeps the pictures in line with their seeds. The runs may share the process at
        // the same time, so state leaking between stages would show as a difference; seed 8 must
        // differ, which proves that the seed counts.
        var pictures = ((int[])[7, 7, 7, 8]).AsParallel().AsOrdered().Select(seed =>
        {
            using var rig = new Rig(BusyScene, seed);
            rig.Wait(3);
            using var look = rig.Look();
            return look.Bitmap.Bytes;
        }).ToArray();

        Assert.Equal([true, true, true, false], pictures.Select(picture => picture.SequenceEqual(pictures[0])));
    }

    [Fact]
    public void A_busy_frame_makes_little_garbage()
    {
        const int frames = 60;
        using var rig = new Rig(BusyScene);
        using var painter = new Painter(rig.Stage);
        using var canvas = new SKNoDrawCanvas(640, 960);
        long before = 0;
        // The 180 frames below zero warm up caches and pools. The count is taken at frame 0,
        // before its step, so 60 frames of stepping and painting are measured, on this thread
        // alone.
        for (int frame = -3 * frames; frame < frames; frame++)
        {
            before = frame == 0 ? GC.GetAllocatedBytesForCurrentThread() : before;
            rig.Step();
            painter.Paint(canvas);
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, 1024);
    }

    [Fact]
    public void A_limb_that_bends_on_every_frame_makes_no_garbage_to_draw()
    {
        using var rig = new Rig();
        var goal = rig.Scene.Child("Goal", 3, 0);
        var limb = rig.Scene.Child("Shoulder").Add(new Limb { Length = 4, Goal = goal });
        limb.Node.Add(new LimbSprite(limb, Square(Red)));
        using var painter = new Painter(rig.Stage);
        using var canvas = new SKNoDrawCanvas(640, 960);
        long garbage = 0;
        for (int frame = -10; frame < 60; frame++)
        {
            // The goal stays within 3.6 of the shoulder, less than the Length of 4, and moves on
            // each frame, so a drawing kept from the last frame would not do.
            goal.XY = new Vector2(3, frame / 30f);
            rig.Step();
            // Read after the step, so that the sum holds painting alone; the first ten frames are
            // left out as warm-up.
            long before = GC.GetAllocatedBytesForCurrentThread();
            painter.Paint(canvas);
            garbage += frame < 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, garbage);
    }

    private static void BusyScene(Node root)
    {
        var square = Square(White);
        Colour[] colours = [Colour.Hex(Red), Colour.Hex(Green), Colour.Hex(Blue)];
        root.Add(new CollidingLayers((0, 0)));
        root.Child("Floor", y: -8).Add(new BoxCollider(40, 1));
        root.Child("Fountain").Add(new Emitter(square) { Rate = 100, Speed = (1, 5), Size = 0.1f, Colours = colours });
        for (int i = 0; i < 8; i++)
        {
            // Boxes 2 high start 3 apart, so they do not overlap before they fall and pile up.
            var box = root.Child("Box", Dice.Within(2), 3 * i).With(new Body()).With(new BoxCollider(2, 2));
            var face = box.Child("Face")
                .With(new Sprite(square) { Colour = Dice.Pick(colours), SeenThrough = Opening.Oval(box, new(2)) });
            face.Add(Animator.Playing(new Timeline(1, loops: true).Wave(Channel.Angle(face), 0, 20)));
        }
    }
}
