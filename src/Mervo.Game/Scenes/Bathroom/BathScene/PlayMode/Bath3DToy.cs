/*
 * Takes a toy from rest, through the hand, into the water, with inAir and inWater marking the
 * stages. MouseDown makes the body kinematic so that it follows the finger; MouseUp frees it,
 * draws a splash height and lets PlaceOnGround catch it if a surface lies beneath. OnFrame pushes
 * the body towards the water level and, once it is low enough, sets inWater. Nothing clears that
 * flag, so the toy cannot be picked up again.
 */
using System.Globalization;

namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>A toy that is thrown in once: the water buoys it up, and there it bobs for good.</summary>
public sealed class Bath3DToy : Behaviour, TouchableInterface
{
    public const int RestingLayer = 8;
    public const int HeldLayer = 9;
    public const int SurfaceLayer = 10;
    public const int FloatingLayer = 15;

    public readonly HoldScale holdScale = new() { isScalingOnPressNRelease = true };

    /// <summary>Its height is the water level.</summary>
    public required Node waterObj;
    public Node? shadowObj;

    /// <summary>Switched off in the water, so that it takes no finger from what lies behind.</summary>
    public Node? touchObj;

    /// <summary>Switched on in the water.</summary>
    public Node? waterLine;
    public Sound? waterSplash;
    public Visual? picture;
    public int inAirSortingOrder;

    public float force;
    public float forceMultiplUp;
    public float forceMultiplDown;
    public Vector2 buoyancyCentreOffset;

    /// <summary>It rests on a surface when the scene opens.</summary>
    public bool isOnMiddleOfTable;
    public float yOffset;
    public float colliderYOffset = -1;
    public float minLandingY;
    public float maxLandingY;

    private float waterYLevel;
    private Quaternion startRotation;
    private int restingSortingOrder;
    private float landingY;
    private bool inAir;

    public bool inWater { get; private set; }

    private Body Body => field ??= Node.Need<Body>();

    public void MouseDown(Vector2 position)
    {
        // Leaves inAir false, which makes the drag and release that follow do nothing either.
        if (inWater)
        {
            return;
        }

        (Node.Rotation, Node.Layer, Body.IsKinematic, inAir) = (startRotation, HeldLayer, true, true);
        shadowObj?.Active = false;
        picture?.SortingOrder = inAirSortingOrder;
        holdScale.SetScaleUp();
        AudioPlayer.Effect(SceneSounds.instance?.burpSound);
    }

    public void MouseDrag(Vector2 position)
    {
        if (inAir)
        {
            // Serves only the log; the toy's own place comes from Glide.PlaceFor with yOffset.
            var finger = Camera.Main.ToWorld(position);
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{finger.X} {finger.Y} {Node.Z}"));
            Node.XY = Glide.PlaceFor(position, new Vector2(0, yOffset));
        }
    }

    public void MouseUp(Vector2 position)
    {
        if (!inAir)
        {
            return;
        }

        (Body.IsKinematic, inAir) = (false, false);
        picture?.SortingOrder = restingSortingOrder;
        holdScale.SetScaleDown();
        if (Node.Y >= minLandingY)
        {
            // Drawn anew for each drop from high enough, so the height at which the toy counts as
            // landed varies within the range.
            landingY = Dice.Between(minLandingY, maxLandingY);
        }
        else
        {
            Node.Layer = RestingLayer;
        }

        // Has to come after the body is freed above, because it makes the body kinematic again
        // when it finds a surface.
        PlaceOnGround();
    }

    public void PlaceOnGround()
    {
        // Probes a point offset from the toy's centre. With colliderYOffset at -1, a toy at (2, 3)
        // looks for a surface at (2, 2).
        foreach (var hit in Space.At(Node.XY + new Vector2(0, colliderYOffset)))
        {
            if (hit.Node.Layer == SurfaceLayer)
            {
                SortDragableObjects.instance?.Reorder(Node);
                (Node.Layer, Body.IsKinematic) = (RestingLayer, true);
                shadowObj?.Active = true;
            }
        }
    }

    protected override void OnStart()
    {
        (waterYLevel, startRotation, holdScale.onGroundScale) = (waterObj.Y, Node.Rotation, Node.LocalScale);
        restingSortingOrder = picture?.SortingOrder ?? 0;
        // The |= only ever adds the kinematic state, so a body set up as kinematic stays so.
        Body.IsKinematic |= isOnMiddleOfTable;
    }

    protected override void OnFrame()
    {
        Buoy();
        holdScale.Step(Node);
        // Runs once, since inWater bars it afterwards. A held toy may pass below landingY without
        // a splash.
        if (!inAir && !inWater && Node.Y <= landingY)
        {
            (inWater, Node.Layer) = (true, FloatingLayer);
            touchObj?.Active = false;
            waterLine?.Active = true;
            AudioPlayer.Effect(waterSplash);
        }
    }

    private void Buoy()
    {
        // Negative above the water level, positive below it and zero exactly on it. With force 2
        // and forceMultiplDown 3, a toy above the water gets a push of -6.
        float lift = Node.Y > waterYLevel ? -forceMultiplDown : Node.Y < waterYLevel ? forceMultiplUp : 0;
        // The push follows the toy's own upward axis, not the world's, so a tilted toy is also
        // pushed sideways.
        var up = Vector2.Transform(Vector2.UnitY, Node.Rotation);
        Body.Push(up * force * lift, Vector2.Transform(buoyancyCentreOffset, Node.Rotation));
    }
}
