/*
 * Builds the scene's character in three steps. OnLoad settles the kind, masks the template, copies
 * it and hangs the scene's targets on the copy. OnStart swaps materials and layers in dye scenes,
 * and the first OnFrame that finds a hair morpher gives the hair its starting state. If the kind
 * has no template, or the template no CharacterPlaces, character and characterPlaces stay null and
 * the later steps do nothing. Kinds count from 1, and tables with an entry for each kind are read
 * at whichToCreate - 1.
 */
namespace Mervo.Game.Core.Character;

/// <summary>Puts the chosen character into a scene, hangs the scene's targets on it, and tells others about it.</summary>
public partial class CharacterCreator : Behaviour, ISingleton
{
    public const string MaskAlphaTex = "_MaskAlphaTex";
    public const string MaskOpacity = "_MaskOpacity";
    public const string RootName = "Character";
    public const string BodyName = "character_body_01";

    /// <summary>The scene's own kind, until the child's choice replaces it.</summary>
    public int whichToCreate = CharacterKind.Boy;
    public Template? character1Prefab;
    public Template? character2Prefab;
    public Template? character3Prefab;
    public Template? character4Prefab;
    /// <summary>
    /// One uniform scale for each kind.
    /// </summary>
    public float[] characterSize = [1, 1, 1, 1];
    public bool isSitting;

    /// <summary>Cuts the body away where it is clear, as under the bath's water line.</summary>
    public Picture? maskTexture;
    public Vector2 textureOffset;
    public Material[] hairMats = [];
    public bool needToMaskHairs;

    public bool isSceneWithDyes;
    /// <summary>
    /// One material for each kind, worn in place of the body's own in a dye scene.
    /// </summary>
    public Material[] materialForDyes = [];

    public bool needToSetBrushingSpeed;
    public float sceneBrushingSpeed = 0.4f;
    public bool needToStartWet;
    public bool needToStartMessy;
    public bool needToStartTidy;
    public bool needToStartWash;

    // The scene's targets, each hung on the place of the same name or index.
    public Node? head;
    public Node? headForFen;
    public Node? characterCenter;
    public Node? leftEye;
    public Node? rightEye;
    public Node? nose;
    public Node? mouth;
    public Node? stomach;
    public Node? ass;
    public Node? leftArm;
    public Node? rightArm;
    public Node?[] dirtPlaces = [];
    public Node?[] wetPlaces = [];
    public Node?[] teethDirts = [];
    public Node?[] bodyDyes = [];

    /// <summary>
    /// Makes sure that the starting state is given only once, so later changes to the hair are not
    /// overwritten.
    /// </summary>
    private bool changedHairState;

    public Node? character { get; private set; }

    public CharacterPlaces? characterPlaces { get; private set; }

    public CharacterHairMorpher? characterHairMorpher => characterPlaces?.characterHairMorpher;

    public Node? top => characterPlaces?.topNBottom;

    public Node? bottom => characterPlaces?.bottom;

    public Node? socks => characterPlaces?.socks;

    public Node? boots => characterPlaces?.boots;

    public Template? ChosenTemplate => whichToCreate switch
    {
        CharacterKind.Boy => character1Prefab,
        CharacterKind.Girl => character2Prefab,
        CharacterKind.Cat => character3Prefab,
        CharacterKind.Dog => character4Prefab,
        _ => null,
    };

    public static void ReplaceMaterial(Node root, Material newMaterial, Material oldMaterial)
    {
        // Only visuals that wear oldMaterial change; the others below the root keep theirs.
        foreach (var visual in root.AllBelow<Visual>().Where(visual => visual.Material == oldMaterial))
        {
            visual.Material = newMaterial;
        }
    }

    public static void ReplaceLayerRecursively(Node root, int layer)
    {
        foreach (var node in root.Tree())
        {
            node.Layer = layer;
        }
    }

    /// <summary>The chosen character's entry of a table that has one for each kind.</summary>
    public T Chosen<T>(IReadOnlyList<T> table) => table[whichToCreate - 1];

