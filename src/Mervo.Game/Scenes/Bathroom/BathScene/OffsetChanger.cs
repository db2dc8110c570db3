/*
 * Writes one of two sets of position, scale and water line on every frame, chosen by
 * BathModeChanger's bathMode, so a switch of mode shows without any call to this class. The same
 * running offset goes to the body's mask and to the hair's dark part, which keeps their waves in
 * step.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>Seats the character near for washing and further back for playing, and keeps the water line on it waving.</summary>
public sealed class OffsetChanger : Behaviour, ISingleton
{
    private const string DarkenTex = "_DarkenTex";
    private const float DarkenBelowWaterLine = 0.01f;
    private const float WaveCycle = 2;

    public bool needToWave = true;
    public float waveSpeed = 0.2f;
    public CharacterPlaces? characterPlaces;
    public Vector3 positionInBathScene;
    public Vector3 positionInPlayScene;
    public Vector3 scaleInBathScene;
    public Vector3 scaleInPlayScene;

    /// <summary>The height of the water line.</summary>
    public float textureOffsetInBathScene;
    public float textureOffsetInPlayScene;

    private float timer;

    protected override void OnStart()
    {
        // If characterPlaces was already set, the configured bath values stand. Otherwise they are
        // read from the scene as it opens; the play values always come from the fields.
        if (characterPlaces is null && CharacterCreator.instance?.characterPlaces is { } places)
        {
            characterPlaces = places;
            (positionInBathScene, scaleInBathScene) = (Node.Position, Node.LocalScale);
            textureOffsetInBathScene = places.bodyRenderer.Material.GetOffset(CharacterCreator.MaskAlphaTex).Y;
        }
    }

    protected override void OnFrame()
    {
        if (characterPlaces is null || BathModeChanger.instance is not { } mode)
        {
            return;
        }

        var (position, scale, waterLine) = mode.bathMode
            ? (positionInBathScene, scaleInBathScene, textureOffsetInBathScene)
            : (positionInPlayScene, scaleInPlayScene, textureOffsetInPlayScene);
        // At a speed of 0.2 the offset takes 10 seconds to reach 2 and wrap. With needToWave off,
        // the wave stops where it is instead of jumping back.
        timer = (timer + (needToWave ? waveSpeed * Clock.Delta : 0)) % WaveCycle;
        Seat(position, scale);
        characterPlaces.bodyRenderer.Material.SetOffset(CharacterCreator.MaskAlphaTex, new Vector2(timer, waterLine));
        foreach (var part in CharacterHairMorpher.instance?.hairParts ?? [])
        {
            // The hair's line sits 0.01 below the body's, so 0.5 there gives 0.49 here. Parts
            // without a Visual are skipped.
            part.Get<Visual>()?.Material.SetOffset(DarkenTex, new Vector2(timer, waterLine - DarkenBelowWaterLine));
        }
    }

    private void Seat(Vector3 position, Vector3 scale)
    {
        Node.Position = position;
        // The comparison keeps the eyes from being reset on every frame; only a real change of
        // size reaches them.
        if (Node.LocalScale != scale)
        {
            // The pupils hold on to their size in the world unless they are told of the new one.
            Node.LocalScale = scale;
            CharacterAnimationHandler.instance?.SetStartScaleForEyes(1, true);
        }
    }
}
