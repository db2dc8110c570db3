namespace Mervo.Game.Core.Screen;

/// <summary>Lets its node's emitter send single particles at uneven times, like a drip.</summary>
public sealed class RandomEmission : Behaviour
{
    public float minimumTime = 0.2f;
    public float maximumTime = 1;

    private float timeLeft;

    protected override void OnStart()
    {
        timeLeft = Dice.Between(minimumTime, maximumTime);

        // Emitters aim within the picture's plane, so squaring the node up makes their direction one in the world.
        Node.Rotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        timeLeft -= Clock.Delta;
        if (timeLeft <= 0)
        {
            timeLeft = Dice.Between(minimumTime, maximumTime);
            Node.Get<Emitter>()?.Emit(1);
        }
    }
}
