namespace Mervo.Engine.Scenes;

/// <summary>The game's one source of chance. It is seeded, so a run can be repeated.</summary>
public static class Dice
{
    public static float Between(float min, float max) => min + Stage.Current.Random.NextSingle() * (max - min);

    /// <summary>A number between minus and plus <paramref name="spread"/>.</summary>
    public static float Within(float spread) => Between(-spread, spread);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Stage.Current.Random.Next(count);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}
