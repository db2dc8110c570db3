namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>A garment's cloth. Its creases go where the iron passes, and the last few go by themselves.</summary>
public sealed partial class IroningItem : Behaviour, TouchableInterface
{
    private const float timeToAutoIron = 1;
    private const float ShareLeftToItself = 0.2f;

    public required ClothView editableMesh;

    /// <summary>The crumpled shape and the flat one, with the same vertices in the same order.</summary>
    public required Mesh startMesh;
    public required Mesh endMesh;

    /// <summary>Seconds within the iron's reach after which a vertex is flat.</summary>
    public float timeToBecomeIroned = 3;

    /// <summary>The iron's reach, in world units.</summary>
    public float maxDistanceToVertex;

    public required DressMover dressMover;
    public Iron? iron;

    /// <summary>The cloth that is turned and folded takes over from the one that is ironed.</summary>
    public required Node needToTurnOn;
    public required Node needToTurnOff;

    public bool needToAutoIron;
    public bool completedIroning;

    private Vector3[] acctualVerticles = [];
    private Vector3[] lastIroningPosition = [];
    private float[] verticleIroningTimer = [];
    private float timerToAutoIron;

    /// <summary>The share of the vertices that are still off their flat places.</summary>
    public float Crumpled { get; private set; } = 1;

    private Vector3[] endVerticles => endMesh.Vertices;

    /// <summary>One frame of the iron at a point of the world.</summary>
    public void IronItem(Vector3 sole)
    {
        if (needToAutoIron || completedIroning || dressMover.isInBin || dressMover.isIroned || acctualVerticles.Length == 0)
        {
            return;
        }

        Press(sole);
        if (Crumpled <= ShareLeftToItself)
        {
            (needToAutoIron, lastIroningPosition) = (true, [.. acctualVerticles]);
        }
    }

    /// <summary>The garment has landed on the table.</summary>
    public void PrepareForIroning(bool ironed)
    {
        if (ironed)
        {
            ShowIroned();
        }
        else
        {
            editableMesh.Enabled = true;
        }
    }

    // A frame later, the garment has been given its fabric.
    protected override void OnStart() => After(0, Crumple);

    protected override void OnFrame()
    {
        AutoIron();
        CheckAnimation();
        AfterRotationAfterBending();
        BlinkLines();
    }

    // Where the picture shows no cloth there is nothing to iron.
    private void Crumple()
    {
        (acctualVerticles, verticleIroningTimer) = ([.. startMesh.Vertices], new float[startMesh.Vertices.Length]);
        for (int i = 0; i < acctualVerticles.Length; i++)
        {
            if (editableMesh.Front.MainTexture?.Covers(startMesh.PicturePoints[i]) == false)
            {
                acctualVerticles[i] = endVerticles[i];
            }
        }

        editableMesh.Mesh.Reshape(acctualVerticles);
    }

    private void Press(Vector3 sole)
    {
        var (crumpled, moved) = (0, false);
        for (int i = 0; i < acctualVerticles.Length; i++)
        {
            ref var vertex = ref acctualVerticles[i];
            if (vertex != endVerticles[i] && editableMesh.Node.ToWorld(vertex).FlatDistanceTo(sole) <= maxDistanceToVertex)
            {
                verticleIroningTimer[i] += Clock.Delta;
                vertex = Maths.Lerp(vertex, endVerticles[i], Maths.Progress(verticleIroningTimer[i], timeToBecomeIroned));
                moved = true;
            }

            crumpled += vertex == endVerticles[i] ? 0 : 1;
        }

        Crumpled = (float)crumpled / acctualVerticles.Length;
        if (moved)
        {
            editableMesh.Mesh.Reshape(acctualVerticles);
        }
    }

    private void AutoIron()
    {
        if (!needToAutoIron)
        {
            return;
        }

        if (timerToAutoIron < timeToAutoIron)
        {
            FlattenTheRest();
            CompleteAnimation.instance?.Animate();
        }
        else if (iron?.isDraggingNow != true)
        {
            (completedIroning, needToAutoIron) = (true, false);
            SmileAfter(1);
            Run(RotateAfter(0.2f));
        }
    }

    private void FlattenTheRest()
    {
        timerToAutoIron += Clock.Delta;
        for (int i = 0; i < acctualVerticles.Length; i++)
        {
            acctualVerticles[i] = Maths.Lerp(lastIroningPosition[i], endVerticles[i], timerToAutoIron / timeToAutoIron);
        }

        editableMesh.Mesh.Reshape(acctualVerticles);
    }

    private void ShowIroned() => (needToTurnOn.Active, needToTurnOff.Active) = (true, false);

    private void SmileAfter(float delay) => After(delay, static () => CharacterAnimationManager.instance?.MakeSmile(0.2f, true));
}
