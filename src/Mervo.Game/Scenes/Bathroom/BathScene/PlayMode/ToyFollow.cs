/*
 * Keeps the basket stocked and turns the held toy into a mood of the character. Each frame it
 * makes a new toy if none is untouched and sinks the oldest if there are too many. Toys register
 * when picked up and call ApplyToyEmotion while dragged, but only the first in line has an effect,
 * and none has while a tool is held. Amazement is repeated by a timer here, whereas laughing and
 * smiling are started as loops.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>The toy basket, which always offers one fresh toy, and the character's delight at the toy that is held.</summary>
public sealed class ToyFollow : Behaviour, ISingleton
{
    private const float Fade = CharacterAnimationManager.Fade;

    /// <summary>Used in turn.</summary>
    public required Template[] toyPrefabs;
    public required Node spawnPosition;
    public int whichToCreate;
    public int maxToyCount = 5;
    public float timeBeetweenAmazement = 4;

    /// <summary>Oldest first.</summary>
    public readonly List<Toy> toys = [];

    /// <summary>The held toys, in the order they were picked up. The first is the main one.</summary>
    private readonly List<Toy> mainToyList = [];
    /// <summary>
    /// A set, so a tool reported twice still needs only one put-down.
    /// </summary>
    private readonly HashSet<Node> otherPickedUpItems = [];
    private float timeToAmazement;
    private bool amazementNow;

    public Toy? FindMainDraggingToy() => mainToyList.Count > 0 ? mainToyList[0] : null;

    public bool IsAnyToyWithSoundIsDraging() => mainToyList.Exists(static toy => toy.inActionSound is not null);

    public void RegisterForMainToy(Toy toy)
    {
        // A toy stays listed for a moment after its release; if it is caught again in that time,
        // it keeps its place.
        if (!mainToyList.Contains(toy))
        {
            mainToyList.Add(toy);
        }
    }

    public void DeleteFromMainToysList(Toy toy) => mainToyList.Remove(toy);

    public void DeleteOneToy(Toy toy) => toys.Remove(toy);

    /// <summary>A tool has taken the character's attention away from the toys.</summary>
    public void OtherItemPickedUp(Node tool)
    {
        otherPickedUpItems.Add(tool);
        StopAnyToyEmotion();
    }

    public void OtherItemPutDown(Node tool) => otherPickedUpItems.Remove(tool);

    public void SetAmazementBegin() => amazementNow = true;

    /// <summary>
    /// The zeroed timer lets the next amazement begin at once.
    /// </summary>
    public void SetAmazementEnd() => (amazementNow, timeToAmazement) = (false, 0);

    public void ApplyToyEmotion(Toy toy)
    {
        if (CharacterAnimationManager.instance is not { } emotions
            || toy != FindMainDraggingToy() || otherPickedUpItems.Count > 0)
        {
            return;
        }

        switch (toy.toyType)
        {
            case >= ToyTypes.Ship and <= ToyTypes.AkwardFish:
                // Repeated on each drag, this only sets the flag and leaves the timer running. The
                // cases rely on the order of ToyTypes: Duck is 4, between Ship at 1 and AkwardFish
                // at 5, so it amazes.
                SetAmazementBegin();
                break;
            case >= ToyTypes.Fish and <= ToyTypes.Hypo:
                emotions.MakeLaughLOOP(Fade, true);
                break;
            case >= ToyTypes.Star and <= ToyTypes.Tedy:
                emotions.MakeSmileLoop(Fade, true, false);
                break;
        }
    }

    public void StopToyEmotion(Toy toy)
    {
        // Must run before the toy is taken off the list, because afterwards it would no longer be
        // the main one.
        if (toy == FindMainDraggingToy())
        {
            StopAnyToyEmotion();
        }
    }

    public void StopAnyToyEmotion()
    {
        // Other moods are left alone, so putting a toy down does not cut them short.
        if (CharacterAnimationManager.instance is { } emotions
            && (amazementNow || emotions.IsSmilingLoop() || emotions.IsLaughtingLOOP() || emotions.IsAmazed()))
        {
            SetAmazementEnd();
            emotions.MakeIdle(Fade, true);
        }
    }

    protected override void OnFrame()
    {
        if (!toys.Exists(static toy => toy.newToy))
        {
            CreateNewToy();
        }

        if (toys.Count > maxToyCount)
        {
            // Sinking removes the toy from the list at once, so at most one goes per frame. With a
            // limit of 5, the sixth toy sends down the first.
            toys[0].SetDrown();
        }

        AmazementLoop();
    }

    private void CreateNewToy()
    {
        // Steps on before use: from 0 with three prefabs, the order is 1, 2, 0. There must be at
        // least one prefab.
        whichToCreate = (whichToCreate + 1) % toyPrefabs.Length;
        var toy = toyPrefabs[whichToCreate].Copy(spawnPosition.Position, spawnPosition.Rotation);
        toy.SetParent(Node);
        toys.Add(toy.Need<Toy>());
    }

    private void AmazementLoop()
    {
        if (amazementNow && (timeToAmazement -= Clock.Delta) <= 0)
        {
            timeToAmazement = timeBeetweenAmazement;
            CharacterAnimationManager.instance?.MakeAmazed(Fade, true);
        }
    }
}
