namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>One blob of foam: it swells, settles, and in the end vanishes.</summary>
public abstract class FoamBlob : Behaviour
{
    /// <summary>The child that carries the picture, and is what grows.</summary>
    public required Node spritePlace;
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;
    public Vector3 uberScale = Vector3.One;
    public Vector3 oneScaleUpLevel = new(0.1f, 0.1f, 1);
    public float startScaleSpeed = 0.5f;
    public float scaleSpeed = 0.1f;
    public float timeToDestruction = 0.3f;

    protected float timerToDestruction;

    private Vector3 lastScale;
    private bool needToStartScale = true;
    private bool needToScaleUp;
    private bool isAtMaximumScale;
    private bool needToSelfDestruct;

    /// <summary>Whose list holds the blob.</summary>
    public FoamGenerator? Generator { get; internal set; }

    /// <summary>Only such a blob counts when it is rinsed off.</summary>
    public bool IsAtMaximumScale() => isAtMaximumScale;

    /// <summary>Lets the blob swell one step more, unless it is as large as it gets.</summary>
    public void SetScaleUp()
    {
        if (!needToScaleUp && spritePlace.LocalScale.X < uberScale.X)
        {
            (needToScaleUp, lastScale) = (true, spritePlace.LocalScale);
        }
    }

    /// <summary>The blob leaves its generator's list at once, and the scene a moment later.</summary>
    public void Vanish()
    {
        needToSelfDestruct = true;
        Generator?.DeleteFoam(this);
    }

    protected override void OnLoad() => spritePlace.Scaled(0.01f);

    protected override void OnFrame()
    {
        Grow();
        isAtMaximumScale |= !needToScaleUp;
        if (needToSelfDestruct)
        {
            timerToDestruction += Clock.Delta;
            Dwindle();
            if (timerToDestruction >= timeToDestruction)
            {
                Node.Destroy();
            }
        }
    }

    /// <summary>One frame of vanishing.</summary>
    protected abstract void Dwindle();

    /// <returns>Whether the picture has got there.</returns>
    protected bool ScaleTowards(Vector3 scale, float speed)
    {
        spritePlace.LocalScale = Maths.MoveTowards(spritePlace.LocalScale, scale, speed * Clock.Delta);
        return spritePlace.LocalScale.IsAt(scale);
    }

    private void Grow()
    {
        if (needToStartScale)
        {
            needToStartScale = !ScaleTowards(startScale, startScaleSpeed);
        }
        else if (needToScaleUp)
        {
            needToScaleUp = !ScaleTowards(lastScale + oneScaleUpLevel, scaleSpeed);
        }
        else if (spritePlace.LocalScale.X > endScale.X)
        {
            ScaleTowards(endScale, scaleSpeed);
        }
    }
}
