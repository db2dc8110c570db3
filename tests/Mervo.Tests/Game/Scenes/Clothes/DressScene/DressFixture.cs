/*
 * Opens a dressing room for each test case and closes it afterwards, with shortcuts to the finger,
 * the states and the garments. States and Emotions are static instances of the open scene, so
 * tests that share them must not run side by side.
 */
using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Clothes.DressScene;

/// <summary>The dressing room, opened anew for each test.</summary>
public abstract class DressFixture : IDisposable
{
    protected Play Room { get; } = Play.Open(SceneNames.Dress);

    protected ScriptedFinger Finger => Room.Finger;

    protected static DressStates States => DressStates.instance!;

    protected static CharacterAnimationManager Emotions => CharacterAnimationManager.instance!;

    protected Vector2 Tummy => Room.Find("TicklishTummy").XY;

    public void Dispose()
    {
        Room.Dispose();
        GC.SuppressFinalize(this);
    }

    protected DressClothes Garment(string name) => Room.Find(name).Need<DressClothes>();

    /// <summary>
    /// The garments go on one after another in the order given.
    /// </summary>
    protected void PutOn(params string[] names) => Array.ForEach(names, name => DressPlaythrough.PutOn(Room, Garment(name)));
}
