namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The drips of one wet hand. Once they have been rubbed down far enough they stop, and the hand is told.</summary>
public sealed class SinkWetHandsCommon : Behaviour
{
    /// <summary>Nodes with emitters. The last one decides whether the hand is dry.</summary>
    public Node[] wetPlaces = [];
    public float percentageToBeDry;
    public SinkHandsCommon? toiletSinkHands;

    private Emitter[] drips = [];
    private float startEmmisionRate;

    public bool wet { get; private set; }

    public void SetWet() => Drip(true);

    public void SetDry() => Drip(false);

    public bool IsDry() => drips is not [.., var last] || last.Rate <= percentageToBeDry * startEmmisionRate;

    protected override void OnLoad()
    {
        drips = [.. wetPlaces.Select(static place => place.Get<Emitter>()).OfType<Emitter>()];
        startEmmisionRate = drips.LastOrDefault()?.Rate ?? 0;
    }

    protected override void OnStart() => SetDry();

    protected override void OnFrame()
    {
        if (!IsDry())
        {
            wet = true;
        }
        else if (wet)
        {
            SetDry();
            toiletSinkHands?.SetDry();
        }
    }

    private void Drip(bool on)
    {
        wet = on;
        foreach (var emitter in drips)
        {
            emitter.Rate = on ? startEmmisionRate : 0;
        }
    }
}
