namespace Mervo.Tests;

/// <summary>What must hold of every scene. Each has a class derived from this one, so that they run side by side.</summary>
public abstract class PlaythroughTests(string name)
{
    private const int MonkeySeconds = 40;

    public static IEnumerable<object[]> CharactersAndShapes =>
        from character in CharacterKind.All
        from shape in Enumerable.Range(0, PlayOptions.Sizes.Count)
        select new object[] { character, shape };

    public static TheoryData<int> Characters => [.. CharacterKind.All];

    [Theory]
    [MemberData(nameof(CharactersAndShapes))]
    public void A_child_can_play_it_to_the_end(int character, int shape) =>
        Playthrough.Named(name)!.Run(new PlayOptions { Character = character, Size = PlayOptions.Sizes[shape] });

    [Theory]
    [MemberData(nameof(Characters))]
    public void It_can_still_be_finished_after_the_monkey(int character) =>
        Playthrough.Named(name)!.Run(new PlayOptions { Character = character, Seed = character }, MonkeySeconds);
}
