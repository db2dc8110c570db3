namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>One run of the drum: it speeds up, keeps its pace, slows, and turns on until it stands upright again.</summary>
public sealed class DrumSpin
{
    /// <summary>A parameter of the drum's animator, if it has one: 1 while the drum turns.</summary>
    public const string Turning = nameof(Turning);

    private const float UprightWithin = 10;

    public required Node washingObj;

    // In degrees per second.
    public float minRotationSpeed;
    public float maxRotationSpeed = 5;
    public float minRotationBeforeEnd = 50;

    /// <summary>Turns the drum by a frame. True when the run is over.</summary>
    public bool Step(float elapsed, float duration)
    {
        float angle = washingObj.Angles.Z;
        bool isOver = elapsed >= duration && angle <= UprightWithin;
        if (!isOver)
        {
            float turn = SpeedAt(elapsed, duration / 4) * Clock.Delta;
            washingObj.Turn(elapsed < duration ? turn : MathF.Min(turn, 360 + UprightWithin / 2 - angle));
        }

        washingObj.Get<Animator>()?.SetInteger(Turning, isOver ? 0 : 1);
        return isOver;
    }

    private float SpeedAt(float elapsed, float quarter) => elapsed < quarter
        ? Maths.Lerp(minRotationSpeed, maxRotationSpeed, elapsed / quarter)
        : Maths.Lerp(maxRotationSpeed, minRotationBeforeEnd, Maths.Progress(elapsed - 3 * quarter, quarter));
}
