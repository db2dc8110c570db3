namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>
/// How soap, shampoo, toothpaste and a bare finger work up foam: a bare spot gets a blob at once, and the blobs on a
/// spot that is kept being worked are exchanged for a fresh one now and then.
/// </summary>
public sealed class FoamFlow
{
    private const float Scatter = 0.5f;

    /// <summary>Seconds between two exchanges. At infinity there are none.</summary>
    public float timeBeetweenChangePortionOfFoams = float.PositiveInfinity;

    /// <summary>Blobs on a bare spot lie at any angle, instead of upright. Likewise <see cref="turnsRenewedFoam"/>.</summary>
    public bool turnsNewFoam;
    public bool turnsRenewedFoam;

    /// <summary>When not set, the scene's own is used.</summary>
    public Sound? bubblePop;
    public bool needToPlayBubblePop = true;
    public Node?[] eyePlaces = [];
    public float timeToBecomeAngryForShampooInEyes = 2;
    public float beetweenAmazmentTime = 2;

    /// <summary>A tool whose foam amazes the character counts this up on every frame.</summary>
    public float beetweenAmazmentTimer;

    private readonly List<FoamBlob> portion = [];
    private float timerBeetweenChangePortionOfFoams;
    private float timerToBecomeAngryForShampooInEyes;

    /// <summary>Any point close to another, so that foam covers a patch and not a line.</summary>
    public static Vector2 Near(Vector2 point) => point + new Vector2(Dice.Within(Scatter), Dice.Within(Scatter));

    /// <summary>One frame's work on the body's foam, at a point of the world.</summary>
    public Found FlowShampoo(Vector2 point) => FlowShampoo<FoamsOnBodyGenerator, Foams>(point);

    /// <summary>One frame's work on one kind of foam.</summary>
    public Found FlowShampoo<TPlace, TBlob>(Vector2 point)
        where TPlace : FoamGenerator
        where TBlob : FoamBlob
    {
        if (CharacterCreator.instance is null || CharacterAnimationHandler.instance is null)
        {
            return Found.Nothing;
        }

        var place = Probe<TPlace, TBlob>(point);
        if (place is null && portion.Count == 0)
        {
            return Found.Nothing;
        }

        if (portion.Count == 0)
        {
            portion.Add(Generate(place!, point, turnsNewFoam));
        }

        ChangePortion(place, point);
        Amaze();
        return place is null ? Found.FoamAlone : Found.Place;
    }

    private TPlace? Probe<TPlace, TBlob>(Vector2 point)
        where TPlace : FoamGenerator
        where TBlob : FoamBlob
    {
        TPlace? place = null;
        portion.Clear();
        foreach (var hit in Space.At(point))
        {
            place = hit.Node.Get<TPlace>() ?? place;
            if (hit.Node.Get<TBlob>() is { } blob)
            {
                portion.Add(blob);
            }

            if (Array.IndexOf(eyePlaces, hit.Node) >= 0)
            {
                Sting();
            }
        }

        return place;
    }

    private FoamBlob Generate(FoamGenerator place, Vector2 point, bool turned)
    {
        AudioPlayer.Effect(needToPlayBubblePop ? bubblePop ?? SceneSounds.instance?.bubblePop : null);
        return place.GenerateFoam(point, turned ? Dice.Between(0, 360) : 0);
    }

    private void ChangePortion(FoamGenerator? place, Vector2 point)
    {
        timerBeetweenChangePortionOfFoams += Clock.Delta;
        if (timerBeetweenChangePortionOfFoams < timeBeetweenChangePortionOfFoams)
        {
            return;
        }

        timerBeetweenChangePortionOfFoams = 0;
        portion.ForEach(static blob => blob.Vanish());
        if (place is not null)
        {
            Generate(place, point, turnsRenewedFoam);
        }
    }

    private void Sting()
    {
        timerToBecomeAngryForShampooInEyes += Clock.Delta;
        if (timerToBecomeAngryForShampooInEyes >= timeToBecomeAngryForShampooInEyes)
        {
            timerToBecomeAngryForShampooInEyes = 0;
            CharacterAnimationManager.instance?.MakeAngry(0.2f, true);
        }
    }

    private void Amaze()
    {
        if (beetweenAmazmentTimer >= beetweenAmazmentTime && CharacterAnimationManager.instance is { } emotions
            && !emotions.IsAmazed())
        {
            beetweenAmazmentTimer = 0;
            emotions.MakeAmazed(0.2f, true);
        }
    }

    /// <summary>What lay under the point.</summary>
    public enum Found
    {
        Nothing,
        FoamAlone,
        Place,
    }
}
