namespace Mervo.Game.Core.Character;

/// <summary>Any comb: drawn through the hair it tidies it, is heard, and makes the character smile.</summary>
public abstract class HairComb : Returnable2DObject
{
    private const float SmileAfterRelease = 0.3f;

    /// <summary>The middle of its teeth.</summary>
    public required Node entryObj;

    /// <summary>The character smiles while the teeth are this near to the hair's node.</summary>
    public float maxEmotionReachDistance = 8;

    private Vector3 lastPosition;

    protected static CharacterHairMorpher? Hair => CharacterCreator.instance?.characterHairMorpher;

    /// <summary>When false the comb is still heard and smiled at, but tidies nothing.</summary>
    protected virtual bool CanComb => true;

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        if (CanComb)
        {
            Hair?.CombPickedUp(position, entryObj.XY - Node.XY + DragOffset);
        }

        lastPosition = Node.Position;
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        if (Hair is { } hair)
        {
            Stroke(hair, position);
        }

        lastPosition = Node.Position;
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        Hair?.CombReleased();
    }

    /// <summary>For a comb that has been let go: lets the smile end in a moment.</summary>
    protected void EndAnimationAfter() =>
        After(SmileAfterRelease, static () => CharacterAnimationManager.instance?.StopSmiling());

    private void Stroke(CharacterHairMorpher hair, Vector2 position)
    {
        if (CanComb)
        {
            hair.CombMouseOver(position);
        }

        bool inHair = hair.Node.Covers(entryObj.XY);
        if (inHair && Node.Position != lastPosition)
        {
            KeepUpBrushingSound();
        }
        else
        {
            StopBrushingSound();
        }

        var emotions = CharacterAnimationManager.instance;
        if (inHair && entryObj.Position.FlatDistanceTo(hair.Node.Position) <= maxEmotionReachDistance)
        {
            emotions?.MakeSmileWithEyeScaleLoop(CharacterAnimationManager.Fade, true, false);
        }
        else if (emotions?.IsSmilingLoop() == true)
        {
            emotions.MakeIdle(CharacterAnimationManager.Fade, false);
        }
    }
}
