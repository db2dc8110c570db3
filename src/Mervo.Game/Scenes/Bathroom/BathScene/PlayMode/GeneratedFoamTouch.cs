namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>A heap of foam on the water, which lasts a while unless a finger pops it.</summary>
public sealed class GeneratedFoamTouch : Behaviour
{
    public WaterFoamGenerator? waterFoamGenerator;
    public float minDestroyTime = 7;
    public float maxDestroyTime = 20;
    public required Emitter bubbleParticles;
    public float bubbleGenerationChance = 0.2f;

    /// <summary>What is left for a moment when it pops.</summary>
    public Template? burst;

    private float timeToLive;

    public void Pop()
    {
        if (waterFoamGenerator?.createdFoams.Remove(Node) != false)
        {
            AudioPlayer.Effect(SceneSounds.instance?.burpSound);
            burst?.Copy(Node.Position);
            Node.Destroy();
        }
    }

    protected override void OnStart()
    {
        timeToLive = Dice.Between(minDestroyTime, maxDestroyTime);
        bubbleParticles.Node.Active = bubbleParticles.Emitting = Dice.Between(0, 1) < bubbleGenerationChance;
    }

    protected override void OnFrame()
    {
        if ((timeToLive -= Clock.Delta) <= 0)
        {
            Pop();
        }
    }
}
