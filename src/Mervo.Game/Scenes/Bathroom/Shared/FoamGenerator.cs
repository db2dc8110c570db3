namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>A place that foam can be put on. It makes the blobs, and keeps the list of those that are not vanishing.</summary>
public abstract class FoamGenerator : Behaviour
{
    /// <summary>Oldest first.</summary>
    public readonly List<FoamBlob> foamList = [];
    public required Template foamPrefab;

    /// <summary>What the blobs move with.</summary>
    public Node? parentObject;
    public float positionRandomRange = 0.3f;
    public float generatedFoamStartingScale = 1;
    public float generatedFoamEndScale = 1;
    public float generatedFoamUberScale = 1;

    /// <summary>How far each of the three scales may differ from blob to blob.</summary>
    public float generatedFoamRandomOffset;
    public float oneScaleUpLevel;

    protected abstract float FoamZ { get; }

    /// <summary>Makes a blob near a point of the world, turned by some degrees.</summary>
    public FoamBlob GenerateFoam(Vector2 position, float angle)
    {
        var place = position + new Vector2(Dice.Within(positionRandomRange), Dice.Within(positionRandomRange));
        var blob = foamPrefab.Copy(place.WithZ(FoamZ), Euler.AboutZ(angle)).Need<FoamBlob>();
        blob.Node.SetParent(parentObject);
        blob.Generator = this;
        blob.startScale = About(generatedFoamStartingScale);
        blob.endScale = About(generatedFoamEndScale);
        blob.uberScale = About(generatedFoamUberScale);
        blob.oneScaleUpLevel = new Vector3(oneScaleUpLevel, oneScaleUpLevel, 0);
        foamList.Add(blob);
        Dress(blob);
        return blob;
    }

    public void DeleteFoam(FoamBlob targetFoam) => foamList.Remove(targetFoam);

    /// <summary>The last touches to a new blob.</summary>
    protected virtual void Dress(FoamBlob blob) { }

    private Vector3 About(float scale) => new(new Vector2(scale + Dice.Within(generatedFoamRandomOffset)), 1);
}
