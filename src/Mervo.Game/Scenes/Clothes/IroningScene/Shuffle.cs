namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>A drawer of the chest. A tap opens or closes it, and only one is open at a time.</summary>
public sealed class Shuffle : Behaviour, TouchableInterface
{
    public Sound? openDrawSound;
    public Sound? closeDrawSound;
    public Shuffle[] otherShuffles = [];

    /// <summary>The part that slides, to the local <see cref="endPosition"/>.</summary>
    public required Node shuffleObj;
    public Vector3 endPosition;
    public float duration = 0.5f;

    public bool opened;
    public bool canBeOpenedNClosed = true;

    private Vector3 startPosition;

    public void Open()
    {
        if (opened || !canBeOpenedNClosed)
        {
            return;
        }

        bool anotherWasOpen = false;
        foreach (var other in otherShuffles)
        {
            anotherWasOpen |= other.opened;
            other.Close();
        }

        opened = true;
        Slide(endPosition, anotherWasOpen ? null : openDrawSound);
    }

    public void Close()
    {
        if (opened && canBeOpenedNClosed)
        {
            opened = false;
            Slide(startPosition, closeDrawSound);
        }
    }

    /// <summary>Opens the drawer and locks the whole chest.</summary>
    public void OpenNDisable()
    {
        Open();
        LockChest(true);
    }

    /// <summary>Unlocks the whole chest and closes the drawer.</summary>
    public void CloseNDisable()
    {
        LockChest(false);
        Close();
    }

    public void MouseUp(Vector2 position)
    {
        if (!Button.IsOn(Node, position))
        {
            return;
        }

        if (opened)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    protected override void OnStart() => startPosition = shuffleObj.LocalPosition;

    private void Slide(Vector3 to, Sound? sound)
    {
        AudioPlayer.instance?.PlayOneShot(sound, 0);
        shuffleObj.MoveLocallyTo(to, duration);
    }

    private void LockChest(bool locked)
    {
        canBeOpenedNClosed = !locked;
        foreach (var other in otherShuffles)
        {
            other.canBeOpenedNClosed = !locked;
        }
    }
}
