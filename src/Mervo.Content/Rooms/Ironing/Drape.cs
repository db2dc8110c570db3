using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>
/// Shapes an ironed garment's mesh: its flaps as far as they are folded, and the wave that its material tells of.
/// </summary>
internal sealed class Drape(Cut cut, ClothView cloth) : Behaviour
{
    private const float WaveHeight = 1.3f;
    private const float WaveWidth = 1.5f;
    private const float WaveSlant = 0.2f;
    private const float CentringTime = 0.4f;

    private readonly float[] folded = new float[cut.Folds.Length];
    private readonly Vector3[] places = new Vector3[cloth.Mesh.Vertices.Length];
    private (float Height, float Offset) wave;
    private float centred;
    private bool changed;

    /// <summary>How far a flap is folded, from 0 to 1.</summary>
    public Channel Folding(int index) => new(this, $"fold {index}", 0, share =>
    {
        changed |= folded[index] != share;
        folded[index] = share;
    });

    protected override void OnLateFrame()
    {
        var material = cloth.Front;
        float sign = material.GetFloat(ClothTurn.Sign);
        var nextWave = (material.GetFloat(ClothTurn.Amount) * sign * WaveHeight, material.GetFloat(ClothTurn.Offset));

        // The folded pile slides to the middle as it turns back.
        float nextCentred = Maths.MoveTowards(centred, sign < 0 ? 1 : 0, Clock.Delta / CentringTime);
        if (changed || nextWave != wave || nextCentred != centred)
        {
            (wave, centred, changed) = (nextWave, nextCentred, false);
            Shape();
        }
    }

    private void Shape()
    {
        var mirror = new Vector3(-1, 1, 1);
        var shift = (cut.FoldedMiddle * Maths.SmoothStep(centred)).WithZ(0);
        for (int i = 0; i < places.Length; i++)
        {
            var point = cloth.Mesh.Shape.Vertices[i] * mirror;
            for (int fold = 0; fold < folded.Length; fold++)
            {
                point = cut.Folds[fold].Move(point, folded[fold]);
            }

            point = (point - shift) * mirror;
            float fromCrest = (point.X + WaveSlant * point.Y - wave.Offset) / WaveWidth;
            cloth.Mesh.Layers[i] = point.Z;
            places[i] = point.WithZ(point.Z + wave.Height * MathF.Exp(-fromCrest * fromCrest));
        }

        cloth.Mesh.Reshape(places);
    }
}