    protected override void OnLoad()
    {
        // 0 means that no choice was made, and the scene's own kind stays.
        if (NextLevelName.character != 0)
        {
            whichToCreate = NextLevelName.character;
        }

        // Writes 0 as well as 1, so that a mask switched on earlier does not linger on the
        // material. A table that is too short is tolerated here, whereas Chosen would throw.
        hairMats.ElementAtOrDefault(whichToCreate - 1)?.SetFloat(MaskOpacity, needToMaskHairs ? 1 : 0);
        if (ChosenTemplate is not { } template || template.Original.Get<CharacterPlaces>() is not { } places)
        {
            return;
        }

        // Done on the template's original, before the copy is made.
        MaskBody(places);
        character = template.Copy(Node.Position, Node.Rotation);
        character.LocalScale = new Vector3(Chosen(characterSize));
        character.SetParent(Node);
        // From here on the copy's own places count; those read above belong to the original and
        // must not carry the scene's targets.
        characterPlaces = character.Need<CharacterPlaces>();
        AttacheObjectsAction(characterPlaces);
        if (needToSetBrushingSpeed)
        {
            characterHairMorpher?.brushingSpeed = sceneBrushingSpeed;
        }
    }

    protected override void OnStart()
    {
        // A sitting character keeps its materials and layers even in a dye scene.
        if (isSceneWithDyes && !isSitting && character?.Find(BodyName) is { } body && character.Find(RootName) is { } root)
        {
            // The body's present material is the one looked for, so parts below the root that
            // share it change with it.
            ReplaceMaterial(root, Chosen(materialForDyes), body.Need<Visual>().Material);
            ReplaceLayerRecursively(character, Layers.Objects3D);
        }
    }

    protected override void OnFrame()
    {
        if (!changedHairState && characterHairMorpher is { } hair)
        {
            changedHairState = true;
            ChangeStateOnCreation(hair);
        }
    }

    /// <summary>
    /// Runs in OnLoad once the copy has been scaled and parented, so an override can rely on
    /// character and characterPlaces. The head place carries two targets, head and headForFen.
    /// </summary>
    protected virtual void AttacheObjectsAction(CharacterPlaces places)
    {
        Anchors.Hang(head, places.head);
        Anchors.Hang(headForFen, places.head);
        Anchors.Hang(characterCenter, places.characterCenter);
        Anchors.Hang(leftEye, places.leftEye);
        Anchors.Hang(rightEye, places.rightEye);
        Anchors.Hang(nose, places.nose);
        Anchors.Hang(mouth, places.mouth);
        Anchors.Hang(dirtPlaces, places.dirtsOnFace);
        Anchors.Hang(wetPlaces, places.wetPlaces);
        Anchors.Hang(bodyDyes, places.bodyDyes);
        Anchors.Hang(stomach, places.stomach);
        Anchors.Hang(ass, places.ass);
        // The arms are parented directly, and a scene without arm targets skips them.
        leftArm?.SetParent(places.leftArm);
        rightArm?.SetParent(places.rightArm);
        Anchors.Hang(teethDirts, places.teethForDirt);
    }

    protected virtual void ChangeStateOnCreation(CharacterHairMorpher hair)
    {
        // The first flag set wins: with both needToStartWet and needToStartWash the hair starts
        // wet. With none set it keeps the state it has.
        HairState? first = needToStartWet ? HairState.Wet
            : needToStartMessy ? HairState.Messy
            : needToStartTidy ? HairState.Tidy
            : needToStartWash ? HairState.Washing
            : null;
        if (first is { } state)
        {
            hair.currHairState = state;
        }
    }

    private void MaskBody(CharacterPlaces places)
    {
        // Passed on even when the scene has no mask and maskTexture is null.
        places.bodyRenderer.Material.SetTexture(MaskAlphaTex, maskTexture);
        places.bodyRenderer.Material.SetOffset(MaskAlphaTex, textureOffset);
        places.armRenderer?.Material.SetTexture(MaskAlphaTex, maskTexture);
    }
}
