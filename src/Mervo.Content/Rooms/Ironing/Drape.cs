using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>
/// Shapes an ironed garment's mesh: its flaps as far as they are folded, and the wave that its material tells of.
/// </summary>
internal sealed class Drape(Cut cut, ClothView cloth) : Behaviour
{
    private const float WaveHeight = 1.3f;

    // A folded pile is stiffer than the garment laid out, and a lower wave keeps its layers from crossing as it turns.
    private const float PileWaveHeight = 0.6f;
    private const float WaveWidth = 1.5f;
    private const float WaveSlant = 0.2f;
    private const float CentringTime = 0.4f;

    private readonly float[] folded = new float[cut.Folds.Length];
    private readonly Vector3[] places = new Vector3[cloth.Mesh.Vertices.Length];
    private (float Height, float Offset) wave;
    private float centred;
    private Vector3 viewer;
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
        float height = sign < 0 ? PileWaveHeight : WaveHeight;
        var nextWave = (material.GetFloat(ClothTurn.Amount) * sign * height, material.GetFloat(ClothTurn.Offset));

        // The folded pile slides to the middle as it turns back.
        float nextCentred = Maths.MoveTowards(centred, sign < 0 ? 1 : 0, Clock.Delta / CentringTime);
        var nextViewer = TowardsViewer();
        if (changed || nextWave != wave || nextCentred != centred || (nextViewer != viewer && IsFolding))
        {
            (wave, centred, viewer, changed) = (nextWave, nextCentred, nextViewer, false);
            Shape();
        }
    }

    private bool IsFolding => Array.Exists(folded, share => share is > 0 and < 1);

    // In the garment's own frame, where the folds are worked out, which is the mesh's mirrored.
    private Vector3 TowardsViewer()
    {
        Matrix4x4.Invert(cloth.Node.Matrix, out var toCloth);
        return Vector3.TransformNormal(-Vector3.UnitZ, toCloth) * new Vector3(-1, 1, 1);
    }

    /// <summary>
    /// Moves the vertices, and sets their places in the pile. A flap that is still on its way over has its place on top of
    /// the pile as soon as it comes between the viewer and the pile, and its own layers in the order in which they are seen.
    /// Its height alone would not do: across a tilted flap it changes more than from one layer to the next.
    /// </summary>
    private void Shape()
    {
        var mirror = new Vector3(-1, 1, 1);
        var shift = (cut.FoldedMiddle * Maths.SmoothStep(centred)).WithZ(0);
        for (int i = 0; i < places.Length; i++)
        {
            var point = cloth.Mesh.Shape.Vertices[i] * mirror;
            var inPile = point;
            for (int fold = 0; fold < folded.Length; fold++)
            {
                var (flap, share) = (cut.Folds[fold], folded[fold]);
                bool over = share >= 1 || flap.IsOver(point, share, viewer);
                point = flap.Move(point, share);
                inPile = flap.Move(inPile, over ? 1 : 0);
            }

            point = (point - shift) * mirror;
            float fromCrest = (point.X + WaveSlant * point.Y - wave.Offset) / WaveWidth;
            cloth.Mesh.Layers[i] = inPile.Z;
            places[i] = point.WithZ(point.Z + wave.Height * MathF.Exp(-fromCrest * fromCrest));
        }

        cloth.Mesh.Reshape(places);
    }
}
