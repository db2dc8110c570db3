namespace Mervo.Game.Core.Character;

/// <summary>The numbers of the four characters. A table with an entry for each is in this order.</summary>
public static class CharacterKind
{
    public const int Boy = 1;
    public const int Girl = 2;
    public const int Cat = 3;
    public const int Dog = 4;

    public static IReadOnlyList<int> All { get; } = [Boy, Girl, Cat, Dog];

    public static bool IsAnimal(int kind) => kind is Cat or Dog;
}
