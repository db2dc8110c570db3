using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The wardrobe on wheels with its doors, and the bath whose place it takes.</summary>
internal static class Wardrobe
{
    private const float Floor = -6.5f;
    private const float WindowHeight = 7.7f;
    private const float HalfDoors = 2.525f;
    private const float OpenAngle = 106;

    // Half the width of the narrowest screen, which the drive's places are set for.
    private const float NarrowestHalf = 8;

    // The wardrobe stands a little back from the character, so that even on the narrowest screen the open doors keep clear
    // of its raised hands, and the whole wardrobe shows, with its shadow and the open doors' knobs.
    private const float Size = 0.88f;
    private static readonly Vector2 Parked = new(5.15f, Floor);
    private static readonly Vector2 InUse = new(5.2f, Floor);

    public static void Build(Node root, Bather bather)
    {
        var node = root.Child("Wardrobe").Scaled(Size).Showing(DressingArt.Furniture["wardrobe"], DressingOrder.Wardrobe);
        var window = node.Child("WardrobeWindow", y: WindowHeight);
        Rack.Build(window, BuildDoors(node, window), bather);
        var drive = root.Child("DriveIn").Add(new DriveIn
        {
            bath = root.Child("Bath").Showing(DressingArt.Furniture["bath"], DressingOrder.Bath),
            startBathPosition = new Vector2(5, -5.9f),
            endBathPosition = new Vector2(13, -5.9f),
            cupboard = node,
            startCupboardPosition = Parked + new Vector2(12.5f, 0),
            endCupboardPosition = Parked,
            speed = 10.5f,
            appearDelayTime = 1.4f,
            driveInSound = DressingSounds.WardrobeRolls,
        });
        drive.Node.Add(new FittedToView(view => DriveFromOutOfSight(drive, view)));
    }

    // The bath rolls out of sight, and the wardrobe in from out of it, in the same time on any screen.
    private static void DriveFromOutOfSight(DriveIn drive, Box view)
    {
        float beyond = MathF.Max(0, (view.Size.X / 2) - NarrowestHalf);
        float trip = drive.startCupboardPosition.X - drive.endCupboardPosition.X;
        drive.startCupboardPosition.X += beyond;
        drive.endBathPosition.X += beyond;
        drive.speed *= (trip + beyond) / trip;
    }

    // The doors' own node only moves in depth: shut it takes the touches before the rack, open it leaves the rack in front.
    private static Doors BuildDoors(Node wardrobe, Node window)
    {
        var (shut, open) = (new Vector3(0, 0, -1), new Vector3(0, 0, 0.6f));
        var closedArea = new BoxCollider(5.6f, 14.4f) { Offset = new Vector2(0, -0.2f) };
        var node = window.Child("Doors", shut).Touchable(closedArea);
        var doors = node.Add(new Doors
        {
            canBeOpened = true,
            openNCloseDoorsSound = DressingSounds.WardrobeDoors,
            speed = 2.2f,
            cupboardObj = wardrobe,
            closedCupboardPos = Parked,
            openedCupboardPos = InUse,
            relevantClosedPosition = shut,
            relevantOpenedPosition = open,
            closedDoorsCollider = closedArea,
            openedDoorsCollider = node.Add(new BoxCollider(6.8f, 15) { Offset = new Vector2(0, -0.2f), Enabled = false }),
        });
        BuildLeaf(window.Child("LeftHinge", -HalfDoors), doors);
        BuildLeaf(window.Child("RightHinge", HalfDoors).Scaled(-1, 1), doors);
        return doors;
    }

    // The back is drawn as it looks when wide open, and stretched so that it is sharp just then.
    private static void BuildLeaf(Node hinge, Doors doors)
    {
        var leaf = hinge.Child("DoorLeaf").Showing(DressingArt.Furniture["door-front"], DressingOrder.Door);
        var back = leaf.Child("DoorBack").Showing(DressingArt.Furniture["door-back"], DressingOrder.Door);
        back.Scaled(-1 / Maths.Heading(OpenAngle).X, 1);
        leaf.Add(new DoorLeaf { doors = doors, front = leaf.Need<Sprite>(), back = back.Need<Sprite>(), openAngle = OpenAngle });
    }
}
